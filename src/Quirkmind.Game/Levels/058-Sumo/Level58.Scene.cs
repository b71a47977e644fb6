namespace Quirkmind.Game.Levels;

public sealed partial class Level58
{
    private static readonly Vec2 BoxerCorner = (-310, -500), SumoCorner = (200, -500);

    protected override void Compose()
    {
        Add(Stands().With(Art("ring")).Cropped(Stage.Area));

        var wrestler = new Figure
        {
            Build = Build.Heavy,
            Skin = Skins.Tan,
            Hair = Hair.Bun,
            HairColor = HairColors.Black,
            Beard = Beard.Moustache,
            Outfit = Outfit.Tank(Palette.Yellow, Palette.Slate) with { Shoes = null },
            Pose = Pose.Crouching,
            Gaze = Gaze.Left,
        };
        var weakling = wrestler with { Build = Build.Thin, Pose = Pose.Astride };
        var sumoFrame1 = Belted(wrestler with { Mood = Mood.Smug, Arms = Arm.OnHip }, size: 1.5f);
        var sumoFrame2 = Belted(wrestler with { Mood = Mood.Laughing, Arms = Arm.Flex }, size: 1.5f);
        var thinSumoFrame1 = Belted(weakling with { Mood = Mood.Surprised, Gaze = Gaze.Down, Arms = Arm.Out }, size: 1.3f);
        var thinSumoFrame2 = Belted(weakling with { Mood = Mood.Scared, Arms = Arm.Shrug }, size: 1.3f);
        var thinSumoFrame3 = Belted(weakling with { Mood = Mood.Dizzy, Pose = Pose.SittingOnGround, HeadTilt = 12 }, size: 1.3f).Mirrored();

        var kit = Outfit.Tank(Palette.White, Palette.Coral) with { Belt = Palette.Yellow, Shoes = Palette.Coral };
        var fighter = Cast.Theo with { Hair = Hair.Buzz, Outfit = kit, Pose = Pose.Astride, Gaze = Gaze.Right };
        var boxerFrame1 = Gloved(fighter with { Mood = Mood.Worried, LeftArm = Arm.Carry with { Hand = (-30, -50) }, RightArm = Arm.Hold with { Hand = (100, 10) } }, turn: 60);
        var boxerFrame2 = Gloved(fighter with { Mood = Mood.Angry, Pose = Pose.Running, RightArm = Arm.Offer with { Hand = (180, -50) } }, turn: 0);
        var boxerFrame3 = Gloved(fighter with { Mood = Mood.Dizzy, Pose = Pose.SittingOnGround, HeadTilt = 12, Arms = Arm.Shrug }, turn: 80);
        var champion = Gloved(fighter with { Mood = Mood.Laughing, Gaze = Gaze.Ahead, Arms = Arm.Up }, turn: 90);

        var sumo = Add(sumoFrame1, SumoCorner).Named("sumo");
        var boxer = Add(boxerFrame1, BoxerCorner);
        var impact = Add(Art("impact"), at: (110, -170)).Hidden();
        var blows = Node.Attach(new PlayPunch());
        Vec2 inReach = (-190, -500), thrownTo = (350, -500);

        var fight = new Clip(1.4f)
            .Frames(boxer, (0, boxerFrame1), (0.05f, boxerFrame2), (0.5f, boxerFrame3), (1.3f, boxerFrame1))
            .Move(boxer, (0, BoxerCorner), (0.25f, inReach), (0.45f, inReach), (0.7f, BoxerCorner - (60, 0)), (1.3f, BoxerCorner - (60, 0)), (1.4f, BoxerCorner))
            .Frames(sumo, (0, sumoFrame1), (0.45f, sumoFrame2), (1.3f, sumoFrame1))
            .Scale(sumo, (0, (1, 1)), (0.25f, (1, 1)), (0.4f, (0.92f, 1.03f)), (0.52f, (1.08f, 0.97f)), (0.7f, (1, 1)))
            .Show(impact, (0, false), (0.25f, true), (0.45f, false))
            .At(0.25f, blows.Punch)
            .At(0.6f, () => Cross(boxer));
        var shrink = new Clip(2)
            .Frames(sumo, (0, sumoFrame1), (0.3f, thinSumoFrame1), (0.9f, thinSumoFrame2), (1.3f, thinSumoFrame3))
            .Scale(sumo, (0, (1, 1)), (0.7f, (0.52f, 0.52f)))
            .Move(sumo, (0, SumoCorner), (1.25f, SumoCorner), (1.42f, (290, -380)), (1.6f, thrownTo))
            .Frames(boxer, (0, boxerFrame1), (0.95f, boxerFrame2), (1.7f, champion))
            .Move(boxer, (0, BoxerCorner), (0.95f, BoxerCorner), (1.25f, inReach + (60, 0)))
            .Show(impact, (0, false), (1.25f, true), (1.45f, false))
            .At(1.25f, blows.Punch);
        anim = Node.Attach(new Animator(Motions.Bob(height: 12, seconds: 0.6f)(boxer)).OnTrigger("Fight", fight).While("Shrink", shrink));

        tick = AddGroup(at: (250, 200));
        AddArea(Vec2.Zero, Stage.Area.Size).Named("ring").OnTap(ClickedScreenForStartFight);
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
            SKColor Dim(SKColor color) => color.Towards(gloom, 0.82f - row * 0.07f);
            for (var seat = 0; seat < 10; seat++)
            {
                var (shirt, skin) = (Dim(shirts[(seat * 2 + row) % 5]), Dim(skins[(seat + row * 3) % 4]));
                var cheers = (seat + row * 2) % 3 == 0;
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

    private Sprite Belted(Figure sumo, float size) =>
        sumo.Sprite.With(Art("sumo-belt"), sumo.Hips + (0, 6), scale: sumo.Build == Build.Heavy ? 0.96f : 0.5f).Placed(scale: size);

    private Sprite Gloved(Figure boxer, float turn) =>
        boxer.Without(Parts.LeftHand | Parts.RightHand).Sprite.With(Art("glove"), boxer.LeftHand, turn: turn).With(Art("glove"), boxer.RightHand, turn: turn);
}
