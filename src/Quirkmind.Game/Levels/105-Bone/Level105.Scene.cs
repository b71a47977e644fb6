namespace Quirkmind.Game.Levels;

public sealed partial class Level105
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: -40)
            .With(Props.Cloud, at: (-40, 540), scale: 0.6f)
            .With(Props.Tree, at: (330, -30), scale: 0.82f)
            .With(Backdrops.Fence, at: (0, -50))
            .With(Art("kennel"), at: (370, -130), scale: 0.9f)
            .With(Props.Barrel, at: (-350, -360))
            .With(Props.Flowers, at: (-150, -610), scale: 0.8f)
            .With(Props.Flowers.In(Palette.Violet), at: (-280, -620), scale: 0.7f));

        var visitor = Cast.Zara with { Outfit = Outfit.Dress(Palette.Coral, Pattern.Dots), Hair = Hair.Wavy };
        var cornered = visitor with { Mood = Mood.Scared, Gaze = Gaze.Down, Pose = Pose.Standing with { Lean = 5 }, LeftArm = Arm.OnCheek, RightArm = Arm.Flex with { Hand = (150, 80) } };
        woman = Add(cornered.Without(Parts.Shadow).Holding(Props.Handbag.Placed((0, -75), 0.8f)), at: (-350, -112), scale: 0.95f).Playing(Motions.Sway(1, 0.3f));
        var patting = visitor with { Mood = Mood.Laughing, HeadTilt = -8, LeftArm = Arm.Hold, RightArm = Arm.To((205, 345), Grip.Open) };

        // The dog's origin is its chest, so that a bone held to its nose or its body counts.
        dog = Add(Art("angry-dog").Placed((45, -180), 1.05f), at: (-30, -220)).Named("dog").Playing(Motions.Pulse(1.04f, 0.4f));
        dog1 = Add(Props.Dog.With(Art("bone"), at: (0, 155), scale: 0.7f, turn: -6).With(Props.Heart, at: (95, 320), scale: 0.45f, turn: -15), at: (50, -400), scale: 1.3f)
            .Named("good dog").Hidden();
        woman1 = Add(patting.Holding(Props.Handbag.Placed((0, -75), 0.8f), Side.Left), at: (-190, -400), scale: 0.95f).Hidden();

        distanceHole = AddGroup(at: (310, -520));
        holeFirst = distanceHole.Add(Art("hill"));
        holeSecound = distanceHole.Add(Art("hill-dug")).Named("dug hill").Hidden();
        holeLast = distanceHole.Add(Art("pit")).Hidden();

        // After a dig the shovel rises to y -20 of this lawn, which stands it just behind the hill.
        var lawn = AddGroup(at: (0, -290));
        shovel = lawn.AddGroup(at: (-460, -260)).Named("shovel").WithArea((150, 390), at: (0, 125)).OnDrop(ShovelUp);
        distanceShovel = shovel.AddGroup(at: (0, 30));
        var blade = shovel.Add(Art("shovel"), scale: 0.9f);
        shovel.Attach(new Animator().OnTrigger("Go", new Clip(0.5f)
            .Move(blade, (0, Vec2.Zero), (0.12f, (0, -45)), (0.3f, (20, 20)), (0.5f, Vec2.Zero))
            .Turn(blade, (0, 0), (0.12f, 8), (0.3f, 55), (0.5f, 0))));

        bone = Add(Art("bone"), at: (310, -535)).Turned(12).Named("bone").WithArea((220, 130)).OnDrop(BoneToDog).Hidden();
        tick = AddGroup(at: (130, 300));
    }
}
