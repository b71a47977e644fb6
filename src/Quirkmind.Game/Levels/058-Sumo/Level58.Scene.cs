/*
 * Builds the boxing ring, its crowd and the two fighters, and scripts both outcomes of the fight
 * as clips. Compose draws the starting frames, adds the nodes and hands the two clips to the
 * animator. A tap on the ring fires the losing clip, and a pinch sets the flag that plays the
 * winning one. Both clips move the same sumo, boxer and impact nodes, so these and the starting
 * frames must be assigned before the clips are built.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level58
{
    private static readonly Vec2 BoxerCorner = (-310, -500), SumoCorner = (200, -500);

    private static readonly Figure Wrestler = new()
    {
        Build = Build.Heavy,
        Skin = Skins.Tan,
        Hair = Hair.Bun,
        HairColor = HairColors.Black,
        Beard = Beard.Moustache,
        Outfit = Outfit.Tank(Palette.Yellow, Palette.Yellow) with { Shoes = null },
        Pose = Pose.Crouching,
        Gaze = Gaze.Left,
    };

    private static readonly Figure Fighter = Cast.Theo with
    {
        Hair = Hair.Buzz,
        Outfit = Outfit.Tank(Palette.White, Palette.Coral) with { Belt = Palette.Yellow, Shoes = Palette.Coral },
        Pose = Pose.Astride,
        Gaze = Gaze.Right,
    };

    private Node sumo, boxer, impact;
    private Sprite sumoFrame1, boxerFrame1, boxerFrame2;

    protected override void Compose()
    {
        Add(Stands().With(Art("ring")).Cropped(Stage.Area));

        var onGuard = Fighter with { LeftArm = Arm.Carry with { Hand = (-30, -50) }, RightArm = Arm.Hold with { Hand = (100, 10) } };
        boxerFrame1 = Gloved(onGuard with { Mood = Mood.Worried }, turn: 60);
        // Doubles as the lunge in both clips, so a change to this pose shows in the lost and the
        // won round.
        boxerFrame2 = Gloved(Fighter with { Mood = Mood.Angry, Pose = Pose.Running, RightArm = Arm.Offer with { Hand = (180, -50) } }, turn: 0);
        sumoFrame1 = Mighty(Wrestler with { Mood = Mood.Smug, Arms = Arm.OnHip });
        sumo = Add(sumoFrame1, SumoCorner);
        boxer = Add(boxerFrame1, BoxerCorner);
        // Hidden here because only the clips' Show tracks reveal it, for about 0.2 seconds at each
        // blow.
        impact = Add(Art("impact"), at: (110, -170)).Hidden();

        var blows = Node.Attach(new PlayPunch());
        var bouncing = Motions.Bob(height: 12, seconds: 0.6f)(boxer);
        // The strings must match those that ClickedScreenForStartFight and LevelFinishFight pass
        // to the animator. Both clips are built here once, so their extra frames are drawn during
        // Compose and not at each tap.
        anim = Node.Attach(new Animator(bouncing).OnTrigger("Fight", LostRound(blows)).While("Shrink", WonRound(blows)));
        tick = AddGroup(at: (250, 200));
        AddArea(Vec2.Zero, Stage.Area.Size).Named("ring").OnTap(ClickedScreenForStartFight);
    }

    /// <summary>
    /// The blow lands at 0.25 seconds, when the boxer arrives: sound, impact mark and the sumo's
    /// wobble start together. Repeating inReach at 0.45 holds him still before he is thrown back to
    /// x -370, which is 60 behind his corner. The last keys restore the starting frames and
    /// positions, so another tap can replay the clip without a jump.
    /// </summary>
    private Clip LostRound(PlayPunch blows)
    {
        var sumoFrame2 = Mighty(Wrestler with { Mood = Mood.Laughing, Arms = Arm.Flex });
        var boxerFrame3 = Gloved(Fighter with { Mood = Mood.Dizzy, Pose = Pose.SittingOnGround, HeadTilt = 12, Arms = Arm.Shrug }, turn: 80);
        Vec2 inReach = (-190, -500), floored = BoxerCorner - (60, 0);
        return new Clip(1.4f)
            .Frames(boxer, (0, boxerFrame1), (0.05f, boxerFrame2), (0.5f, boxerFrame3), (1.3f, boxerFrame1))
            .Move(boxer, (0, BoxerCorner), (0.25f, inReach), (0.45f, inReach), (0.7f, floored), (1.3f, floored), (1.4f, BoxerCorner))
            .Frames(sumo, (0, sumoFrame1), (0.45f, sumoFrame2), (1.3f, sumoFrame1))
            .Scale(sumo, (0, (1, 1)), (0.25f, (1, 1)), (0.4f, (0.92f, 1.03f)), (0.52f, (1.08f, 0.97f)), (0.7f, (1, 1)))
            .Show(impact, (0, false), (0.25f, true), (0.45f, false))
            .At(0.25f, blows.Punch)
            .At(0.6f, () => Cross(boxer));
    }

    /// <summary>
    /// Lasts 2 seconds, the same as the wait in LevelFinishFight, so a longer clip needs a longer
    /// wait there. The sumo shrinks by 0.7, the boxer charges from 0.95, and the punch, impact mark
    /// and knockback all key off 1.25. Unlike the lost round, it ends on its final poses instead of
    /// returning to the start.
    /// </summary>
    private Clip WonRound(PlayPunch blows)
    {
        var weakling = Wrestler with { Build = Build.Thin, Pose = Pose.Astride };
        var thinSumoFrame1 = Puny(weakling with { Mood = Mood.Surprised, Gaze = Gaze.Down, Arms = Arm.Out });
        var thinSumoFrame2 = Puny(weakling with { Mood = Mood.Scared, Arms = Arm.Shrug });
        var thinSumoFrame3 = Puny(weakling with { Mood = Mood.Dizzy, Pose = Pose.SittingOnGround, HeadTilt = 12 }).Mirrored();
        var champion = Gloved(Fighter with { Mood = Mood.Laughing, Gaze = Gaze.Ahead, Arms = Arm.Up }, turn: 90);
        return new Clip(2)
            .Frames(sumo, (0, sumoFrame1), (0.3f, thinSumoFrame1), (0.9f, thinSumoFrame2), (1.3f, thinSumoFrame3))
            .Scale(sumo, (0, (1, 1)), (0.7f, (0.52f, 0.52f)))
            .Move(sumo, (0, SumoCorner), (1.25f, SumoCorner), (1.42f, (290, -380)), (1.6f, (350, -500)))
            .Frames(boxer, (0, boxerFrame1), (0.95f, boxerFrame2), (1.7f, champion))
            .Move(boxer, (0, BoxerCorner), (0.95f, BoxerCorner), (1.25f, (-130, -500)))
            .Show(impact, (0, false), (1.25f, true), (1.45f, false))
            .At(1.25f, blows.Punch);
    }

    /// <summary>Rows of onlookers, dimmer the further back they sit.</summary>
    private static Sprite Stands() => Pen.Draw(pen =>
    {
        SKColor[] shirts = [Palette.Coral, Palette.Teal, Palette.Yellow, Palette.Violet, Palette.Green];
        SKColor[] skins = [Skins.Fair, Skins.Deep, Skins.Tan, Skins.Brown];
        var gloom = Palette.Slate.Darker(0.35f);
        pen.Box(0, 0, Stage.Width, Stage.Height, 0, gloom, line: 0);
        for (var row = 0; row < 5; row++)
        {
            // Row 0 is the back row, mixed 0.82 towards the gloom, and row 4 the front one, mixed
            // 0.54. Drawing from back to front lets nearer onlookers overlap those behind.
            SKColor Dim(SKColor color) => color.Towards(gloom, 0.82f - row * 0.07f);
            for (var seat = 0; seat < 10; seat++)
            {
                // Stepping the shirts by 2 through 5 colours still reaches all five, and the row
                // terms shift the pattern so that neighbouring rows differ.
                var (shirt, skin) = (Dim(shirts[(seat * 2 + row) % 5]), Dim(skins[(seat + row * 3) % 4]));
                var cheers = (seat + row * 2) % 3 == 0;
                // Odd rows shift by 62, half of the 124 between seats, so heads fall between those
                // of the row behind. The seat % 3 term staggers the heights by 0, 8 or 16.
                pen.At(seat * 124 - 590 + row % 2 * 62, row * 128 - 400 + seat % 3 * 8, () =>
                {
                    if (cheers)
                        pen.Stroke("M-36 56L-56-24M36 56L56-24", skin, 18);
                    pen.Box(0, 110, 96, 156, 40, shirt, line: 0);
                    pen.Circle(0, 0, 36, skin, line: 0);
                    pen.Stroke("M-12-6v2M12-6v2", gloom, 8);
                    pen.Oval(0, 16, 9, cheers ? 10 : 4, gloom, line: 0);
                });
            }
        }
    });

    /// <summary>
    /// The drawn legs replace the figure's own, and the hands are added again after the belt so
    /// that it does not cover them when they rest on the hips.
    /// </summary>
    private Sprite Mighty(Figure man) => Art("sumo-legs")
        .With(man.Without(Parts.Legs | Parts.Shadow))
        .With(Art("sumo-belt"), man.Hips + (0, 6))
        .With(man.Only(Parts.LeftHand | Parts.RightHand))
        .Placed(scale: 1.5f);

    /// <summary>
    /// Keeps the figure's own thin legs. With the node's final scale of 0.52 in WonRound, the 1.3
    /// here comes out at about 0.68.
    /// </summary>
    private Sprite Puny(Figure man) => man.Sprite.With(Art("sumo-belt"), man.Hips + (0, 6), scale: 0.46f).Placed(scale: 1.3f);

    private static Sprite Glove => Props.BoxingGlove.Placed(scale: 0.68f, turn: -90);

    /// <summary>
    /// The hands are left out and a glove is put at each hand's position, so the gloves follow
    /// whatever pose the arms take.
    /// </summary>
    private static Sprite Gloved(Figure man, float turn) =>
        man.Without(Parts.LeftHand | Parts.RightHand).Sprite.With(Glove, man.LeftHand, turn: turn).With(Glove, man.RightHand, turn: turn);
}
