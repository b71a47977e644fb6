/*
 * Builds the garden, the two people, the hive's swarm and the things to drag. The keeper's hand is
 * the anchor: the hive's drop target, the big swarm and the group that holds the flowers and the
 * lady's bees are all placed from it. The people are drawn twice, before and after the win, and
 * swap by themselves. AddBee needs beesContainer, so that group is made before the bees.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level80
{
    private static readonly Vec2 LadyPlace = (-345, -590), KeeperPlace = (385, -600);

    private static readonly Figure Frightened = Cast.Lily with
    {
        Outfit = Outfit.Dress(Palette.Blue, Pattern.Dots),
        HairColor = HairColors.Red,
        Mood = Mood.Scared,
        Gaze = Gaze.Up,
        LeftArm = Arm.Wave with { Hand = (84, 60) },
        RightArm = new((100, -110), Grip.Fist),
    };

    /// <summary>
    /// The left arm fixes where the hive is. Both pictures in AddPeople change the right arm alone,
    /// so the hive stays under its swarm and drop target.
    /// </summary>
    private static readonly Figure Keeper = Cast.Omar with
    {
        Hat = Hat.SunHat,
        Beard = Beard.Moustache,
        Outfit = Outfit.Jumper(Palette.White, Palette.White) with { Gloves = Palette.Yellow, Shoes = Palette.Green },
        Gaze = Gaze.Left,
        LeftArm = Arm.To((-230, 390)),
    };

    private static Vec2 Hand => KeeperPlace + Keeper.LeftHand;

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarHills, Backdrops.GroundGrass, horizonY: 90)
            .With(Props.Sun, at: (400, 510), scale: 0.65f)
            .With(Props.House, at: (380, 110), scale: 0.6f)
            .With(Backdrops.Fence.Placed(scale: 0.5f), at: (-270, 50))
            .With(Backdrops.Fence.Placed(scale: 0.5f), at: (270, 50))
            .With(Props.Tree, at: (-380, 20), scale: 0.75f)
            .With(Art("scarecrow"), at: (40, -20))
            .Cropped(Stage.Area));

        AddPeople();
        AddHiveSwarm();
        // A box much larger than the hand, so the flowers need not be dropped exactly on the hive.
        colliderManHand = AddGroup(Hand).Named("hive").WithBox((460, 620), at: (80, -80));

        draggableWood = Add(Art("branch"), at: (-90, -590)).Named("wood").WithArea((280, 110)).OnDrop(DraggableFakePointerUp);
        draggableHead = Add(Art("scarecrow-head"), at: (40, 435)).Named("head").OnDrop(DraggableFakePointerUp);

        // Offset so that the flowers' place after the drop is the keeper's hand.
        var byHive = AddGroup(Hand + (15, 50));
        // Subtracting the group's position turns a scene position into one inside the group, so
        // the bouquet starts in the lady's right hand.
        draggableFlower = byHive.Add(Props.Bouquet, LadyPlace + Frightened.RightHand - byHive.Position)
            .Named("flowers").Collidable((120, 180), at: (0, 50)).OnDrop(DraggableFlowerPointerUp);
        beesContainer = byHive.AddGroup(LadyPlace + Frightened.Head - byHive.Position).Untouchable();
        bee1Object = AddBee(at: (-160, 50));
        bee2Object = AddBee(at: (-140, 150));
        bee3Object = AddBee(at: (-70, 230));
        bee4Object = AddBee(at: (-10, 170));
        bee5Object = AddBee(at: (50, 260));
        bee6Object = AddBee(at: (90, 190));
        bee7Object = AddBee(at: (130, 120));
    }

    private void AddPeople()
    {
        // The hat is drawn a second time, on top of the veil, which would otherwise cover it.
        Node AddPair(Figure woman, Figure man) => Add(woman.Sprite.Placed(LadyPlace)
            .With(man.Holding(Art("hive").Placed(scale: 1.35f), Side.Left).With(Art("veil"), man.Head).With(man.Only(Parts.Hat)), KeeperPlace));

        AddPair(Frightened, Keeper with { Mood = Mood.Worried, RightArm = Arm.Down }).ShownUntilWon();
        AddPair(
            Frightened with { Mood = Mood.Sad, Gaze = Gaze.Right, LeftArm = Arm.OnCheek, RightArm = Arm.Out },
            Keeper with { Mood = Mood.Laughing, RightArm = Arm.OnBelly }).HiddenUntilWon();
    }

    /// <summary>More bees, and bigger, than round the lady: this is where the flowers must go.</summary>
    private void AddHiveSwarm()
    {
        Vec2[] spots = [(-60, 110), (40, 150), (30, 60), (-90, 10), (-130, -80), (95, -75), (-170, -180), (-50, -150), (70, -190), (-150, -280), (95, -300)];
        // Varies the bees by index: scales run 0.85, 0.95, 1.05 and round again, and turns
        // alternate. Bee 4 gets 4 % 3 = 1, so scale 0.95, and turn 14. Stacked into one sprite,
        // they bob as one node.
        var swarm = spots
            .Select((spot, i) => BeeAt(spot).Placed(spot, scale: 0.85f + i % 3 * 0.1f, turn: i % 2 == 0 ? 14 : -12))
            .Stacked();
        Add(swarm, Hand).Untouchable().Playing(Motions.Bob());
    }

    /// <summary>A bee that faces the middle of its swarm.</summary>
    private Sprite BeeAt(Vec2 spot) => spot.X > 0 ? Art("bee").Mirrored() : Art("bee");

    private Node AddBee(Vec2 at)
    {
        // The group keeps the bee's place in the swarm, while the picture inside it is what Buzz
        // shakes as Children[0].
        var bee = beesContainer.AddGroup(at);
        bee.Add(BeeAt(at), scale: 0.65f);
        return bee;
    }
}
