/*
 * Draws a man and three zombies in a graveyard, with a tattoo on each one's upper arm, two of them
 * matching hearts. AddPeople builds the crowd twice, once for the puzzle and once for the ending,
 * and the tattoos are laid over both as separate nodes that can be tapped. AddDecoy makes a tattoo
 * that merely swells for a moment, while AddClue ties one to a close-up that counts as evidence.
 * Figures, tattoos and answers share the same standing points, so a change to one of these moves
 * everything that belongs to that person.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level87
{
    private const float ManSize = 0.74f, ZombieSize = 0.86f;

    private static readonly Vec2 ManAt = (0, 130), BrideAt = (-335, -460), DivaAt = (10, -460), ExAt = (355, -460);

    // Held out from the body, so that nothing hides the tattoo on it.
    private static readonly Arm Inked = new((58, -158)) { Elbow = (60, -88) };

    /// <summary>
    /// The moods in AddPeople may change the head and the right arm, but must leave LeftArm as it
    /// is here. The tattoo is placed once from this figure and does not follow a later pose.
    /// </summary>
    private static readonly Figure Man = Cast.Bruno with
    {
        Skin = Skins.Tan,
        Hair = Hair.Quiff,
        HairColor = HairColors.Ginger,
        Beard = Beard.Stubble,
        Outfit = Outfit.Tank(Palette.White, Palette.Blue) with { Bottom = Bottom.Trousers },
        LeftArm = Inked,
    };

    private static readonly Figure Bride = Zombie(Palette.Green.Lighter(0.35f), Hair.Bob, HairColors.Black, Palette.Cream) with { Hat = Hat.Veil };
    private static readonly Figure Diva = Zombie(Palette.Teal.Lighter(0.5f), Hair.Wavy, Palette.Violet, Palette.Yellow);
    private static readonly Figure Ex = Zombie(Palette.Green.Towards(Palette.Yellow, 0.3f).Lighter(0.3f), Hair.Ponytail, HairColors.Red, Palette.Pink);

    protected override void Compose()
    {
        Add(Graveyard());
        AddPeople();
        AddDecoy("flower", Bride, BrideAt);
        AddDecoy("anchor", Diva, DivaAt);
        AddClue("his tattoo", Man, ManAt, ManSize, closeUpAt: (-360, 440));
        AddClue("her tattoo", Ex, ExAt, ZombieSize, closeUpAt: (360, 440));
        // The man gets no answer of his own. The three positions run from left to right, so C is
        // the ex at 355.
        AddAnswers(right: Choice.C, BrideAt.X, DivaAt.X, ExAt.X);
    }

    private static Figure Zombie(SKColor skin, Hair hair, SKColor hairColor, SKColor dress) => Cast.Rosa with
    {
        Build = Build.Muscular,
        Skin = skin,
        Hair = hair,
        HairColor = hairColor,
        Outfit = Outfit.Dress(dress) with { Shoes = null },
        LeftArm = Inked,
    };

    /// <summary>
    /// The result is in the figure's own units. Brawny uses it as it is, because it draws inside
    /// the figure, while AddTattoo multiplies it by the figure's size to reach the scene.
    /// </summary>
    private static Vec2 UpperArm(Figure wearer) => wearer.Shoulder(Side.Left) + (-30, -42);

    /// <summary>Swells the upper arm, which makes room for a tattoo that can be made out.</summary>
    private static Sprite Brawny(Figure wearer)
    {
        Sprite Muscle(SKColor color, float grown) => Pen.Draw(pen => pen.Oval(0, 0, 38 + grown, 54 + grown, color, line: 0))
            .Placed(UpperArm(wearer), turn: -30);
        // The order makes the outline. The larger ink oval goes over the body, the arm is drawn
        // again on top of it, and the skin oval then covers the arm's own lines, which leaves ink
        // showing just around the swelling.
        return wearer.Sprite.With(Muscle(Palette.Ink, Pen.Outline)).With(wearer.Only(Parts.LeftArm)).With(Muscle(wearer.Skin, 0));
    }

    private Sprite Graveyard() =>
        Scenery.Outdoors(Backdrops.SkyNight, Backdrops.FarHills.In(Palette.Violet.Darker(0.35f)), Backdrops.GroundGrass.In(Palette.Teal.Darker(0.5f)),
            horizonY: -60)
            .With(Props.Moon, at: (0, 430), scale: 1.9f)
            .With(Art("railings"), at: (0, -60))
            .With(Props.DeadTree, at: (-430, -90), scale: 0.95f)
            .With(Props.Bat, at: (390, 540), scale: 0.5f, turn: -12)
            .With(Props.Bat, at: (330, 370), scale: 0.34f, turn: 10)
            .With(Art("tomb"), ManAt + (0, -318))
            .With(Props.Gravestone, at: (500, -300), scale: 0.7f, turn: -6)
            .With(Props.Gravestone, at: (-170, -390), scale: 0.55f, turn: 8);

    private void AddPeople()
    {
        AddCrowd(
            Man with { Mood = Mood.Scared, Gaze = Gaze.Down, RightArm = Arm.OnBrow },
            Bride with { Mood = Mood.Exhausted, HeadTilt = -12, RightArm = Arm.Down },
            Diva with { Mood = Mood.Happy, Gaze = Gaze.Crossed, HeadTilt = 10, RightArm = Arm.Up with { Hand = (60, 170) } },
            Ex with { Mood = Mood.Dizzy, HeadTilt = 12, RightArm = Arm.Down }).ShownUntilWon();
        var reunited = AddCrowd(
            Man with { Mood = Mood.InLove, HeadTilt = -8, RightArm = Arm.Out },
            Bride with { Mood = Mood.Crying, RightArm = Arm.OnCheek },
            Diva with { Mood = Mood.Disgusted, Gaze = Gaze.Right, RightArm = Arm.Clenched },
            Ex with { Mood = Mood.InLove, HeadTilt = 8, RightArm = Arm.OnCheek }).HiddenUntilWon();
        // The heart belongs to the second crowd, so it stays hidden with it until the level is
        // won.
        reunited.Add(Props.Heart, at: (250, 190), scale: 0.7f).Playing(Motions.Pulse());
    }

    private Sprite Ragged(Figure zombie) => Brawny(zombie)
        .With(Art("rags").In(zombie.Outfit.Color), at: (0, 124), scale: 1.06f)
        .With(Art("stitches"), zombie.Head, turn: zombie.HeadTilt);

    private Node AddCrowd(Figure man, Figure bride, Figure diva, Figure ex)
    {
        var crowd = AddGroup();
        crowd.Add(Brawny(man), ManAt, ManSize);
        crowd.Add(Ragged(bride), BrideAt, ZombieSize);
        crowd.Add(Ragged(diva), DivaAt, ZombieSize);
        crowd.Add(Ragged(ex), ExAt, ZombieSize);
        return crowd;
    }

    /// <summary>
    /// The size is put into the sprite and not into the node, so the node's own scale stays 1. On a
    /// zombie the art is drawn at 1.7 * 0.86 = 1.462, on the man at 1.7 * 0.74 = 1.258.
    /// </summary>
    private Node AddTattoo(string motif, Figure wearer, Vec2 standsAt, float size) =>
        Add(Art($"{motif}-tattoo").Placed(scale: 1.7f * size), standsAt + UpperArm(wearer) * size).WithArea((150, 190));

    /// <summary>
    /// A wrong tattoo doubles in size, waits half a second and shrinks back, without touching the
    /// evidence. Going back to 1 restores the drawn size because AddTattoo keeps the scale in the
    /// sprite.
    /// </summary>
    private void AddDecoy(string motif, Figure wearer, Vec2 standsAt) => AddTattoo(motif, wearer, standsAt, ZombieSize).Named(motif)
        .OnTap(tattoo => tattoo.ScaleTo(2, 0.3f).Then(() => tattoo.ScaleTo(1, 0.3f).After(0.5f)));

    private void AddClue(string name, Figure wearer, Vec2 standsAt, float size, Vec2 closeUpAt)
    {
        var tattoo = AddTattoo("heart", wearer, standsAt, size).Named(name);
        var closeUp = Add(Marks.CloseUp(Art("heart-tattoo"), radius: 130, zoom: 4.6f, background: wearer.Skin), closeUpAt).Untouchable().Collapsed();
        // A child's position counts from its parent, so the close-up's place is subtracted to land
        // the ring on the tattoo itself. As part of the close-up, the ring stays collapsed along
        // with it.
        closeUp.Add(Marks.Ring(60), tattoo.Position - closeUpAt);
        // Taking just the first tap keeps one tattoo from being counted as both of the clues
        // needed.
        tattoo.OnFirstTap(() => GetLevelEvidence(closeUp));
    }
}
