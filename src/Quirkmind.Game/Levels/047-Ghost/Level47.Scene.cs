namespace Quirkmind.Game.Levels;

public sealed partial class Level47
{
    private static readonly Vec2 ScreenCentre = (236, 270);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallDots.In(Palette.Blue.Lighter(0.35f).Darker(0.2f)), Backdrops.FloorPlanks.In(Palette.Wood), floorY: -170)
            .With(Props.WindowNight, at: (-270, 330), scale: 1.15f)
            .With(Props.Rail, at: (-270, 546), scale: 0.82f)
            .With(Props.Curtain.In(Palette.Yellow), at: (-436, 540), scale: 0.52f)
            .With(Props.Curtain.In(Palette.Yellow).Mirrored(), at: (-104, 540), scale: 0.52f)
            .With(Props.Dresser.In(Palette.Teal), at: (266, -266), scale: 1.05f)
            .With(Props.Rug.In(Palette.Yellow), at: (200, -556), scale: 0.85f)
            .With(Props.Sofa.In(Palette.Crimson.Lighter(0.2f)), at: (-225, -480), scale: 0.86f)
            .With(Art("pouffe"), at: (270, -566)));
        AddKids();
        AddTv();
    }

    private void AddKids()
    {
        var girl = Cast.Pia with { Outfit = Pyjamas(Palette.Yellow, Pattern.Dots), Pose = Pose.Sitting };
        var boy = Cast.Sami with { Outfit = Pyjamas(Palette.Sky, Pattern.Stripes), Pose = Pose.Sitting };
        var snacker = Cast.Timmy with { HairColor = HairColors.Blond, Outfit = Pyjamas(Palette.Green, Pattern.Checks), Pose = Pose.Sitting };
        kidsObject = Add(Kids(
            girl with { Mood = Mood.Bored, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            boy with { Mood = Mood.Smug, Gaze = Gaze.Right, Arms = Arm.Crossed },
            (snacker with { Mood = Mood.Happy, Gaze = Gaze.Up, RightArm = Arm.Hold }).Holding(Props.Popcorn.Placed((34, 30), 0.8f))));
        var leaping = snacker with { Pose = Pose.Jumping, Mood = Mood.Scared, Gaze = Gaze.Up };
        kidsScaredSprite = Kids(
            girl with { Mood = Mood.Crying, Arms = Arm.OnCheek },
            boy with { Mood = Mood.Scared, Gaze = Gaze.Up, Arms = Arm.OnCheek },
            leaping.Sprite.With(Props.Popcorn, at: (160, 200), scale: 0.8f, turn: -20).With(Art("flying-popcorn"), at: (140, 250), scale: 0.8f, turn: -20));
    }

    private void AddTv()
    {
        var graveyard = Backdrops.SkyNight.In(Palette.Violet).Placed((0, -140), 0.4f)
            .With(Backdrops.FarHills.In(Palette.Teal.Darker(0.5f)), at: (0, -140), scale: 0.4f)
            .With(Props.Moon, at: (140, 90), scale: 0.3f)
            .With(Props.DeadTree, at: (-150, -130), scale: 0.34f)
            .With(Props.Gravestone, at: (136, -126), scale: 0.34f);
        tvEmptySprite = Showing(graveyard);
        tvSamaraSprite = Showing(graveyard.With(Pen.Draw(pen => pen.Circle(0, 0, 134, Palette.Green.Lighter().Faded(0.45f), line: 0))));
        tvObject = Add(Art("old-tv"), ScreenCentre).Named("tv").OnTap(ClickTV);

        draggableObject = AddGroup(at: ScreenCentre - GhostRest).Add(Art("ghost-peeping"), GhostRest).Named("ghost").OnDrag(DraggableOnDrag).Hidden();
        draggableObject.Add(Art("ghost"), scale: 1.05f).Named("whole ghost").Hidden();
    }

    private static Outfit Pyjamas(SKColor color, Pattern pattern) => Outfit.Jumper(color, color) with { Pattern = pattern, Shoes = null };

    private static Sprite Kids(Sprite left, Sprite right, Sprite onPouffe) => left.Placed((-350, -476), 1.05f)
        .With(right, at: (-115, -476), scale: 1.05f)
        .With(onPouffe, at: (270, -580), scale: 1.05f);

    private Sprite Showing(Sprite film) => Art("old-tv").With(film.Cropped(Rect.Around(Vec2.Zero, (374, 270)), corner: 41));
}
