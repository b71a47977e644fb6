/*
 * Sets up a lawn where a dog corners a woman, with a shovel, a hill and a buried bone. The later
 * states are built at once and hidden: the dug hill and the pit, the friendly dog, the woman
 * patting it, and the bone. The shovel's and the bone's drops call ShovelUp and BoneToDog, which
 * swap those states in. Shovel, earth and bone are added in that order, so the earth covers the
 * blade and the bone lies on the earth.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level105
{
    /// <summary>
    /// Shared by the earth and the bone, so that the bone turns up where the digging was.
    /// </summary>
    private static readonly Vec2 Hill = (310, -520);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: -40)
            .With(Props.Cloud, at: (-40, 540), scale: 0.6f)
            .With(Props.Tree, at: (310, -30), scale: 0.82f)
            .With(Backdrops.Fence, at: (0, -50))
            .With(Art("kennel"), at: (370, -130), scale: 0.9f)
            .With(Props.Barrel, at: (-350, -360))
            .With(Props.Flowers, at: (-150, -590), scale: 0.8f)
            .With(Props.Flowers.In(Palette.Violet), at: (-290, -590), scale: 0.7f));
        AddDog();
        AddWoman();
        AddShovel();
        AddEarth();
        bone = Add(Art("bone"), Hill - (0, 15)).Turned(12).Named("bone").WithArea((220, 130)).OnDrop(BoneToDog).Hidden();
        tick = AddGroup(at: (130, 300));
    }

    private void AddDog()
    {
        // The dog faces the woman, braced, and its origin is its middle: the bone counts on its mouth, its face or its body.
        dog = Add(Art("angry-dog").Placed((0, -126), 0.84f), at: (-20, -292)).Named("dog").Playing(Motions.Pulse(1.04f, 0.4f));
        var content = Props.Dog.With(Art("bone"), at: (0, 155), scale: 0.7f, turn: -6).With(Props.Heart, at: (95, 320), scale: 0.45f, turn: -15);
        dog1 = Add(content, at: (40, -410), scale: 1.1f).Named("good dog").Hidden();
    }

    private void AddWoman()
    {
        var visitor = Cast.Zara with { Outfit = Outfit.Dress(Palette.Coral, Pattern.Dots), Hair = Hair.Wavy };
        var handbag = Props.Handbag.Placed((0, -75), 0.8f);
        var cornered = visitor with
        {
            Mood = Mood.Scared,
            Gaze = Gaze.Down,
            Pose = Pose.Standing with { Lean = 5 },
            LeftArm = Arm.OnCheek,
            RightArm = Arm.Flex with { Hand = (150, 80) },
        };
        var patting = visitor with { Mood = Mood.Laughing, HeadTilt = -8, LeftArm = Arm.Hold, RightArm = Arm.To((200, 290), Grip.Open) };
        woman = Add(cornered.Without(Parts.Shadow).Holding(handbag), at: (-350, -112), scale: 0.95f).Playing(Motions.Sway(1, 0.3f));
        woman1 = Add(patting.Holding(handbag, Side.Left), at: (-190, -400), scale: 0.95f).Hidden();
    }

    private void AddShovel()
    {
        // After a dig the shovel goes to y -20 of this lawn, which leaves it stuck in the back of the hill.
        var lawn = AddGroup(at: (0, -450));
        shovel = lawn.AddGroup(at: (-450, -110)).Named("shovel").WithArea((150, 390), at: (0, 125)).OnDrop(ShovelUp);
        // The point whose distance to the hill decides a dig, 30 above the shovel's own origin.
        distanceShovel = shovel.AddGroup(at: (0, 30));
        // The art is a child of its own so that the dig clip can swing it while the shovel node,
        // which is dragged and measured, keeps its position.
        var blade = shovel.Add(Art("shovel"), scale: 0.9f);
        // The blade dips 45, levers round to 55 degrees by 0.3 s and is back at rest by 0.5 s. Dig
        // waits the same 0.3 s before it moves the shovel, so a change of timing here belongs
        // there too.
        shovel.Attach(new Animator().OnTrigger("Go", new Clip(0.5f)
            .Move(blade, (0, Vec2.Zero), (0.12f, (0, -45)), (0.3f, (20, 20)), (0.5f, Vec2.Zero))
            .Turn(blade, (0, 0), (0.12f, 8), (0.3f, 55), (0.5f, 0))));
    }

    /// <summary>In front of the shovel, so that the blade sinks into it.</summary>
    private void AddEarth()
    {
        Add(Art("flower-bed"), at: (-290, -600)).Untouchable();
        // Its origin is the target that ShovelUp measures to, so the three stages of the hill
        // share one group and moving it moves the target.
        distanceHole = AddGroup(Hill).Scaled(0.88f).Named("hill").Untouchable();
        holeFirst = distanceHole.Add(Art("hill"));
        holeSecound = distanceHole.Add(Art("hill-dug")).Named("dug hill").Hidden();
        holeLast = distanceHole.Add(Art("pit")).Hidden();
    }
}
