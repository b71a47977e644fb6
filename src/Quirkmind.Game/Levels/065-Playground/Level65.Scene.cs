/*
 * Builds the playground: the backdrop, the girl on her ride, the three women and the answers. What
 * a shake changes is made twice at the same place, one node shown and one hidden, so that Shaken
 * only has to swap them: the mother phoning and running, the girl licking and crying. The other
 * two women also come in two versions, but those change over at the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level65
{
    private const float AdultScale = 0.76f;

    private static readonly Vec2 SpotA = (-350, -465), SpotB = (0, -465), SpotC = (350, -465);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: 190)
            .With(Backdrops.Fence.Placed((-270, 0), 0.5f).With(Backdrops.Fence, at: (270, 0), scale: 0.5f), at: (0, 180))
            .With(Pen.Draw(pen => pen.Oval(0, 0, 640, 130, Palette.Yellow.Lighter(0.55f), line: 0)), at: (0, 30))
            .With(Props.Tree, at: (490, 150), scale: 0.5f)
            .With(Art("slide"), at: (-290, 120))
            .With(Props.BeachPail, at: (-470, 70), scale: 0.45f));
        AddGirl(at: (190, 10));
        AddMother();
        AddBystanders();
        // A is right because the mother stands on SpotA. The answers take their x from the women's
        // spots, so a woman and her letter move together.
        AddAnswers(right: Choice.A, SpotA.X, SpotB.X, SpotC.X);
    }

    private void AddMother()
    {
        var mother = Cast.Maya with { Hair = Hair.Wavy, Outfit = Outfit.Jumper(Palette.Coral, Palette.Blue) };
        var onThePhone = mother with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.Hold, RightArm = Arm.OnHip };
        motherNormalObject = Add(onThePhone.Holding(Props.Phone.Placed((0, 40), 0.65f, 10), Side.Left), SpotA, AdultScale);
        // The runner is a child of this group, so its position is taken off SpotA: (-350, -465)
        // less (-250, 80) gives (-100, -545), which puts her exactly where the phoning mother
        // stands.
        var lawn = AddGroup(at: (-250, 80));
        var runner = mother with { Mood = Mood.Scared, Gaze = Gaze.Right, Pose = Pose.Running, RightArm = Arm.Offer with { Grip = Grip.Open } };
        // Keeps the lean and left arm of the running pose, so these hold still while the frames
        // alternate.
        var midStride = runner with { Pose = Pose.Walking with { Lean = Pose.Running.Lean, LeftArm = Pose.Running.LeftArm } };
        // Thirteen frames 0.16 seconds apart run from 0 to 1.92, inside the 2 second clip. Even
        // steps show the running pose, so the clip both starts and ends on it.
        motherRunnerObject = lawn.Add(runner, SpotA - lawn.Position, AdultScale).Named("running mother").Hidden().Playing(node =>
            new Clip(2).Frames(node, [.. Enumerable.Range(0, 13).Select(step => (step * 0.16f, (step % 2 == 0 ? runner : midStride).Sprite))]));
    }

    private void AddBystanders()
    {
        // Both pairs start from these two figures, which keeps their clothes the same when the
        // moods change.
        var b = Cast.Rosa with { Outfit = Outfit.Dress(Palette.Violet), RightArm = Arm.Hold };
        var c = Cast.Lily with { Outfit = Outfit.Gown(Palette.Teal), RightArm = Arm.Hold };
        AddPair(
            b with { Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.OnHip },
            c with { Mood = Mood.Laughing, LeftArm = Arm.OnCheek }).ShownUntilWon();
        AddPair(
            b with { Mood = Mood.Surprised, Gaze = Gaze.Up, LeftArm = Arm.OnCheek },
            c with { Mood = Mood.Bored, Gaze = Gaze.Left }).HiddenUntilWon();
    }

    private void AddGirl(Vec2 at)
    {
        var girl = Cast.Pia.Without(Parts.Shadow) with { Outfit = Outfit.Tee(Palette.Pink, Palette.Blue), Pose = Pose.SittingSideways };
        girl = girl with { LeftArm = Arm.Offer with { Hand = (185, -95) } };
        var iceCream = Props.Cone.Placed(scale: 0.7f).With(Art("scoops"), at: (0, 72)).Placed(scale: 0.9f, turn: 14);
        var licking = (girl with { Mood = Mood.Happy, Gaze = Gaze.Left, RightArm = Arm.To((104, 150)) }).Holding(iceCream, Side.Left);
        var crying = (girl with { Mood = Mood.Crying, RightArm = Arm.OnCheek }).Holding(Props.Cone.Placed(scale: 0.7f, turn: 60), Side.Left);

        platformNormalObject = AddGroup(at);
        AddRide(platformNormalObject, licking).Playing(Motions.Sway(2, 2.4f));
        platformShakingObject = AddGroup(at).Hidden();
        AddRide(platformShakingObject, crying).Playing(Motions.Sway(8, 0.5f));
        // Belongs to the shaking platform alone, so the splat appears in the same moment as the
        // crying girl.
        platformShakingObject.Add(Art("splat"), at: (235, 85));
    }

    /// <returns>The duck with its rider, which rocks on the spring.</returns>
    private Node AddRide(Node platform, Sprite rider)
    {
        platform.Add(Art("spring"), scale: 0.9f);
        // Mirroring the rider turns the left hand and left gaze set in AddGirl to the right. The
        // spring is not part of the returned node, so the caller's Sway leaves it still.
        return platform.Add(Art("duck").With(rider.Mirrored(), at: (20, -6)), at: (0, 96), scale: 0.9f);
    }

    private Node AddPair(Figure b, Figure c)
    {
        var women = AddGroup();
        women.Add(b.Holding(Props.Flowers.Placed((6, -26), 0.75f, turn: -10)), SpotB, AdultScale);
        women.Add(c.Holding(Props.Handbag.Placed((0, -76), 0.8f)), SpotC, AdultScale);
        return women;
    }
}
