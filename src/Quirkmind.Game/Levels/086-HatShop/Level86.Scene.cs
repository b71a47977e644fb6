/*
 * Draws a hat shop whose wall mirror reflects two customers whole and the middle one as headless
 * clothes under a hat. Compose lays down the shop, then the people, then the close-up and tap area
 * that belong to the mirror. AddCustomers builds mirror and customers as one group and runs twice,
 * for the scene before the win and the one after it, so each reflection comes from the same figure
 * that stands in the shop. EmptyClothes supplies the vampire's reflection and the close-up alike.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level86
{
    private const float Size = 0.9f, ReflectedSize = 0.42f;

    /// <summary>
    /// VampireInGlass is measured from the middle of the pane. The pane is 356 high, so its lower
    /// edge lies at -178 and the crop hides the lowest 84 units of each reflection, which is 200 of
    /// the figure's own units at 0.42.
    /// </summary>
    private static readonly Vec2 MirrorAt = (0, 405), VampireInGlass = (0, -262);
    private static readonly SKColor Glass = Palette.Sky.Lighter(0.5f);

    private static readonly Figure Lady = Cast.Rosa with
    {
        Hair = Hair.Bob,
        HairColor = HairColors.Blond,
        Hat = Hat.SunHat,
        Lipstick = Palette.Coral,
        Outfit = Outfit.Coat(Palette.Yellow) with { Gloves = Palette.White },
        Mood = Mood.Calm,
        LeftArm = Arm.OnHip,
        RightArm = Arm.Hold,
    };

    protected override void Compose()
    {
        Add(Shop());
        AddPeople();

        var closeUp = Marks.CloseUp(EmptyClothes(Lady), radius: 170, Lady.Head + (0, -20), zoom: 0.82f, Glass);
        var nobody = Add(closeUp, MirrorAt).Named("nobody").Untouchable().Collapsed();
        // At 810 by 410 the area reaches about 25 units past the 760 by 356 glass on each side, so
        // a tap on the rim counts too.
        AddArea(MirrorAt, (810, 410)).Named("mirror").OnTap(() => GetLevelEvidence(nobody));
        AddAnswers(right: Choice.B);
    }

    private Sprite Shop() =>
        Scenery.Room(Backdrops.WallPanelled.In(Palette.Pink.Lighter(0.3f)), Backdrops.FloorCarpet.In(Palette.Teal.Darker(0.1f)), floorY: -230)
            .With(OnDisplay(Hat.Pirate), at: (-472, 470))
            .With(OnDisplay(Hat.Crown), at: (-472, 260))
            .With(OnDisplay(Hat.Party), at: (472, 470))
            .With(OnDisplay(Hat.Sailor), at: (472, 260))
            .With(Art("hat-boxes"), at: (-170, -290))
            .With(Art("hat-boxes").Mirrored(), at: (490, -300), scale: 1.1f);

    private void AddPeople()
    {
        var dandy =
            Cast.Victor with { Skin = Skins.Fair, HairColor = HairColors.Black, Hat = Hat.TopHat, Outfit = Outfit.Suit(Palette.Slate, Palette.Crimson) };
        var diva = Cast.Maya with { Hair = Hair.Bob, Hat = Hat.Fedora, HatColor = Palette.Crimson, Outfit = Outfit.Coat(Palette.Violet, Palette.Pink) };
        AddCustomers(
            dandy with { Mood = Mood.Smug, Gaze = Gaze.Right, LeftArm = Arm.OnBrow, RightArm = Arm.OnHip },
            Lady,
            diva with { Mood = Mood.Bored, Gaze = Gaze.Left, Arms = Arm.OnHip }).ShownUntilWon();
        var unmasked = AddCustomers(
            dandy with { Mood = Mood.Scared, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            Lady with { Skin = Skins.Undead, Fangs = true, Mood = Mood.Laughing, Arms = Arm.Shrug, Outfit = Lady.Outfit with { Cape = Palette.Crimson } },
            diva with { Mood = Mood.Scared, Gaze = Gaze.Left, LeftArm = Arm.Down, RightArm = Arm.Wave }).HiddenUntilWon();
        unmasked.Add(Props.Bat, at: (-190, 190), scale: 0.45f).Turned(15).Playing(Motions.Bob());
        unmasked.Add(Props.Bat, at: (190, 170), scale: 0.4f).Turned(-15).Playing(Motions.Bob(seconds: 1.2f));
    }

    private static Figure Back(Figure customer) => customer with { FromBehind = true };

    private static Sprite Pane(SKColor color) => Pen.Draw(pen => pen.Box(0, 0, 760, 356, 0, color, line: 0));

    private static Sprite LoneHat(Hat hat)
    {
        var wearer = new Figure { Hat = hat }.Only(Parts.Hat);
        // The shift comes before the scaling, so the point 60 above the head stays at the origin
        // at whatever scale. Callers can then place a hat by its own middle.
        return wearer.Sprite.Placed(-wearer.Head - (0, 60)).Placed(scale: ReflectedSize);
    }

    private Sprite OnDisplay(Hat hat) => Art("hat-stand").With(LoneHat(hat), at: (0, 75));

    /// <summary>
    /// The crop keeps what lies between the feet and the neck. Collar and hat have to be added
    /// after it, or the hat would be cut away with everything else above the neck.
    /// </summary>
    private Sprite EmptyClothes(Figure vampire) => Back(vampire).Without(Parts.Head).Sprite
        .Cropped(new Rect(-300, 0, 300, vampire.Neck.Y))
        .With(Art("collar").In(vampire.Outfit.Color), vampire.Neck)
        .With(Back(vampire).Only(Parts.Hat));

    private Node AddCustomers(Figure left, Figure vampire, Figure right)
    {
        // Among the hats on the far wall, one more in mid-air is easy to miss.
        var glass = Pane(Glass)
            .With(LoneHat(Hat.Cap), at: (-130, 96))
            .With(LoneHat(Hat.Fedora), at: (-120, -30))
            .With(LoneHat(Hat.Beanie), at: (0, 100))
            .With(LoneHat(Hat.SunHat), at: (135, 96))
            .With(LoneHat(Hat.Police), at: (125, -30))
            .With(Back(left), VampireInGlass + (-240, 0), ReflectedSize)
            .With(EmptyClothes(vampire), VampireInGlass, ReflectedSize)
            .With(Back(right), VampireInGlass + (240, 0), ReflectedSize)
            .With(Pane(Glass.Faded(0.4f)))
            .Cropped(Rect.Around(Vec2.Zero, (760, 356)), corner: 40);

        // The mirror goes in before the customers, so that they stand in front of it. A mirror
        // does not swap left and right for people seen from behind, so the one at -330 in the shop
        // appears at -240 in the glass.
        var customers = AddGroup();
        customers.Add(glass.With(Art("mirror-frame")), MirrorAt);
        customers.Add(left, at: (-330, -460), Size);
        customers.Add(vampire.Holding(Props.Handbag.Placed((0, -66), 0.7f)), at: (0, -460), Size);
        customers.Add(right, at: (330, -460), Size);
        return customers;
    }
}
