namespace Quirkmind.Game.Levels;

public sealed partial class Level78
{
    protected override void Compose()
    {
        var disguised = new Figure { Feminine = true, Skin = Skins.Tan, Hair = Hair.Bald, Lipstick = Palette.Crimson, Outfit = Outfit.Gown(Palette.Violet) };
        var crook = disguised with { Feminine = false, Hair = Hair.Balding, HairColor = HairColors.Black, Beard = Beard.Goatee, Lipstick = null };
        var poster = Art("poster")
            .With((crook with { Mood = Mood.Angry }).Only(Parts.Head).Sprite.Placed(-crook.Head), at: (0, 12), scale: 0.76f)
            .With(Pen.Draw(pen => pen.Letters("$5000", -6, 128, 52, Palette.Crimson)));
        Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Pink.Lighter(0.35f)), Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.55f)), floorY: -200)
            .With(Props.Mirror, at: (-370, 420), scale: 0.8f)
            .With(Props.WallShelf, at: (350, 450), scale: 0.85f)
            .With(poster, at: (-10, 450), turn: 3)
            .With(Art("hood-dryer"), at: (-170, -240))
            .With(Art("hood-dryer"), at: (165, -240)));

        var blouseAndSkirt = Outfit.Gown(Palette.Orange) with { Color = Palette.White, Sleeves = Sleeves.Long };
        var first = Cast.Zara with { Hair = Hair.Afro, Lipstick = Palette.Crimson, Outfit = blouseAndSkirt };
        var second = Cast.Ivy with { Skin = Skins.Fair, Hair = Hair.Wavy, Lipstick = Palette.Coral, Outfit = Outfit.Dress(Palette.Green, Pattern.Dots) };
        AddCustomers(
            first with { Mood = Mood.Smug, Gaze = Gaze.Right, Arms = Arm.OnHip },
            second with { Mood = Mood.Happy, Gaze = Gaze.Left, LeftArm = Arm.Down, RightArm = Arm.OnCheek },
            disguised with { LeftArm = Arm.OnBelly, RightArm = Arm.OnHip }).ShownUntilWon();
        AddCustomers(
            first with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Point with { Hand = (110, 140) } },
            second with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            (disguised with { Arms = Arm.Shrug with { Hand = (84, 0) } }).Without(Parts.Head)).HiddenUntilWon();

        var place = new Vec2(330, -460);
        faceObject = Add((crook with { Mood = Mood.Scared }).Only(Parts.Head), place).Named("face").Hidden();
        tick = AddGroup(at: (330, -300));
        AddAnswers(right: Choice.C);
        draggableObject = Add(Art("wig"), place + disguised.Head).Named("wig").OnDrag(DraggableHair);
    }

    private Node AddCustomers(Figure a, Figure b, Figure c) => Add(b.Sprite.With(a, at: (-330, 0)).With(c, at: (330, 0)), at: (0, -460));
}
