namespace Quirkmind.Game.Levels;

public sealed partial class Level97
{
    private static readonly Vec2 HeroineSpot = (-325, -460), ClerkSpot = (40, -460), GrannySpot = (340, -460);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain, Backdrops.FloorTiles.In(Palette.Yellow.Lighter(0.55f)), floorY: 0).With(Art("aisle")));

        var woman = Cast.Maya with { Hair = Hair.Bob, Outfit = Outfit.Coat(Palette.Orange), Eyewear = Eyewear.Glasses, Gaze = Gaze.Right, Arms = new Arm((92, -10), Grip.Fist) };
        var clerk = Cast.Bruno with { Skin = Skins.Fair, Hair = Hair.Quiff, Beard = Beard.None, Outfit = Outfit.Apron(Palette.White, Palette.Green) with { Gloves = Palette.Sky } };
        var granny = Cast.Granny with { Skin = Skins.Deep, Outfit = Outfit.Coat(Palette.Teal) with { Bottom = Bottom.Skirt, Gloves = Palette.Pink }, RightArm = new((50, -110), Grip.Fist) };

        shopping = AddGroup();
        shopping.Add(Art("trolley"), at: (-150, -390), scale: 0.75f);
        shopping.Add(woman, HeroineSpot);
        shopping.Add((clerk with { Mood = Mood.Smug, LeftArm = Arm.Down, RightArm = Arm.Up with { Hand = (60, 230) } }).Holding(Props.Watermelon.Placed((0, 86), 0.8f)), ClerkSpot);
        shopping.Add((granny with { Mood = Mood.Suspicious, Gaze = Gaze.Left, LeftArm = Arm.OnChin }).Holding(Art("basket")), GrannySpot);

        var heroine = woman with
        {
            Outfit = Outfit.Jumper(Palette.Violet, Palette.Violet) with { Cape = Palette.Orange, Belt = Palette.Yellow, Shoes = Palette.Yellow },
            Eyewear = Eyewear.BanditMask,
            Pose = Pose.Astride,
            Mood = Mood.Happy,
            Gaze = Gaze.Ahead,
            Arms = Arm.Shrug with { Hand = (110, 30) },
        };
        revealed = AddGroup().Hidden();
        revealed.Add(heroine.Sprite.With(Props.LightningBolt, heroine.Chest - (0, 8), scale: 0.32f), HeroineSpot);
        revealed.Add(clerk with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnCheek }, ClerkSpot);
        revealed.Add((granny with { Mood = Mood.Surprised, Gaze = Gaze.Up, LeftArm = Arm.OnCheek }).Holding(Art("basket")), GrannySpot);

        var sparks = Art("spark").Mirrored().Placed(heroine.LeftHand - heroine.Chest + (0, 10), turn: 4).With(Art("spark"), heroine.RightHand - heroine.Chest + (0, 10), turn: -4);
        evidence1 = Add(sparks, HeroineSpot + heroine.Chest).Named("lightning").Untouchable().Collapsed();
        evidence1.Add(Art("trolley").Placed((0, -130), turn: 14).With(Props.Sparkle, (-220, -80)).With(Props.Sparkle, (200, -60), 0.8f), at: (90, 520)).Playing(Motions.Bob());
        evidence2 = Add(Props.Watermelon.Placed(turn: -20).With(Props.Sparkle, (130, 80), 0.7f), at: (240, 430)).Untouchable().Collapsed().Playing(Motions.Bob(20, 1.2f));
        AddAnswers(right: Choice.A, HeroineSpot.X, ClerkSpot.X, GrannySpot.X);

        glovesObject = AddGlove("left glove", Art("glove").Mirrored().Placed(turn: 32), woman.LeftHand);
        glovesObject2 = AddGlove("right glove", Art("glove").Placed(turn: -32), woman.RightHand);
    }

    private Node AddGlove(string name, Sprite glove, Vec2 hand) =>
        Add(glove, HeroineSpot + hand).Named(name).WithArea((120, 130)).OnPress(DraggableOnPointerDown).OnDrag(DraggableGloves).OnDrop(DropGloves);
}
