/*
 * Sets out the track with the bear, the tree, two athletes, the girl and the answers. The bear
 * goes in before the tree, which therefore stands in front of it, and dragging either one can lead
 * to the reveal. The sprites for the scare are made here too, ready to be put on the nodes that
 * are already in place.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level39
{
    private const float RunnerScale = 0.82f;
    private const float StartLine = -460;

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarForest, Backdrops.GroundGrass, horizonY: 170)
            .With(Art("track"), at: (0, -150))
            .With(Props.Bunting, at: (0, 640))
            .With(Art("podium"), at: (-330, 130)));
        bear = Add(Art("bear"), BearHide).Turned(-12).Named("bear").OnDrag(BearOnDrag);
        draggableArea = Add(Art("oak"), at: (100, 30), scale: 1.04f).Named("tree").OnDrag(DraggableOnDrag);
        AddGuys();
        AddGirl();
        AddAnswers(right: Choice.B, -350, 0, 350);
    }

    private static Outfit Kit(SKColor top, SKColor shorts, SKColor shoes) => Outfit.Tank(top, shorts) with { Shoes = shoes, Pattern = Pattern.Band };

    private void AddGuys()
    {
        var sprinter = Cast.Theo with { Build = Build.Thin, Hair = Hair.Buzz, Outfit = Kit(Palette.Yellow, Palette.Teal, Palette.White) };
        var strongman = Cast.Ben with { Build = Build.Muscular, HairColor = HairColors.Blond, Outfit = Kit(Palette.Blue, Palette.White, Palette.Yellow) };
        // Both men form one sprite on one node, with their places drawn into it. A single swap to
        // guyScared changes the two together, so that sprite has to come from Abreast as well.
        guys = Add(Abreast(
            sprinter with { Mood = Mood.Smug, Gaze = Gaze.Right, Pose = Pose.Astride, Arms = Arm.OnHip },
            strongman with { Mood = Mood.Happy, Gaze = Gaze.Left, Arms = Arm.Flex })).Untouchable();
        guyScared = Abreast(
            sprinter with { Mood = Mood.Scared, Gaze = Gaze.Right, Pose = Pose.Crouching, Arms = Arm.OnBrow },
            strongman with { Mood = Mood.Crying, Pose = Pose.Crouching, Arms = Arm.OnCheek });
    }

    private void AddGirl()
    {
        var hoodie = Outfit.Hoodie(Palette.Violet, Palette.Slate) with { Shoes = Palette.Pink };
        var stroller = Cast.Nina with { HairColor = HairColors.Red, Eyewear = Eyewear.Glasses, Outfit = hoodie };
        var snacking = stroller with { Mood = Mood.Bored, LeftArm = Arm.Hold, RightArm = Arm.OnHip };
        // Unlike the men, she gets her place and scale from her node, so she can run off alone.
        girl = Add(snacking.Holding(Props.Doughnut.Placed((-26, 44), scale: 0.7f), Side.Left), at: (0, StartLine), RunnerScale).Untouchable();
        // Mirrored comes last and flips the puff with her: it moves from x -215 to 215, behind her
        // as she runs left to -800.
        girlRunner = Props.Puff.Placed((-215, 40), scale: 0.55f).With(stroller with { Mood = Mood.Scared, Pose = Pose.Running }).Mirrored();
    }

    private static Sprite Abreast(Figure left, Figure right) =>
        left.Sprite.Placed((-350, StartLine), RunnerScale).With(right, at: (350, StartLine), RunnerScale);
}
