/*
 * Builds a queue of two cars, a bus and the sleeping girl's car on one wide draggable area, in
 * front of a separate street. Everything in the queue is a child of draggableArea, so moving that
 * node moves it all. AddQueue must run before AddSleeper, because it creates the area that AddCar
 * and the other helpers add to. The nodes and the waking sprite are kept in fields for the tap and
 * the ending.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level24
{
    private const float Width = 2700;
    private const float Kerb = -90;
    private const float Lane = -540;
    private const float DriverSize = 0.8f;

    private static readonly Vec2 Seat = (-40, -90);
    private static readonly Arm OnWheel = Arm.To((116, 400));

    protected override void Compose()
    {
        // The street slides with the queue, but stays behind when the cars drive off.
        SKColor[] fronts = [Palette.Coral, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Violet, Palette.Orange];
        // Stacks six houses onto the backdrop, 385 apart: index 0 stands at -760 and index 5 at
        // 1165.
        var town = fronts.Index().Aggregate(
            Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarCity, Backdrops.GroundRoad, Kerb, Width),
            (row, front) => row.With(Art("town-house").In(front.Item.Lighter(0.55f)),
                at: (front.Index * 385 - 760, Kerb), scale: front.Index % 2 == 0 ? 1.12f : 0.98f));
        street = Add(town.With(Art("green-light"), at: (1240, Kerb - 70)));

        AddQueue();
        AddSleeper();
    }

    private void AddQueue()
    {
        draggableArea = AddArea(Vec2.Zero, (Width, Stage.Height)).Named("street").OnDrag(DraggableAreaClampY);
        AddCar(Cast.Granny with { Build = Build.Adult, Mood = Mood.Shouting, LeftArm = Arm.Flex }, Palette.Green, x: -880);
        draggableArea.Add(Bus(), at: (-220, Lane));
        AddCar(Cast.Omar with { Outfit = Outfit.Suit(Palette.Slate), Mood = Mood.Shouting, LeftArm = Arm.Flex }, Palette.Blue, x: 440);
        AddGrumble("?!", at: (340, 40), tail: (30, -110));
        AddGrumble("!!!", at: (-20, 90), tail: (10, -130));
    }

    private void AddSleeper()
    {
        var girl = Cast.Rosa with { Hair = Hair.Wavy, Outfit = Outfit.Jumper(Palette.Violet), Mood = Mood.Sleeping, HeadTilt = 20 };
        // Goes through the same Seated crop and placing as the sleeping sprite, so she stays in
        // her seat when one replaces the other.
        wakeUpGirl = Seated(girl with { Mood = Mood.Scared, HeadTilt = 0, LeftArm = Arm.Wave });
        // The car starts at 1030 and reaches 230 when the area is dragged to its limit of -800.
        sleepingGirl = AddCar(girl, Palette.Pink, x: 1030).Named("girl").OnTap(ClickSleepingGirl);
        sleepingSprite = draggableArea.Add(Props.Zzz.In(Palette.Blue), at: (1070, 10)).Untouchable().Playing(Motions.Bob());
    }

    /// <summary>
    /// Replaces the gaze and right arm the caller set. The crop comes before the scaling, so its
    /// 600 by 530 window ends up 480 by 424.
    /// </summary>
    private static Sprite Seated(Figure driver) =>
        (driver.Without(Parts.Legs | Parts.Shadow) with { Gaze = Gaze.Right, RightArm = OnWheel }).Sprite
            .Cropped(new(-300, 270, 300, 800)).Placed(Seat, DriverSize);

    /// <returns>The driver.</returns>
    private Node AddCar(Figure driver, SKColor paint, float x)
    {
        // Layer order matters here: cockpit, then driver, then bodywork, so the driver sits
        // between the two.
        var car = draggableArea.Add(Art("cockpit"), at: (x, Lane));
        var seated = car.Add(Seated(driver));
        car.Add(Art("convertible").In(paint));
        return seated;
    }

    private Sprite Bus()
    {
        var cabin = new Rect(-330, 240, 324, 446);
        // The glass goes in first, then the passengers, each cropped to the cabin, and the bus
        // body last, in front of them.
        return Pen.Draw(pen => pen.Fill("M-330-446H290L330-240H-330Z", Palette.Sky.Darker(0.15f)))
            .With(Passenger(Cast.Grandpa with { Mood = Mood.Bored, LeftArm = Arm.OnCheek }, x: -225))
            .With(Passenger(Cast.Maya with { Mood = Mood.Worried, Gaze = Gaze.Right }, x: -5))
            .With(Passenger(Cast.Gus with { Hat = Hat.Cap, HatColor = Palette.Teal, Mood = Mood.Angry, Gaze = Gaze.Right }, x: 205))
            .With(Art("bus"));

        Sprite Passenger(Figure figure, float x) => figure.HeadAt((x, 342), scale: 0.68f).Cropped(cabin);
    }

    private void AddGrumble(string signs, Vec2 at, Vec2 tail) =>
        draggableArea.Add(Marks.Bubble((150, 110), tail).With(Pen.Draw(pen => pen.Letters(signs, 0, 0, 76, Palette.Crimson))), at)
            .Playing(Motions.Pulse(1.06f));
}
