/*
 * Builds the stormy sea, the captain's ship and the anchor on its chain. Sky, wave, ship and water
 * surface are placed from Waterline, so they move together if it changes. The anchor hangs in a
 * clipped group inside the ship and so goes where the ship goes. The surface is added last, over
 * ship and anchor, and is untouchable so that drags still reach them.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level57
{
    private const float Waterline = -140;

    protected override void Compose()
    {
        var stormCloud = Props.Cloud.In(Palette.Silver.Darker(0.1f));
        Add(Backdrops.SkyDusk.Placed((0, Waterline - 40))
            .With(Props.LightningBolt, at: (340, 420), scale: 0.6f, turn: -8)
            .With(stormCloud, at: (350, 540))
            .With(stormCloud.Mirrored(), at: (-60, 630), scale: 0.8f)
            .With(Art("wave"), at: (30, Waterline))
            .With(Art("shallows"), at: (0, Waterline + 6))
            .With(Props.Kelp, at: (-450, -560), scale: 0.8f)
            .With(Props.Rock, at: (-320, -590), scale: 0.8f)
            .With(Props.Kelp.Mirrored(), at: (460, -570), scale: 0.65f)
            .With(Props.Starfish, at: (310, -580), scale: 0.6f)
            .With(Props.ReefFish, at: (-250, -300), scale: 0.8f)
            .With(Props.ReefFish.In(Palette.Orange), at: (-120, -380), scale: 0.6f)
            .Cropped(Stage.Area));

        // The captain's thought of the storm, which goes with him when he sails off.
        Add(Art("thought"), at: (30, Waterline)).Untouchable().ShownUntilWon();
        waveFace = Add(Art("hungry-face"), at: (-370, 250));
        AddShip();
        AddAnchor();
        Add(Art("surface"), at: (0, Waterline + 6)).Untouchable();
    }

    private void AddShip()
    {
        var captain = Cast.Grandpa with { Beard = Beard.Full, Hat = Hat.Sailor, Outfit = Outfit.Coat(Palette.Yellow), Gaze = Gaze.Left };
        shipObject = AddGroup(at: (240, Waterline + 22)).Holdable();
        // The captain is added before the hull, which therefore covers him where they overlap.
        crew = shipObject.Add(OnDeck(captain with { Mood = Mood.Scared, Arms = Arm.OnCheek }));
        _cheeringCrew = OnDeck(captain with { Mood = Mood.Laughing, Arms = Arm.Up });
        shipObject.Add(Art("ship")).Named("ship").WithArea((540, 340), at: (0, 130));
    }

    private void AddAnchor()
    {
        // The anchor's y counts the chain paid out, so its parent is upside down. The chain shows only below the hole.
        var hole = shipObject.AddGroup(at: (-80, 52));
        hole.Clip = new Rect(-120, -520, 120, 14);
        // The two half turns cancel, so the anchor looks upright while its y runs down: at y 100
        // it hangs 100 below its start, at -116 in the hole's coordinates.
        draggableObject = hole.AddGroup(at: (0, -16)).Turned(180).Add(Art("anchor")).Turned(180).Named("anchor").WithArea((180, 200), at: (0, -80))
            .OnDrag(DraggableAnchorClampX).OnDrop(DraggablePointerUp);
        // As a child of the anchor the chain travels with it, and the hole's clip reveals it link
        // by link.
        draggableObject.Add(Chain()).Untouchable();
    }

    private static Sprite OnDeck(Figure captain) => captain.Without(Parts.Shadow).Sprite.Placed((-130, 20), scale: 0.56f);

    private static Sprite Chain() => Pen.Draw(pen =>
    {
        // The pen's y runs down, so the chain goes up from the anchor: y takes -30, -66 and so on
        // to -282, which makes eight links. Each bar runs from y + 16 to y - 2 and bridges the gap
        // to the link before.
        for (var y = -30; y > -300; y -= 36)
        {
            pen.Oval(0, y - 10, 11, 16, Palette.Silver, 5);
            pen.Line($"M0 {y + 16}v-18", 8);
        }
    });
}
