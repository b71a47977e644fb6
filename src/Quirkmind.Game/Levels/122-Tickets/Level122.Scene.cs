namespace Quirkmind.Game.Levels;

public sealed partial class Level122
{
    private const float Spacing = 360, FeetY = -460, Size = 0.92f;

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk, Backdrops.FarForest.In(Palette.Violet.Darker(0.2f)), Backdrops.GroundGrass.In(Palette.Teal.Darker(0.2f)), horizonY: -70)
            .With(Art("screen"), at: (0, -80))
            .With(Props.Bench.In(Palette.Coral), at: (-280, -190), scale: 0.55f)
            .With(Props.Bench.In(Palette.Coral), at: (280, -190), scale: 0.55f));

        var sweetheart = Cast.Maya with { Hair = Hair.Wavy, Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots), Mood = Mood.InLove, HeadTilt = 10, RightArm = Arm.Wave, LeftArm = Arm.Carry };
        partner = Add(sweetheart.Holding(Props.Popcorn.Placed((30, 20), 0.8f), Side.Left), at: (180, -330), scale: 0.86f).Named("partner").Hidden()
            .Playing(node => new Clip(0.5f, ease: Ease.OutQuad).Move(node, (0, (700, -330)), (0.5f, node.Position)));
        partner.Add(Props.Heart, at: (-150, 660), scale: 0.8f).Playing(Motions.Pulse(1.25f, 0.6f));

        var a = Cast.Ivy with { Hat = Hat.Beanie, HatColor = Palette.Teal, Outfit = Outfit.Hoodie(Palette.Pink, Palette.Blue) };
        var b = Cast.Finn with { Build = Build.Adult, Eyewear = Eyewear.Glasses, Outfit = Outfit.Jumper(Palette.Green, Palette.Wood) with { Pattern = Pattern.Band } };
        var c = Cast.Omar with { Hair = Hair.Quiff, Skin = Skins.Deep, Beard = Beard.Goatee, Outfit = Outfit.Suit(Palette.Sky, Palette.Crimson) };
        var showing = Arm.Carry with { Hand = (-30, -140) };

        person1 = AddWaiting(a with { Gaze = Gaze.Right, LeftArm = Arm.OnHip }, -Spacing).Named("person 1").OnTap(OpenTicket1);
        person2 = AddWaiting(b with { Gaze = Gaze.Up, Mood = Mood.Bored, LeftArm = Arm.OnChin }, 0).Named("person 2").OnTap(OpenTicket2);
        person3 = AddWaiting(c with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.OnBelly }, Spacing).Named("person 3").OnTap(OpenTicket3);

        var one = Art("ticket").Placed(turn: -8);
        var two = Art("ticket").Placed((-16, 0), turn: 26).With(Art("ticket"), at: (16, 0), turn: -26);
        ticket1 = AddShowing(a with { Mood = Mood.Happy, LeftArm = Arm.OnHip, RightArm = showing }, one, -Spacing).Named("ticket 1");
        ticket3 = AddShowing(c with { Mood = Mood.Sad, Gaze = Gaze.Down, RightArm = showing }, one, Spacing).Named("ticket 3");
        ticket2 = AddShowing(b with { Mood = Mood.InLove, HeadTilt = -8, LeftArm = Arm.OnHip, RightArm = showing with { Hand = (-52, -140) } }, two, 0).Named("ticket 2");
        tick = AddAnswers(_ => ShowYourEvidance(), -Spacing, 0, Spacing)[1];
    }

    /// <summary>Someone with one hand behind the back, from where the corner of a ticket shows.</summary>
    private Node AddWaiting(Figure figure, float x)
    {
        var hiding = figure with { RightArm = Arm.To((20, 270)) with { Elbow = (66, -76) } };
        return Add(Art("ticket").Placed((30, 270), 0.62f, turn: -115).With(hiding.Only(Parts.RightArm)).With(hiding.Without(Parts.RightArm)), at: (x, FeetY), Size);
    }

    private Node AddShowing(Figure figure, Sprite tickets, float x) => Add(figure.Holding(tickets.Placed(scale: 0.92f)), at: (x, FeetY), Size).Hidden();
}
