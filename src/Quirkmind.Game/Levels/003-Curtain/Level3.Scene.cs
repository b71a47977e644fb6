namespace Quirkmind.Game.Levels;

public sealed partial class Level3
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallDots, Backdrops.FloorPlanks, floorY: -200)
            .With(Props.WindowNight, at: (100, 330))
            .With(Props.Rug.In(Palette.Violet), at: (-130, -540)));
        Add(Props.Wardrobe, at: (-310, -230), scale: 0.95f).Named("wardrobe").OnFirstTap(CatAnimation);

        var lover = Cast.Lily with { Outfit = Cast.Lily.Outfit with { Shoes = Palette.Crimson }, Lipstick = Palette.Crimson };
        loverObj = Add(lover with { Mood = Mood.Worried, Arms = Arm.Carry }, at: (290, -300), scale: 0.92f);
        loverObj2 = Add(lover with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnCheek }, at: (290, -300), scale: 0.92f).Hidden();
        var rail = AddGroup(at: (290, 540));
        curtain = rail.Add(Props.Curtain.In(Palette.Teal)).Named("curtain").OnDrag(CurtainClampX).OnDrop(CurtainOnPointerUp);
        rightCurtainTarget = rail.AddGroup(at: (290, 0));
        Add(Props.Rail, at: (220, 540));
        tickArea = AddGroup(at: (290, 450));

        var husband = Cast.Kenji with { Outfit = Outfit.Shirt(Palette.Sky, Palette.Sky) with { Pattern = Pattern.Dots, Shoes = null } };
        manObj = Add(husband with { Mood = Mood.Worried, Gaze = Gaze.Left, Arms = Arm.Shrug }, at: (-10, -560));
        manObj2 = Add(husband with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnBrow }, at: (-10, -560)).Hidden();
        womanObj = Add(Cast.Rosa with { Mood = Mood.Angry, Gaze = Gaze.Right, Arms = Arm.OnHip }, at: (-350, -590));
        womanObj2 = Add(Cast.Rosa with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.Flex, RightArm = Arm.Point }, at: (-350, -590)).Hidden();
        balloonTransform = Node.AddBubble("Where is SHE ?!", at: (-300, 220), size: (360, 150), speaker: (-340, 80));

        catTransform = Add(Props.Cat, at: (-640, -625), scale: 0.8f).Untouchable().Hidden();
    }
}
