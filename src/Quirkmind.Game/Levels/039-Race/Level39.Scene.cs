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
            .With(Art("podium"), at: (-290, 110)));
        Add(Art("bear"), at: (175, 40)).Named("bear");
        draggableArea = Add(Art("oak"), at: (175, 30), scale: 1.04f).Named("tree").OnDrag(DraggableOnDrag);

        var sprinter = Cast.Theo with { Build = Build.Thin, Hair = Hair.Buzz, Outfit = Outfit.Tank(Palette.Yellow, Palette.Teal) with { Shoes = Palette.White, Pattern = Pattern.Band } };
        var strongman = Cast.Ben with { Build = Build.Muscular, HairColor = HairColors.Blond, Outfit = Outfit.Tank(Palette.Blue, Palette.White) with { Shoes = Palette.Yellow, Pattern = Pattern.Band } };
        guys = Add(Abreast(
            sprinter with { Mood = Mood.Smug, Gaze = Gaze.Right, Pose = Pose.Astride, Arms = Arm.OnHip },
            strongman with { Mood = Mood.Happy, Gaze = Gaze.Left, Arms = Arm.Flex })).Untouchable();
        guyScared = Abreast(
            sprinter with { Mood = Mood.Scared, Gaze = Gaze.Right, Pose = Pose.Crouching, Arms = Arm.OnBrow },
            strongman with { Mood = Mood.Crying, Pose = Pose.Crouching, Arms = Arm.OnCheek });

        var stroller = Cast.Nina with { HairColor = HairColors.Red, Eyewear = Eyewear.Glasses, Outfit = Outfit.Hoodie(Palette.Violet, Palette.Slate) with { Shoes = Palette.Pink } };
        var sipping = stroller with { Mood = Mood.Bored, LeftArm = Arm.Hold, RightArm = Arm.OnHip };
        girl = Add(sipping.Holding(Props.Drink.Placed((-6, -50), scale: 0.8f), Side.Left), at: (0, StartLine), RunnerScale).Untouchable();
        girlRunner = Props.Puff.Placed((-215, 40), scale: 0.55f).With(stroller with { Mood = Mood.Scared, Pose = Pose.Running }).Mirrored();
        AddAnswers(right: Choice.B, -350, 0, 350);
    }

    private static Sprite Abreast(Figure left, Figure right) => left.Sprite.Placed((-350, StartLine), RunnerScale).With(right, at: (350, StartLine), RunnerScale);
}
