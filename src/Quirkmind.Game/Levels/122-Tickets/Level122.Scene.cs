/*
 * Builds the open-air cinema, with three people queueing and a partner who stays hidden until the
 * level ends. AddQueue makes two nodes for each person, one with the ticket lowered and one with
 * it raised, and OpenTicket swaps them on a tap. AddPartner prepares the sweetheart who joins the
 * middle person. The answers call ShowYourEvidance instead of naming a right choice, since the
 * level is won by tapping person 2.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level122
{
    private const float Spacing = 360, FeetY = -460, Size = 0.92f;

    protected override void Compose()
    {
        var forest = Backdrops.FarForest.In(Palette.Violet.Darker(0.2f));
        Add(Scenery.Outdoors(Backdrops.SkyDusk, forest, Backdrops.GroundGrass.In(Palette.Teal.Darker(0.2f)), horizonY: -70)
            .With(Art("screen"), at: (0, -80))
            .With(Props.Bench.In(Palette.Coral), at: (-280, -190), scale: 0.55f)
            .With(Props.Bench.In(Palette.Coral), at: (280, -190), scale: 0.55f));
        AddPartner();
        AddQueue();
        // Index 1 is the middle answer, below the person with two tickets, and OpenTicket2 hands
        // it to the ending.
        tick = AddAnswers(_ => ShowYourEvidance(), -Spacing, 0, Spacing)[1];
    }

    private void AddPartner()
    {
        var sweetheart = Cast.Maya with { Hair = Hair.Bob, Outfit = Outfit.Dress(Palette.Coral, Pattern.Dots), Mood = Mood.InLove, HeadTilt = 10 };
        var snacking = (sweetheart with { RightArm = Arm.Carry }).Holding(Props.Popcorn.Placed((-24, 10), 0.75f));
        // She slides in from x = 700 to her own place in half a second, keeping her height.
        // LevelEndState shows her.
        partner = Add(snacking, at: (176, -390), scale: 0.85f).Named("partner").Hidden()
            .Playing(node => new Clip(0.5f, ease: Ease.OutQuad).Move(node, (0, (700, node.Y)), (0.5f, node.Position)));
        partner.Add(Props.Heart, at: (-110, 700), scale: 0.8f).Playing(Motions.Pulse(1.25f, 0.6f));
    }

    private void AddQueue()
    {
        var a = Cast.Ivy with { Hat = Hat.Beanie, HatColor = Palette.Teal, Outfit = Outfit.Hoodie(Palette.Pink, Palette.Blue) };
        var b = Cast.Finn with { Build = Build.Adult, Eyewear = Eyewear.Glasses, Outfit = Outfit.Jumper(Palette.Green, Palette.Wood) };
        var c = Cast.Omar with { Hair = Hair.Quiff, Skin = Skins.Deep, Beard = Beard.Goatee, Outfit = Outfit.Suit(Palette.Sky, Palette.Crimson) };

        var lowered = Arm.Clenched with { Hand = (44, -164) };
        var dangling = Art("ticket").Placed(scale: 0.7f, turn: 166);
        person1 = AddPerson(a with { Gaze = Gaze.Right }, Side.Left, lowered, dangling, -Spacing).Named("person 1").OnTap(OpenTicket1);
        person2 = AddPerson(b with { Gaze = Gaze.Up, Mood = Mood.Bored }, Side.Left, lowered, dangling, 0).Named("person 2").OnTap(OpenTicket2);
        person3 = AddPerson(c with { Gaze = Gaze.Left, Mood = Mood.Smug }, Side.Right, lowered, dangling, Spacing).Named("person 3").OnTap(OpenTicket3);

        // The hand goes from y = -164 when lowered to -104 when raised, which lifts the ticket 60
        // into view.
        var raised = Arm.Hold with { Hand = (76, -104), Elbow = (10, -100) };
        var one = Art("ticket").Placed(scale: 0.86f, turn: 5);
        // The second ticket is shifted and turned so that both can be seen. Only person 2 may hold
        // this pair, because OpenTicket2 is the tap that ends the level.
        var two = one.Placed(turn: -8).With(one, at: (-14, 0), turn: 32);
        ticket1 = AddPerson(a with { Mood = Mood.Happy }, Side.Left, raised, one, -Spacing).Named("ticket 1").Hidden();
        ticket2 = AddPerson(b with { Mood = Mood.InLove, HeadTilt = -6 }, Side.Left, raised, two, 0).Named("ticket 2").Hidden();
        ticket3 = AddPerson(c with { Mood = Mood.Sad, Gaze = Gaze.Right }, Side.Right, raised, one, Spacing).Named("ticket 3").Hidden();
    }

    /// <summary>
    /// The side picks which arm is posed and which hand holds the ticket. Tickets in the right hand
    /// are mirrored.
    /// </summary>
    private Node AddPerson(Figure figure, Side side, Arm arm, Sprite tickets, float x) => Add(
        side == Side.Left ? (figure with { LeftArm = arm }).Holding(tickets, side) : (figure with { RightArm = arm }).Holding(tickets.Mirrored(), side),
        at: (x, FeetY), Size);
}
