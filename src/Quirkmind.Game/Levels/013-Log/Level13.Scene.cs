/*
 * Builds the scene in which a log is lifted away from the man who only pretends to carry it. The
 * two crewmen, the log and the gloves form a single sprite on one draggable node, while the lazy
 * man has nodes of his own that stay on the ground. AddLazyMan and AddLog also prepare sprites
 * that are kept in fields until the lift or the ending swaps them in. Those sprites are built by
 * the same helpers as the opening ones, so the swaps line up.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level13
{
    private const float FeetY = -460, LogHeight = 290, Size = 0.92f;

    /// <summary>Stretches the log's travel so that it clears the lazy man's hat.</summary>
    private const float Hoist = 1.7f;

    protected override void Compose()
    {
        var far = Backdrops.FarMountains.Placed((0, 150), 1.1f).With(Backdrops.FarForest);
        // The crewmen's shadows belong to the scenery, because Carried strips them from the men
        // who rise. Ben is used here for his shadow alone.
        Add(Scenery.Outdoors(Backdrops.SkyDay, far, Backdrops.GroundGrass, horizonY: -130)
            .With(Props.Cloud, at: (-20, 550), scale: 0.55f)
            .With(Props.Pine, at: (-470, -230), scale: 1.15f)
            .With(Props.Pine, at: (490, -220), scale: 1.05f)
            .With(Art("stump"), at: (-300, -245), scale: 0.65f)
            .With(Lumberjack(Cast.Ben, Palette.Coral).Only(Parts.Shadow), at: (-330, FeetY))
            .With(Lumberjack(Cast.Ben, Palette.Coral).Only(Parts.Shadow), at: (330, FeetY)));
        AddLazyMan();
        AddLog();
        AddAnswers(right: Choice.B);
    }

    private void AddLazyMan()
    {
        var lazy = Lumberjack(Cast.Finn, Palette.Violet) with { Build = Build.Adult, Beard = Beard.Stubble, Hat = Hat.Cap };
        var idling = lazy with { Pose = Pose.Standing, Arms = Arm.Hold };
        cheaterManObject1 = Add(lazy with { Mood = Mood.Straining }, at: (0, FeetY), Size);
        cheaterManObject2 = Add(Snacking(idling with { Mood = Mood.Smug, Gaze = Gaze.Down }), at: (0, FeetY), Size).Named("lazy man").Hidden();
        ashamedSprite = Snacking(idling with { Mood = Mood.Scared, Gaze = Gaze.Up });
    }

    private void AddLog()
    {
        var left = Lumberjack(Cast.Omar, Palette.Coral) with { Hat = Hat.Beanie, HatColor = Palette.Teal };
        var right = Lumberjack(Cast.Theo, Palette.Teal) with { Hair = Hair.Short, Beard = Beard.Moustache, Hat = Hat.HardHat };
        var (danglingLeft, danglingRight) = (Dangling(left) with { Gaze = Gaze.Right }, Dangling(right) with { Gaze = Gaze.Left });
        endDraggedSprite = Carried(danglingLeft with { Mood = Mood.Surprised }, danglingRight with { Mood = Mood.Scared });
        angryCrewSprite = Carried(danglingLeft with { Mood = Mood.Shouting }, danglingRight with { Mood = Mood.Angry });
        // The group's height cancels the child's own offset. It stands at -460 + 290 + 104 * 1.7 =
        // 6.8, and the log hangs 104 * 1.7 = 176.8 below that, at -170, which is LogHeight above
        // FeetY.
        draggableSprite = AddGroup(at: (0, FeetY + LogHeight - LowestY * Hoist)).Scaled(Hoist)
            .Add(Carried(left with { Mood = Mood.Straining, HeadTilt = 6 }, right with { Mood = Mood.Exhausted, HeadTilt = -6 }), at: (0, LowestY))
            .Named("log").OnPress(DraggablePointerDown).OnDrag(DraggableAreaClampX).OnDrop(DraggableOnPointerUp);
    }

    private static Figure Lumberjack(Figure man, SKColor shirt) => man with
    {
        Outfit = Outfit.Shirt(shirt, Palette.Blue.Darker()) with { Pattern = Pattern.Checks, Shoes = Palette.Wood.Darker() },
        Pose = Pose.Astride,
        Arms = Arm.Carry with { Hand = (30, -110) },
    };

    /// <summary>
    /// Keeps the hip of the Astride pose, so the bodies do not jump when the sprite is swapped in
    /// the middle of a drag; the legs alone change.
    /// </summary>
    private static Figure Dangling(Figure man) => man with
    {
        Pose = Pose.Jumping with { Hip = Pose.Astride.Hip, Left = new((-0.2f, 0.6f), (-0.08f, 0.2f), -40), Right = new((0.1f, 0.52f), (0.22f, 0.08f), -40) },
    };

    /// <summary>
    /// The right hand is painted again last, so that it covers the doughnut it holds.
    /// </summary>
    private static Sprite Snacking(Figure man) => man.Holding(Props.Drink.Placed((0, -6), 0.7f), Side.Left)
        .With(Props.Doughnut, man.RightHand + (10, 54), scale: 0.8f)
        .With(man.Only(Parts.RightHand));

    /// <summary>The log, the two who hold on to it, and all three pairs of gloves.</summary>
    private Sprite Carried(Figure left, Figure right)
    {
        // The log is the origin of the sprite, so the men's feet go LogHeight below it.
        var crew = left.Without(Parts.Shadow).Sprite.Placed((-330, -LogHeight), Size)
            .With(right.Without(Parts.Shadow), at: (330, -LogHeight), Size)
            .With(Props.Log);
        // The pair at -80 and 80 stands for the lazy man's hands. Being part of this sprite, it
        // goes up without him.
        float[] gloves = [-410, -250, -80, 80, 250, 400];
        // Even gloves turn by -10 and odd ones by 10, so the two of a pair tilt opposite ways. The
        // final scale cancels the group's Hoist: the picture keeps its size, while the 254 units
        // from LowestY to HighestY become about 432 on the stage.
        return gloves.Index()
            .Aggregate(crew, (log, glove) => log.With(Art("glove"), (glove.Item, -66), turn: glove.Index % 2 == 0 ? -10 : 10))
            .Placed(scale: 1 / Hoist);
    }
}
