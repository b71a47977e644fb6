namespace Quirkmind.Game.Levels;

public sealed partial class Level123
{
    private const float Spacing = 345, FeetY = -460, Size = 0.95f, HangingY = 840;

    private static readonly Vec2 BagHand = (84, 272);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain.In(Palette.Green.Lighter(0.45f)), Backdrops.FloorTiles.In(Palette.Sky.Lighter(0.3f)), floorY: -270)
            .With(Art("shelves"), at: (0, -270))
            .With(Offer("-20%", Palette.Coral), at: (-340, 530), turn: 3)
            .With(Offer("2 + 1", Palette.Blue), at: (0, 545))
            .With(Offer("$ 3", Palette.Violet), at: (340, 530), turn: -3));

        var carrying = Arm.To(BagHand);
        var wife = Cast.Lily with { Skin = Skins.Tan, Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots), Hat = Hat.SunHat, RightArm = carrying };
        var goth = Cast.Maya with { Skin = Skins.Fair, Lipstick = Palette.Violet.Darker(), Outfit = Outfit.Gown(Palette.Slate.Darker()) with { Belt = Palette.Violet }, RightArm = carrying };
        var lady = Cast.Zara with { Lipstick = Palette.Crimson, Outfit = Outfit.Dress(Palette.Crimson) with { Sleeves = Sleeves.Long, Belt = Palette.Ink, Cape = Palette.Slate }, RightArm = carrying };
        shopping = Add(Shoppers(
            wife with { Mood = Mood.Happy, LeftArm = Arm.OnHip },
            goth with { Mood = Mood.Bored, Gaze = Gaze.Right, LeftArm = Arm.OnBelly },
            lady with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.OnChin }));
        surprised = Add(Shoppers(
            wife with { Mood = Mood.InLove, LeftArm = Arm.OnCheek },
            goth with { Mood = Mood.Scared, Gaze = Gaze.Up, LeftArm = Arm.OnCheek },
            lady with { Mood = Mood.Surprised, Gaze = Gaze.Left, LeftArm = Arm.OnCheek })).Hidden();

        var bloodBag = Art("blood-bag").With(Pen.Draw(pen => pen.Letters("AB+", 0, 40, 44, Palette.Ink)));
        var leek = Art("leek").Placed((44, -90), 0.9f, turn: -20);
        var bread = Art("baguette").Placed((48, -96), 0.85f, turn: -18);
        AddBag(Palette.Violet, bread, 0);
        AddBag(Palette.Orange, leek, Spacing);
        blood1 = AddBag(Palette.Teal, leek, -Spacing).Named("bag").OnTap(BloodFront);
        blood2 = AddBag(Palette.Teal, leek.With(bloodBag, at: (-14, -44), scale: 0.5f, turn: 12), -Spacing).Named("blood bag").Hidden();
        blood2.Add(Marks.CloseUp(bloodBag, radius: 160, zoom: 0.9f)).Untouchable()
            .Playing(node => new Clip(0.5f, ease: Ease.OutQuad).Move(node, (0, (0, -60)), (0.5f, (-84, 680))).Scale(node, (0, (0.2f, 0.2f)), (0.5f, (1, 1))));

        husband = Add((Cast.Vampire with { Mood = Mood.InLove, Arms = Arm.Wave }).Without(Parts.Shadow), at: (20, 1300), Size).Turned(180).Untouchable();
        AddAnswers(right: Choice.A, -Spacing, 0, Spacing);
    }

    private static Sprite Shoppers(Sprite a, Sprite b, Sprite c) => a.Placed((-Spacing, FeetY), Size).With(b, at: (0, FeetY), Size).With(c, at: (Spacing, FeetY), Size);

    private Node AddBag(SKColor color, Sprite contents, float x) => Add(contents.With(Art("tote").In(color)), new Vec2(x, FeetY) + BagHand * Size + (0, -8), Size);

    private static Sprite Offer(string price, SKColor color) => Pen.Draw(pen =>
    {
        pen.Line("M-70 -50V-120M70 -50V-120", 4);
        pen.Box(0, 0, 210, 104, 22, color);
        pen.Letters(price, 0, 0, 60, Palette.White);
    });
}
