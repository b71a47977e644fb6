namespace Quirkmind.Game.Levels;

public sealed partial class Level88
{
    private const float GuestScale = 1.3f;

    private static readonly Vec2 LeftSeat = (-350, -680), MiddleSeat = (0, -640), RightSeat = (350, -680);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallStone.In(Palette.Violet.Darker(0.5f)), Backdrops.FloorStone, floorY: -400)
            .With(Art("arched-window"), at: (-370, 190))
            .With(Props.Moon, at: (-318, 440), scale: 0.38f)
            .With(Art("arched-window").Mirrored(), at: (370, 190))
            .With(Props.Cobweb, at: (-540, 640), scale: 0.8f)
            .With(Art("chandelier"), at: (0, 470), scale: 0.95f));
        Add(Props.Bat.In(Palette.Silver), at: (370, 410), scale: 0.6f).Playing(Motions.Bob());

        var vampire = Cast.Vampire with { Fangs = false, Mood = Mood.Laughing };
        var countess = vampire with { Feminine = true, Hair = Hair.Long, Lipstick = Palette.Crimson, Outfit = Outfit.Gown(Palette.Violet) with { Cape = Palette.Teal.Darker() }, LeftArm = Arm.OnHip, RightArm = Arm.Carry };
        var fake = vampire with { Mood = Mood.Happy, LeftArm = Arm.Carry, RightArm = Arm.OnHip };
        var elder = vampire with { Build = Build.Heavy, Hair = Hair.Balding, HairColor = HairColors.Grey, Mood = Mood.Happy, Gaze = Gaze.Left, Outfit = Outfit.Suit(Palette.Teal.Darker(0.45f)) with { Cape = Palette.Orange }, LeftArm = Arm.OnBelly, RightArm = Arm.Carry };
        dining = Add(Guests(countess, fake, elder).With(Art("braces"), MiddleSeat + fake.Mouth * GuestScale, GuestScale));
        caught = Add(Guests(
            countess with { Mood = Mood.Shouting, Gaze = Gaze.Right },
            fake with { Mood = Mood.Scared, Skin = Skins.Tan, RightArm = Arm.Wave with { Hand = (70, 20) } },
            elder with { Mood = Mood.Shouting })).Hidden();

        Add(Art("banquet").With(Props.Candle, at: (-185, -60), scale: 0.8f).With(Props.Candle, at: (165, -60), scale: 0.7f), at: (0, -330));
        AddAnswers(right: Choice.B, -350, 0, 350);

        // The green plate stays out of sight until the fangs leave his mouth.
        Add(Art("fangs"), MiddleSeat + fake.Mouth * GuestScale, GuestScale).Named("fangs").WithArea((110, 100))
            .OnPress(DraggableOnPointerDown)
            .OnBeginDrag(fangs => fangs.Sprite = Art("plastic-fangs"))
            .OnDrag(DraggableTeethOnDrag);
    }

    private Sprite Guests(Figure left, Figure fake, Figure right) => Fanged(left).Placed(LeftSeat, GuestScale)
        .With(Fanged(right), RightSeat, GuestScale)
        .With(Guest(fake, Side.Left), MiddleSeat, GuestScale);

    private Sprite Fanged(Figure vampire) =>
        Guest(vampire, Side.Right).With(Art("fangs"), vampire.Mouth + (vampire.Gaze switch { Gaze.Left => -11, Gaze.Right => 11, _ => 0 }, 0));

    private Sprite Guest(Figure vampire, Side drinkingHand) =>
        Art("collar").In(vampire.Outfit.Cape!.Value).Placed(vampire.Head).With(vampire.Holding(Art("goblet").Placed(scale: 0.75f), drinkingHand));
}
