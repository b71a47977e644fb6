/*
 * Builds the jungle, both gorillas and the banana, and wires the input that the level's handlers
 * answer. Each gorilla is a pair of pictures in one place, the eating one hidden until a half
 * reaches it. The two halves hang in one swaying group and cannot be dragged at first: a pinch
 * calls SplitBananas, which frees them, and a drop then calls DraggableBananaPointerUp.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level79
{
    protected override void Compose()
    {
        var (sky, mountains) = (Backdrops.SkyDay.In(Palette.Green.Lighter(0.6f)), Backdrops.FarMountains.In(Palette.Teal.Lighter(0.35f)));
        Add(Scenery.Outdoors(sky, mountains, Backdrops.GroundGrass, horizonY: -200)
            .With(Props.Palm, at: (-480, -230), scale: 0.95f)
            .With(Props.Palm.Mirrored(), at: (480, -230), scale: 0.95f)
            .With(Props.Bush.In(Palette.Green.Darker(0.2f)), at: (0, -260), scale: 1.1f)
            .With(Art("canopy"))
            .With(Props.Flowers.In(Palette.Coral), at: (0, -600), scale: 0.8f)
            .Cropped(Stage.Area));

        (gorilla1Object, gorilla1ObjectBanana) = AddGorilla(Side.Left, Palette.Slate.Lighter(0.12f));
        (gorilla2Object, gorilla2ObjectBanana) = AddGorilla(Side.Right, Palette.Wood.Darker(0.4f));

        var banana = AddGroup(at: (0, 200)).Playing(Motions.Sway(degrees: 2, seconds: 0.6f));
        banana.Attach(new DynamicPinchableObject((320, 160)) { isGlobalPinchModeOn = true, FunctionAfterSplit = SplitBananas });
        // Each fist's fingers close over its own half, and let go of that half alone.
        var grip = Art("fingers").Placed((-120, 192));
        fingers = [Add(grip).Untouchable(), Add(grip.Mirrored()).Untouchable()];
        banana1Object = AddHalf(banana, Side.Left, Art("banana-left"), fingers[0]);
        banana2Object = AddHalf(banana, Side.Right, Art("banana-right"), fingers[1]);
    }

    private (Node Fighting, Node Eating) AddGorilla(Side side, SKColor fur)
    {
        // The side serves as a sign: a side worth 1 stands at x 296, one worth -1 at x -296.
        var place = AddGroup(at: ((int)side * 296, -540));
        if (side == Side.Right)
            place.Mirrored();

        var body = Art("gorilla").In(fur);
        // DraggableBananaPointerUp compares what a half touches with this node, so the box belongs
        // here and not on the hidden twin.
        var fighting = place.Add(body.With(Art("tugging").In(fur))).Named("hungry gorilla").WithBox((420, 660), at: (-10, 330));
        var eating = place.Add(body.With(Art("munching").In(fur)).With(Props.Heart, at: (120, 740), scale: 0.7f, turn: -15)).Named("fed gorilla").Hidden();
        return (fighting, eating);
    }

    private Node AddHalf(Node banana, Side side, Sprite peel, Node fist)
    {
        var half = banana.Add(peel, at: ((int)side * 104, 0), scale: 1.3f).Named("half").Untouchable().WithArea((170, 130)).Collidable((60, 40))
            .OnBeginDrag(() => fist.Hide()).OnDrop(DraggableBananaPointerUp);
        half.Drag.isDraggable = false;
        // Must stay the half's first child, because BreakOff shows Children[0] to bare the flesh.
        half.Add(Art("banana-flesh"), at: ((int)side * -80, -22)).Hidden();
        return half;
    }
}
