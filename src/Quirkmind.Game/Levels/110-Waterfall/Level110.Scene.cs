/*
 * Stages a boat whose nine-second clip loops over a waterfall. The doomed boat and the hidden
 * mirrored one are children of one ship group, so the clip moves whichever is shown. The sail is a
 * separate node that can be dragged, and EndTouch starts the turn when it is let go to the right
 * of where it was picked up. ShipRight then runs the same clip backwards, which takes the boat
 * back to the right.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level110
{
    private static readonly Vec2 OnTheMast = (0, 480);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarMountains, Backdrops.GroundGrass.In(Palette.Teal.Lighter(0.5f)), horizonY: -120)
            .With(Props.Cloud, at: (-330, 500), scale: 0.75f)
            .With(Art("falls"))
            .With(Props.Flowers, at: (450, -275), scale: 0.5f));
        AddShip();
        Add(Art("crocodile"), at: (-380, -590));
        tick = AddGroup(at: (-330, 250));
    }

    private void AddShip()
    {
        var captain = Cast.Grandpa with { Hat = Hat.Sailor, Beard = Beard.Full, Outfit = Outfit.Jumper(Palette.Blue) };
        var lookout = Cast.Nina with { Skin = Skins.Brown, HairColor = HairColors.Black, Outfit = Outfit.Tee(Palette.Yellow) };
        var doomed = Boat(
            lookout with { Mood = Mood.Scared, Gaze = Gaze.Left, LeftArm = Arm.Point, RightArm = Arm.OnCheek },
            captain with { Mood = Mood.Sleeping, HeadTilt = -12, Arms = Arm.Crossed });
        var saved = Boat(lookout with { Mood = Mood.Laughing, Arms = Arm.Wave }, captain with { Mood = Mood.Happy, LeftArm = Arm.Wave });

        var ship = AddGroup().Named("boat");
        shipLeft = ship.Add(doomed);
        shipRight = ship.Add(saved.With(Art("sail"), OnTheMast).Mirrored()).Named("turned boat").Hidden();
        // EndTouch is registered ahead of the reset, because it must read where the sail was
        // dropped before the sail returns to the mast.
        dragObject = shipLeft.Add(Art("sail"), OnTheMast).Named("sail").OnBeginDrag(BeginTouch).OnDrop(EndTouch).OnDrop(sail => sail.Position = OnTheMast);
        var tornSail = shipLeft.Add(Art("sail")).Untouchable().Hidden();
        anim = ship.Attach(new Animator(Voyage(ship, tornSail, ship.Attach(new Level110_ShipFail(dragObject)))));
    }

    /// <summary>
    /// The hull comes last to cover the cut where the sailors' legs are left out.
    /// </summary>
    private Sprite Boat(Figure bow, Figure stern) => Art("mast")
        .With(bow.Without(Parts.Legs | Parts.Shadow), at: (-115, -10), scale: 0.48f)
        .With(stern.Without(Parts.Legs | Parts.Shadow), at: (135, 25), scale: 0.48f)
        .With(Art("hull"));

    private Clip Voyage(Node ship, Node tornSail, Level110_ShipFail fail)
    {
        // At the brink the real sail is hidden and the torn one flies off in its place. Time 0
        // puts the real sail back on the mast and shows it, so the next round can be played.
        const float brink = 7, tipped = 7.5f, gone = 8.3f, again = 9;
        return new Clip(again, loops: true, Ease.Linear)
            .Move(ship, (0, (275, -125)), (brink, (-190, -125)), (tipped, (-280, -190)), (gone, (-300, -1250)))
            .Turn(ship, (0, 0), (1.2f, 2), (2.4f, -2), (3.6f, 2), (4.8f, -2), (6, 2), (brink, 6), (tipped, 35), (gone, 70))
            .Show(tornSail, (0, false), (brink, true))
            .Move(tornSail, (brink, OnTheMast), (gone, OnTheMast + (300, 500)))
            .Turn(tornSail, (brink, 0), (gone, -160))
            .At(0, () => dragObject.Position = OnTheMast)
            .At(0, fail.EnableDrag)
            .At(brink, fail.DisableDrag)
            .At(tipped, fail.FailSound);
    }
}
