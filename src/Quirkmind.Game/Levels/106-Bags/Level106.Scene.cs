namespace Quirkmind.Game.Levels;

public sealed partial class Level106
{
    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallPlain.In(Palette.Teal.Lighter(0.55f)), Backdrops.FloorCarpet.In(Palette.Wood.Lighter()), floorY: -400).With(Art("carriage")));

        var homely = Cast.Rosa with { Build = Build.Heavy, Hair = Hair.Bun, Eyewear = Eyewear.Glasses, Outfit = Outfit.Gown(Palette.Pink) with { Pattern = Pattern.Dots, Bottom = Bottom.Skirt } };
        var punk = Cast.Nina with
        {
            Hair = Hair.Mohawk,
            HairColor = Palette.Green,
            Lipstick = Palette.Violet.Darker(),
            Outfit = Outfit.Tee(Palette.Slate.Darker(0.4f), Palette.Violet) with { Pattern = Pattern.Stripes, Accent = Palette.Silver },
        };
        var smart = Cast.Maya with { Hair = Hair.Wavy, Hat = Hat.SunHat, Lipstick = Palette.Crimson, Outfit = Outfit.Shirt(Palette.Yellow, Palette.White) with { Shoes = Palette.Coral } };

        AddPassenger("first", x: -340, Palette.Orange,
            Props.Kettlebell.Placed((-55, 70), 0.95f, turn: 8).With(Art("boxing-glove"), at: (68, 190), turn: -14),
            homely with { Mood = Mood.Happy }, homely with { Mood = Mood.Smug, Arms = Arm.Flex with { Hand = (50, 84) } });
        AddPassenger("second", x: 0, Palette.Blue, Art("baby-things"),
            punk with { Mood = Mood.Bored, Gaze = Gaze.Right }, punk with { Mood = Mood.Worried, Gaze = Gaze.Up, Arms = Arm.Hold with { Hand = (70, -100) } });
        AddPassenger("third", x: 340, Palette.Teal,
            Props.Lipstick.Placed((-75, 165), 0.85f, turn: 16).With(Props.Phone, at: (70, 175), scale: 0.95f, turn: -16).With(Props.Mirror, at: (-5, 180), scale: 0.36f),
            smart with { Mood = Mood.Calm, Gaze = Gaze.Left }, smart with { Mood = Mood.Kissing, RightArm = Arm.OnCheek });

        evidance = Add(Photo(punk), at: (0, -225)).Named("photo").Untouchable().Collapsed();
        AddAnswers(right: Choice.B, -340, 0, 340);
    }

    private void AddPassenger(string name, float x, SKColor bagColor, Sprite contents, Figure withBag, Figure without)
    {
        withBag = withBag with { Pose = Pose.Sitting, LeftArm = Arm.To((-78, 235)), RightArm = Arm.To((78, 235)) };
        without = without with { Pose = Pose.Sitting };
        var atTheEnd = x == 0
            ? without with { Mood = Mood.InLove, HeadTilt = 8 }
            : without with { Mood = Mood.Surprised, Gaze = x < 0 ? Gaze.Right : Gaze.Left, Arms = Arm.OnCheek };
        var onHerLap = withBag.Sprite.With(Props.Handbag.In(bagColor), at: (0, 225)).With(withBag.Only(Parts.LeftHand | Parts.RightHand));

        var passenger = new Passenger(
            Bag: Add(contents.With(Art("open-bag").In(bagColor)), at: (x, 296), scale: 1.05f).Hidden(),
            Woman: Add(onHerLap, at: (x, -465), scale: 1.08f).Named($"{name} bag"),
            WomanNoBag: Add(without, at: (x, -465), scale: 1.08f).Hidden(),
            atTheEnd);
        passenger.Woman.OnTap(() => BagDrop(passenger)).OnTap(ShowEvidance);
        _passengers.Add(passenger);
    }

    /// <summary>She and her baby, who has her hair.</summary>
    private static Sprite Photo(Figure mother)
    {
        var proud = mother with { Mood = Mood.Laughing, HeadTilt = -10 };
        var baby = Props.Baby.Placed().With(proud.Only(Parts.Hair).Sprite.Placed(-proud.Head), at: (-42, 42), scale: 0.5f, turn: 20);
        return Pen.Draw(pen =>
        {
            pen.Box(0, 0, 270, 250, 10, Palette.White);
            pen.Box(0, 0, 236, 216, 4, Palette.Pink.Lighter(), line: 0);
            pen.Inside("M-118-108H118V108H-118Z", () => pen.Stamp(proud.Sprite.Placed(new Vec2(-52, 8) - proud.Head * 0.55f, 0.55f)
                .With(baby, at: (62, -45), scale: 0.75f)
                .With(Props.Heart, at: (75, 70), scale: 0.36f)));
        }).Placed(turn: -5);
    }
}
