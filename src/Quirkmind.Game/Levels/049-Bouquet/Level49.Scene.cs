namespace Quirkmind.Game.Levels;

public sealed partial class Level49
{
    private const float GuestScale = 0.82f;

    private static readonly Vec2 BridePlace = (-370, -600), PlaceA = (-50, -420), PlaceB = (180, -420), PlaceC = (410, -420);

    /// <summary>Where a woman holds the bouquet, from her feet.</summary>
    private static readonly Vec2 Grasp = (0, 264);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk.In(Palette.Sky), Backdrops.FarHills, Backdrops.GroundGrass, horizonY: 0)
            .With(Props.Cloud, at: (-200, 500), scale: 0.6f)
            .With(Art("chapel"), at: (-390, 90), scale: 0.9f)
            .With(Backdrops.Fence, at: (0, -190))
            .With(Art("arch"), at: (160, -290)));
        AddGuests();
        AddAnswers(right: Choice.A, PlaceA.X, PlaceB.X, PlaceC.X);
        AddBride();
    }

    private void AddGuests()
    {
        var a = Cast.Ivy with { Hair = Hair.Bob, Outfit = Outfit.Dress(Palette.Yellow) };
        var b = Cast.Zara with { Outfit = Outfit.Dress(Palette.Violet) };
        var c = Cast.Nina with { Hair = Hair.Long, HairColor = HairColors.Blond, Outfit = Outfit.Dress(Palette.Teal) };
        Add((b with { Mood = Mood.Happy, Gaze = Gaze.Left, Arms = Arm.OnCheek }).Sprite.Placed(PlaceB, GuestScale)
            .With(c with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.Carry, RightArm = Arm.OnHip }, PlaceC, GuestScale)).ShownUntilWon();
        Add((b with { Mood = Mood.Laughing, Arms = Arm.Up }).Sprite.Placed(PlaceB, GuestScale)
            .With(c with { Mood = Mood.Crying, Arms = Arm.OnCheek }, PlaceC, GuestScale)
            .With(Props.Heart, PlaceA + (-50, 630), scale: 0.7f, turn: 14)
            .With(Props.Ring, PlaceA + (70, 680), turn: -12)).HiddenUntilWon();

        womanANormal = Add(a with { Mood = Mood.Calm, Gaze = Gaze.Left, Arms = Arm.Carry }, PlaceA, GuestScale).Named("woman A")
            .WithBox((150, 480), at: (0, 420));
        womanAgetFlower = Add(Carrying(a with { Mood = Mood.InLove }, Props.Bouquet.Placed(scale: 0.95f)), PlaceA, GuestScale).Named("catch").Hidden();
    }

    private void AddBride()
    {
        var bouquet = Props.Bouquet.Placed(scale: 0.85f);
        var bride = Cast.Maya with { Hat = Hat.Veil, Outfit = Outfit.Gown(Palette.White) with { Belt = Palette.Pink }, Lipstick = Palette.Coral };
        woman1Normal = Add(Carrying(bride with { Mood = Mood.Happy, Gaze = Gaze.Right }, bouquet), BridePlace);
        woman1HandsFree = Add(bride with { Mood = Mood.Laughing, LeftArm = Arm.OnHip, RightArm = Arm.Wave }, BridePlace).Hidden();

        // Unseen until it moves: till then the bride's picture shows it, under her fingers.
        AddGroup(at: BridePlace + Grasp - BouquetRest).Add(bouquet, BouquetRest).Named("bouquet")
            .Collidable((110, 160), at: (0, 60)).OnDrag(DraggableOnDrag).Tint = SKColors.Transparent;
    }

    private static Sprite Carrying(Figure woman, Sprite bouquet)
    {
        var holding = woman with { LeftArm = Arm.To(Grasp - (24, 10)), RightArm = Arm.To(Grasp + (24, -10)) };
        return holding.Sprite.With(bouquet, Grasp).With(holding.Only(Parts.LeftHand | Parts.RightHand));
    }
}
