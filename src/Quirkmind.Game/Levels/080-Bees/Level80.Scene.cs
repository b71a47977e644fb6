namespace Quirkmind.Game.Levels;

public sealed partial class Level80
{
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

        var lady = Cast.Lily with { Outfit = Outfit.Dress(Palette.Blue, Pattern.Dots), HairColor = HairColors.Red };
        var frightened = lady with { Mood = Mood.Scared, Gaze = Gaze.Right, LeftArm = Arm.Wave, RightArm = Arm.Out with { Grip = Grip.Fist } };
        var keeper = Cast.Omar with
        {
            Hat = Hat.SunHat,
            Beard = Beard.Moustache,
            Outfit = Outfit.Jumper(Palette.White, Palette.White) with { Gloves = Palette.Yellow, Shoes = Palette.Green },
            Gaze = Gaze.Left,
            LeftArm = Arm.To((-215, 330)),
        };
        Vec2 left = (-325, -590), right = (380, -600);
        var hand = right + keeper.LeftHand;

        Node AddPeople(Figure woman, Figure man) =>
            Add(woman.Sprite.Placed(left).With(man.Holding(Art("hive"), Side.Left).With(Art("veil"), man.Head).With(man.Only(Parts.Hat)), right));
        pestered = AddPeople(frightened, keeper with { Mood = Mood.Worried, RightArm = Arm.OnHip });
        relieved = AddPeople(
            lady with { Mood = Mood.Sad, Gaze = Gaze.Right, LeftArm = Arm.OnCheek, RightArm = Arm.Out },
            keeper with { Mood = Mood.Laughing, RightArm = Arm.OnBelly }).Hidden();
        Add(Art("bee").Placed((-135, -150), 0.7f).With(Art("bee").Mirrored(), at: (100, -60), scale: 0.6f).With(Art("bee"), at: (-75, -245), scale: 0.6f), hand)
            .Playing(Motions.Bob());
        colliderManHand = AddGroup(hand).Named("hive").WithBox((240, 340), at: (0, -80));

        draggableWood = Add(Art("branch"), at: (-50, -580)).Named("wood").WithArea((280, 110)).OnDrop(DraggableFakePointerUp);
        draggableHead = Add(Art("scarecrow-head"), at: (40, 435)).Named("head").OnDrop(DraggableFakePointerUp);

        // Offset so that the flowers' place after the drop is the keeper's hand.
        var byHive = AddGroup(hand + (15, 50));
        var held = left + frightened.RightHand - byHive.Position;
        draggableFlower = byHive.Add(Props.Bouquet, held).Named("flowers").Collidable((120, 180), at: (0, 50)).OnDrop(DraggableFlowerPointerUp);
        beesContainer = byHive.AddGroup(held + (-30, 40)).Untouchable();
        bee1Object = AddBee(at: (-100, -30));
        bee2Object = AddBee(at: (-290, 350));
        bee3Object = AddBee(at: (-130, 370));
        bee4Object = AddBee(at: (30, 210));
        bee5Object = AddBee(at: (20, 310));
        bee6Object = AddBee(at: (100, 150));
        bee7Object = AddBee(at: (110, 30));
    }

    private Node AddBee(Vec2 at)
    {
        var bee = beesContainer.AddGroup(at);
        bee.Add(at.X > 0 ? Art("bee").Mirrored() : Art("bee"), scale: 0.85f);
        return bee;
    }
}
