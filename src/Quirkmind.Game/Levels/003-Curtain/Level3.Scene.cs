/*
 * Composes the bedroom, its characters and the objects that the player can tap or drag. Husband
 * and wife each have two nodes at one spot, the calmer pose shown and the other hidden, and the
 * fields keep both for a later exchange. The lover needs no fields, as her two poses are tied to
 * the win when they are added. The room goes in first, so that everything else lies over it.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level3
{
    private const float CurtainX = 290, RailY = 540;

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallDots, Backdrops.FloorPlanks, floorY: -200)
            .With(Props.WindowNight, at: (150, 330), scale: 1.1f)
            .With(Props.Suitcase.In(Palette.Blue), at: (-400, 540), scale: 0.9f)
            .With(Props.Rug.In(Palette.Violet), at: (-130, -545))
            .With(Props.Stool.In(Palette.Yellow), at: (420, -600), scale: 1.05f)
            .With(Props.Drink.In(Palette.Crimson), at: (378, -446), scale: 0.6f)
            .With(Props.Drink.In(Palette.Crimson).Mirrored(), at: (462, -446), scale: 0.6f)
            .With(Props.Handbag.In(Palette.Crimson), at: (240, -490), scale: 0.7f, turn: 10));
        // Only the first tap runs CatAnimation; the cat it concerns waits hidden at the left, at x
        // -640.
        Add(Props.Wardrobe, at: (-320, -230), scale: 0.86f).Named("wardrobe").OnFirstTap(CatAnimation);
        AddHidingPlace();
        AddHusband();
        AddWife();
        catTransform = Add(Props.Cat, at: (-640, -625), scale: 0.8f).Untouchable().Hidden();
    }

    private void AddHidingPlace()
    {
        var lover = Cast.Lily with { Outfit = Cast.Lily.Outfit with { Shoes = Palette.Crimson }, Lipstick = Palette.Crimson };
        // Added before the curtain, so that the curtain covers her.
        Add(lover with { Mood = Mood.Worried, Arms = Arm.Carry }, at: (CurtainX, -300), scale: 0.92f).ShownUntilWon();
        Add(lover with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnCheek }, at: (CurtainX, -300), scale: 0.92f).HiddenUntilWon();

        // Curtain, target and rail are children of this group, so their positions count from (290,
        // 540). The curtain starts at x 0 and its target lies at x 290, which is x 580 in the
        // level.
        var rail = AddGroup(at: (CurtainX, RailY));
        curtain = rail.Add(Props.Curtain.In(Palette.Teal)).Named("curtain").OnDrag(CurtainClampX).OnDrop(CurtainOnPointerUp);
        rightCurtainTarget = rail.AddGroup(at: (290, 0));
        rail.Add(Props.Rail);
        // Placed in the level and not under the rail, so its height of 430 is 110 below the rail.
        tickArea = AddGroup(at: (CurtainX, 430));
    }

    private void AddHusband()
    {
        // Both poses come from this one description, so that only mood, gaze and arms can differ
        // between them.
        var husband = Cast.Kenji with { Outfit = Outfit.Shirt(Palette.Sky, Palette.Sky) with { Pattern = Pattern.Dots, Shoes = null } };
        manObj = Add(husband with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.OnChin, RightArm = Arm.Shrug }, at: (10, -560));
        manObj2 = Add(husband with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnBrow }, at: (10, -560)).Hidden();
    }

    private void AddWife()
    {
        var wife = Cast.Rosa with { Gaze = Gaze.Right, LeftArm = Arm.OnHip };
        var pin = Art("rolling-pin");
        // One drawing serves both poses, tilted by -12 in the angry hand and by -20 in the raised
        // fist.
        womanObj = Add((wife with { Mood = Mood.Angry, RightArm = Arm.Hold }).Holding(pin.Placed(turn: -12)), at: (-370, -590));
        womanObj2 = Add((wife with { Mood = Mood.Shouting, RightArm = Arm.Wave with { Grip = Grip.Fist } }).Holding(pin.Placed(turn: -20)), at: (-370, -590))
            .Hidden();
        balloonTransform = Node.AddBubble("Where is SHE ?!", at: (-310, 220), size: (360, 150), speaker: (-360, 80));
    }
}
