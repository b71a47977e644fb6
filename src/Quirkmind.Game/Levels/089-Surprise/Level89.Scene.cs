/*
 * Lays out a living room and, to its right, a terrace as one wide strip inside the draggable
 * group. The girlfriend searches in the room while her boyfriend kneels out of view on the
 * terrace. Sliding the group left brings him in, and LevelEndState then hides her and replaces him
 * with the couple. The curtain has its own drag inside the strip and moves with it.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level89
{
    private static readonly Figure Boyfriend = Cast.Theo with { Outfit = Outfit.Suit(Palette.Cream, Palette.Crimson), Gaze = Gaze.Left };
    private static readonly Figure Girlfriend =
        Cast.Zara with { Hair = Hair.Ponytail, Skin = Skins.Brown, Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots) };

    protected override void Compose()
    {
        // Positions inside the group count from its own origin. The room sits at -336, which
        // cancels the starting 336 and centres it on the screen, while the terrace at 680 starts
        // at 1016 and reaches 30 when the group is at -650.
        draggable = AddGroup(at: (StartX, 0)).Named("scene").OnDrag(DraggableArea);
        draggable.Add(Terrace(), at: (680, 0));
        draggable.Add(LivingRoom(), at: (-StartX, 0));
        // The small group gives the curtain a row of its own, so that DraggableCurtain can hold it
        // at y 0 and limit its x without knowing where the window is.
        draggable.AddGroup(at: (-590, 560)).Add(Props.Curtain.In(Palette.Coral), at: (CurtainShutX, 0)).Named("curtain").OnDrag(DraggableCurtain);
        // The rail follows the curtain so that it is drawn over the top edge.
        draggable.Add(Props.Rail, at: (-700, 560));
        AddCouple();
    }

    private void AddCouple()
    {
        var puzzled = Girlfriend with { Mood = Mood.Worried, Gaze = Gaze.Left, LeftArm = Arm.OnHip, RightArm = Arm.Hold };
        var calling = puzzled.Holding(Props.Phone.Placed((4, 36), 0.6f)).With(Props.QuestionMark, at: (-110, 720), scale: 0.7f, turn: 14);
        searching = draggable.Add(calling, at: (-230, -560), scale: 1.1f);

        var kneeling = Boyfriend with { Pose = Pose.Kneeling, Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.OnBelly, RightArm = Arm.Hold };
        // The placing is part of the sprite, so whatever is added to the result afterwards uses
        // the strip's coordinates. That is how the girlfriend in the reunion can stand at 250
        // beside his 860.
        Sprite Offering(Figure man) => man.Holding(Props.Bouquet.Placed(turn: -16)).Mirrored().Placed((860, -560), 1.1f);
        manObject = draggable.Add(Offering(kneeling));
        reunited = draggable.Add(Offering(kneeling with { Mood = Mood.Laughing, LeftArm = Arm.Wave })
            .With(Girlfriend with { Pose = Pose.Walking, Mood = Mood.InLove, Arms = Arm.OnCheek }, at: (250, -560), scale: 1.1f)
            .With(Props.Heart, at: (360, 250), scale: 0.7f, turn: -14)
            .With(Props.Heart, at: (860, 250), scale: 0.55f, turn: 14)).Hidden();
    }

    private Sprite LivingRoom()
    {
        Vec2[] petals = [(270, -560), (330, -500), (390, -550), (430, -470), (490, -520), (530, -450), (600, -500), (680, -560)];
        var photo = Marks.CloseUp(Boyfriend with { Mood = Mood.Laughing }, radius: 95, Boyfriend.Head + (0, 10), zoom: 0.55f, Palette.Pink.Lighter());
        var room = Scenery.Room(Backdrops.WallStripes.In(Palette.Teal.Lighter(0.55f)), Backdrops.FloorPlanks, floorY: -200)
            .With(Props.Painting, at: (-240, 340))
            .With(Props.Rug.In(Palette.Violet), at: (-90, -540), scale: 0.9f)
            .With(Props.Stool, at: (-240, -225), scale: 0.9f)
            .With(Props.Dog, at: (-240, -92), scale: 0.95f)
            .With(Art("shoes"), at: (-240, -290), scale: 0.9f)
            .With(photo, at: (110, 450))
            .With(Props.Heart, at: (195, 365), scale: 0.5f, turn: -15)
            .With(Props.WallClock, at: (370, 400), scale: 0.85f)
            .With(Props.FloorLamp, at: (370, -240), scale: 0.75f)
            .With(Art("wall-end"), at: (520, 0));
        // Each petal turns 50 degrees further than the one before, from 0 to 350 for the eight of
        // them. They come after the wall's end at 520 and run on past it to 680, a trail towards
        // the terrace.
        return petals.Index().Aggregate(room, (floor, petal) => floor.With(Art("petal"), petal.Item, turn: petal.Index * 50));
    }

    private Sprite Terrace() => Scenery.Outdoors(Backdrops.SkyDusk, Backdrops.FarCity, Backdrops.FloorPlanks, horizonY: -200)
        .With(Backdrops.Fence, at: (0, -200))
        .With(Props.FairyLights, at: (0, 640))
        .With(Props.Balloons, at: (-90, -60))
        .With(Props.RoundTable.With(Art("cake"), at: (0, 240), scale: 0.85f), at: (-150, -500), scale: 0.8f)
        .With(Props.GiftBox, at: (400, -400), scale: 0.8f);
}
