namespace Quirkmind.Game.Levels;

public sealed partial class Level87
{
    private const float ManSize = 0.7f, ZombieSize = 0.86f;

    private static readonly Vec2 ManAt = (0, 130), ExAt = (340, -460);

    // Held out from the body, so that nothing hides the tattoo on it.
    private static readonly Arm Inked = new((104, -138)) { Elbow = (72, -60) };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyNight, Backdrops.FarHills.In(Palette.Violet.Darker(0.35f)), Backdrops.GroundGrass.In(Palette.Teal.Darker(0.5f)), horizonY: -60)
            .With(Props.Moon, at: (0, 430), scale: 1.9f)
            .With(Art("railings"), at: (0, -60))
            .With(Props.DeadTree, at: (-430, -90), scale: 0.95f)
            .With(Props.Bat, at: (390, 540), scale: 0.5f, turn: -12)
            .With(Props.Bat, at: (330, 370), scale: 0.34f, turn: 10)
            .With(Art("tomb"), ManAt + (0, -318))
            .With(Props.Gravestone, at: (500, -300), scale: 0.7f, turn: -6)
            .With(Props.Gravestone, at: (-170, -390), scale: 0.55f, turn: 8));

        var man = Cast.Bruno with { Skin = Skins.Tan, Hair = Hair.Quiff, HairColor = HairColors.Ginger, Beard = Beard.Stubble, Outfit = Outfit.Tank(Palette.Coral, Palette.Blue) with { Bottom = Bottom.Trousers }, LeftArm = Inked };
        var bride = Zombie(Palette.Green.Lighter(0.35f), Hair.Bob, HairColors.Black, Palette.Cream) with { Hat = Hat.Veil };
        var diva = Zombie(Palette.Teal.Lighter(0.5f), Hair.Wavy, Palette.Violet, Palette.Yellow);
        var ex = Zombie(Palette.Green.Towards(Palette.Yellow, 0.3f).Lighter(0.3f), Hair.Ponytail, HairColors.Red, Palette.Pink);

        besieged = AddCrowd(
            man with { Mood = Mood.Scared, Gaze = Gaze.Down, RightArm = Arm.OnChin },
            bride with { Mood = Mood.Exhausted, HeadTilt = -12, RightArm = Arm.Shrug },
            diva with { Mood = Mood.Happy, Gaze = Gaze.Crossed, HeadTilt = 10, RightArm = Arm.Wave },
            ex with { Mood = Mood.Dizzy, HeadTilt = 12, RightArm = Arm.Shrug });
        reunited = AddCrowd(
            man with { Mood = Mood.InLove, HeadTilt = -8, RightArm = Arm.Out },
            bride with { Mood = Mood.Crying, RightArm = Arm.OnCheek },
            diva with { Mood = Mood.Disgusted, Gaze = Gaze.Right, RightArm = Arm.OnHip },
            ex with { Mood = Mood.InLove, HeadTilt = 8, RightArm = Arm.Wave }).Hidden();
        reunited.Add(Props.Heart, at: (250, 170), scale: 0.7f).Playing(Motions.Pulse());

        AddClue("his tattoo", man, ManAt, ManSize, closeUpAt: (-360, 440));
        AddClue("her tattoo", ex, ExAt, ZombieSize, closeUpAt: (360, 440));
        AddAnswers(right: Choice.C, -ExAt.X, 0, ExAt.X);
    }

    private static Figure Zombie(SKColor skin, Hair hair, SKColor hairColor, SKColor dress) =>
        Cast.Rosa with { Skin = skin, Hair = hair, HairColor = hairColor, Outfit = Outfit.Dress(dress) with { Shoes = null }, LeftArm = Inked };

    private static Vec2 TattooSpot(Figure wearer) => wearer.Shoulder(Side.Left) + (-34, -29);

    private Sprite Tattooed(Figure wearer, string motif) =>
        wearer.Sprite.With(Art($"{motif}-tattoo"), TattooSpot(wearer), scale: wearer.Feminine ? 0.95f : 1.35f);

    private Sprite Ragged(Figure zombie, string motif) => Tattooed(zombie, motif)
        .With(Art("rags").In(zombie.Outfit.Color), at: (0, 124))
        .With(Art("stitches"), zombie.Head, turn: zombie.HeadTilt);

    private Node AddCrowd(Figure man, Figure bride, Figure diva, Figure ex)
    {
        var crowd = AddGroup();
        crowd.Add(Tattooed(man, "heart"), ManAt, ManSize);
        crowd.Add(Ragged(bride, "flower"), (-ExAt.X, ExAt.Y), ZombieSize);
        crowd.Add(Ragged(diva, "cherry"), (0, ExAt.Y), ZombieSize);
        crowd.Add(Ragged(ex, "heart"), ExAt, ZombieSize);
        return crowd;
    }

    private void AddClue(string name, Figure wearer, Vec2 standsAt, float size, Vec2 closeUpAt)
    {
        var spot = standsAt + TattooSpot(wearer) * size;
        var closeUp = Add(Marks.CloseUp(Art("heart-tattoo"), radius: 130, zoom: 4.6f, background: wearer.Skin), closeUpAt).Untouchable().Collapsed();
        closeUp.Add(Marks.Ring(50), spot - closeUpAt);
        AddArea(spot, (140, 150)).Named(name).OnFirstTap(() => GetLevelEvidence(closeUp));
    }
}
