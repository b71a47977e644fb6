/*
 * Builds a supermarket with a shopper, a clerk and an old lady, once as they shop and once as the
 * shopper is unmasked. The two groups swap when the level is won. Her gloves are separate nodes
 * that lie over her hands and send their presses, drags and drops to the handlers in Level97. The
 * lightning and the floating melon stay outside both groups, collapsed, because those handlers pop
 * them in themselves.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level97
{
    private static readonly Vec2 HeroineSpot = (-325, -460), ClerkSpot = (30, -460), GrannySpot = (325, -460);

    /// <summary>
    /// The gloves are placed by this figure's hands, both here and in DropGloves, so a change to
    /// her arms moves them too.
    /// </summary>
    private static readonly Figure Shopper = Cast.Maya with
    {
        Hair = Hair.Bob,
        Outfit = Outfit.Coat(Palette.Orange),
        Eyewear = Eyewear.Glasses,
        Gaze = Gaze.Right,
        LeftArm = new((74, -180), Grip.Fist),
        RightArm = new((140, 30), Grip.Fist) { Elbow = (76, -72) },
    };

    /// <summary>
    /// Derived from Shopper, so the hair and whatever else is not replaced here stay the same and
    /// she can be recognised.
    /// </summary>
    private static readonly Figure Heroine = Shopper with
    {
        Outfit = Outfit.Jumper(Palette.Violet, Palette.Violet) with { Cape = Palette.Orange, Belt = Palette.Yellow, Shoes = Palette.Yellow },
        Eyewear = Eyewear.BanditMask,
        Pose = Pose.Astride,
        Mood = Mood.Happy,
        Gaze = Gaze.Ahead,
        Arms = new((112, 40), Grip.Open) { Elbow = (76, -56) },
    };

    private static readonly Figure Clerk = Cast.Bruno with
    {
        Skin = Skins.Fair,
        Hair = Hair.Quiff,
        Beard = Beard.None,
        Outfit = Outfit.Apron(Palette.White, Palette.Green) with { Gloves = Palette.Sky },
    };

    private static readonly Figure Granny = Cast.Granny with
    {
        Skin = Skins.Deep,
        Outfit = Outfit.Coat(Palette.Teal) with { Bottom = Bottom.Skirt, Gloves = Palette.Pink },
        RightArm = new((52, -172), Grip.Fist),
    };

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain, Backdrops.FloorTiles.In(Palette.Yellow.Lighter(0.55f)), floorY: 0).With(Art("aisle")));
        AddShoppers();
        AddUnmasking();
        AddAnswers(right: Choice.A, HeroineSpot.X, ClerkSpot.X, GrannySpot.X);

        // The offset and turn in the sprite fit the glove to the hand, while the node itself sits
        // exactly on the hand. PutOn can then restore it by position alone.
        glovesObject = AddGlove("left glove", Art("glove").Placed((-4, -12), 0.82f, turn: 162), Shopper.LeftHand);
        glovesObject2 = AddGlove("right glove", Art("glove").Placed((6, 10), 0.82f, turn: -30), Shopper.RightHand);
    }

    private void AddShoppers()
    {
        var carrying = Clerk with { Mood = Mood.Smug, Arms = new Arm((76, -14), Grip.Relaxed, Reference.Belly) { Elbow = (36, -96) } };
        var shopping = AddGroup().ShownUntilWon();
        shopping.Add(Art("trolley"), at: (-150, -390), scale: 0.75f);
        shopping.Add(Shopper, HeroineSpot);
        // The melon is drawn over the body and the hands once more over the melon, so that the
        // clerk holds it from the front.
        shopping.Add(carrying.Sprite.With(Props.Watermelon, carrying.Belly + (0, 10), 0.8f).With(carrying.Only(Parts.LeftHand | Parts.RightHand)), ClerkSpot);
        shopping.Add((Granny with { Mood = Mood.Suspicious, Gaze = Gaze.Left }).Holding(Art("basket")), GrannySpot);
    }

    private void AddUnmasking()
    {
        var revealed = AddGroup().HiddenUntilWon();
        revealed.Add(Heroine.Sprite.With(Props.LightningBolt, Heroine.Chest - (0, 8), scale: 0.32f), HeroineSpot);
        revealed.Add(Clerk with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.OnCheek }, ClerkSpot);
        revealed.Add((Granny with { Mood = Mood.Surprised, Gaze = Gaze.Up }).Holding(Art("basket")), GrannySpot);

        // Measured from the chest, because evidence1 has its origin there. Her arms are
        // symmetrical, so mirroring the spark about that origin puts its twin on the other hand.
        var hand = Heroine.RightHand - Heroine.Chest + (0, 10);
        var spark = Art("spark").Placed(hand, turn: -4);
        var trolley = Art("trolley").Placed((0, -130), turn: 14).With(Props.Sparkle, (-220, -80)).With(Props.Sparkle, (200, -60), 0.8f);
        var melon = Props.Watermelon.Placed(turn: -20).With(Props.Sparkle, (130, 80), 0.7f);
        evidence1 = Add(spark.With(spark.Mirrored()), HeroineSpot + Heroine.Chest).Named("lightning").Untouchable().Collapsed();
        // A child of the lightning, so it appears with it and needs no PopIn of its own. Its place
        // counts from her chest.
        evidence1.Add(trolley, at: (470, 520)).Playing(Motions.Bob());
        // Placed on the stage and not under evidence1, so it has to be popped in separately.
        evidence2 = Add(melon, at: (-340, 450)).Untouchable().Collapsed().Playing(Motions.Bob(20, 1.2f));
    }

    /// <summary>
    /// Both gloves get the same three handlers, which tell them apart by the node they are given.
    /// </summary>
    private Node AddGlove(string name, Sprite glove, Vec2 hand) =>
        Add(glove, HeroineSpot + hand).Named(name).WithArea((130, 140)).OnPress(DraggableOnPointerDown).OnDrag(DraggableGloves).OnDrop(DropGloves);
}
