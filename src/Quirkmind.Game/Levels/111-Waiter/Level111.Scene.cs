/*
 * Sets a restaurant in which a waiter offers three drinks to a seated diner. People, table, tray
 * and drinks are added from back to front, so a drink covers what it is dropped on. Figures for
 * the waiting phase share one group with the cross, and DrinkTrue clears them by hiding that group
 * alone. The happy pair and the tick stay outside it, hidden until then.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level111
{
    private const float Size = 1.2f;

    /// <summary>
    /// Shared spots: the faces of a person swap in place, and the cross and tick land on the
    /// bubble's question mark.
    /// </summary>
    private static readonly Vec2 Aisle = (-280, -590), Seat = (275, -520), Thought = (255, 400);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPanelled.In(Palette.Coral.Lighter(0.4f)), Backdrops.FloorTiles.In(Palette.Slate.Lighter(0.45f)), floorY: -270)
            .With(Props.WindowNight, at: (-330, 410), scale: 1.15f)
            .With(Props.CeilingLamp.In(Palette.Yellow), at: (-30, 480), scale: 0.8f)
            .With(Props.PottedPlant.In(Palette.Teal), at: (0, -290), scale: 1.05f)
            .With(Props.Armchair.In(Palette.Crimson), Seat + (0, 30), scale: 1.15f)
            .With(Marks.Bubble((300, 270), tail: (10, -215)).With(Props.QuestionMark), Thought));
        AddPeople();

        Add(Props.RoundTable.In(Palette.Cream).With(Props.Candle, at: (150, 250), scale: 0.55f), at: (262, -512), scale: 0.8f);
        Add(Art("tray"), at: (-280, -262));
        // An empty marker placed directly on the stage, like the drinks, so that Drink can copy
        // its Position to a drink as it is.
        tablePos = AddGroup(at: (255, -238)).Named("table");
        drink1 = AddDrink("juice", Props.Drink.Placed((0, -78)), x: -425).OnDrop(Drink1);
        drink2 = AddDrink("cocoa", Art("cocoa"), x: -285).OnDrop(Drink2);
        drink3 = AddDrink("milkshake", Art("milkshake"), x: -135).OnDrop(Drink3);
    }

    private void AddPeople()
    {
        // At Size the hands come to y = -590 + 262 * 1.2 = -275.6, close to the tray's -262.
        var waiter = Cast.Finn with
        {
            Skin = Skins.Tan,
            Hair = Hair.Slick,
            HairColor = HairColors.Black,
            Beard = Beard.Moustache,
            Outfit = Outfit.Suit(Palette.Slate.Darker(), Palette.Crimson) with { Gloves = Palette.White },
            Gaze = Gaze.Right,
            LeftArm = Arm.To((-150, 262)),
            RightArm = Arm.To((150, 262)),
        };
        var diner = Cast.Gus with
        {
            Skin = Skins.Deep,
            Hair = Hair.Balding,
            HairColor = HairColors.Grey,
            Beard = Beard.None,
            Outfit = Outfit.Suit(Palette.Teal, Palette.Yellow),
            Pose = Pose.Sitting,
        };
        waiting = AddGroup();
        waiting.Add(waiter with { Mood = Mood.Worried }, Aisle, Size);
        man = waiting.Add(diner with { Mood = Mood.Bored, Gaze = Gaze.Left, Arms = Arm.Crossed }, Seat, Size);
        angryMan = waiting.Add(diner with { Mood = Mood.Shouting, Gaze = Gaze.Left, Arms = Arm.Flex with { Hand = (70, 84) } }, Seat, Size)
            .Named("angry man").Hidden();
        cross = waiting.Add(Icons.Cross, Thought, scale: 1.1f).Hidden();
        happy1 = Add(diner with { Mood = Mood.InLove, Arms = Arm.OnCheek }, Seat, Size).Hidden();
        happy2 = Add(waiter with { Mood = Mood.Laughing, HeadTilt = 6 }, Aisle, Size).Hidden();
        tick = Add(Icons.Tick, Thought, scale: 1.1f).Hidden();
    }

    /// <summary>
    /// The width of 130 is less than the steps of 140 and 150 between the drinks, so their areas do
    /// not overlap on the tray.
    /// </summary>
    private Node AddDrink(string name, Sprite sprite, float x) => Add(sprite, at: (x, -182)).Named(name).WithArea((130, 190));
}
