/*
 * Sets out a man and three women with phones in front of a cinema. A and C share a group with the
 * man, built once for before the win and once for after, while B stands apart because her picture
 * has to change earlier, when the call is placed. The phone in his hand and the enlarged one go in
 * after the people: tapping the first brings up the second, and tapping that makes B's phone ring.
 * Every picture of the man comes from one figure, which keeps his hand and the phone in line.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level14
{
    private const float Size = 0.92f;

    private static readonly Vec2 ManAt = (-375, -520), AAt = (-120, -460), BAt = (140, -460), CAt = (400, -460);

    /// <summary>The forearm lies level, so that the phone stands clear of it.</summary>
    private static readonly Arm Texting = Arm.Carry with { Hand = (-44, -124), Elbow = (40, -116) };

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyNight, null, Backdrops.GroundPavement.In(Palette.Silver), horizonY: -270)
            .With(Art("cinema"), at: (0, -270)));

        var man = Cast.Omar with
        {
            Beard = Beard.Goatee,
            Hair = Hair.Quiff,
            Outfit = Outfit.Suit(Palette.Cream, Palette.Coral),
            LeftArm = Arm.Down with { Hand = (22, -176), Grip = Grip.Fist },
            RightArm = Texting with { Hand = (-44, -146), Elbow = (44, -130) },
        };
        AddBystanders(man);
        AddGirlfriend(man);
        AddHisPhone(man);
        AddAnswers(right: Choice.B, AAt.X, BAt.X, CAt.X);
    }

    private static Sprite Handset(SKColor cover) => Props.Phone.In(cover).Placed((0, 44), 0.52f);

    private void AddBystanders(Figure man)
    {
        var a = Cast.Lily with { Hair = Hair.Bob, Outfit = Outfit.Dress(Palette.Coral, Pattern.Dots), RightArm = Texting };
        var c = Cast.Ivy with { Outfit = Outfit.Jumper(Palette.Green, Palette.Blue), LeftArm = Texting };
        AddTrio(
            man with { Gaze = Gaze.Right },
            a with { Mood = Mood.Happy, Gaze = Gaze.Left, HeadTilt = 5 },
            c with { Mood = Mood.Smug, Gaze = Gaze.Left }).ShownUntilWon();
        AddTrio(
            man with { Mood = Mood.InLove, HeadTilt = -6 },
            a with { Mood = Mood.Sad, Gaze = Gaze.Down },
            c with { Mood = Mood.Disgusted, Gaze = Gaze.Left }).HiddenUntilWon();
    }

    /// <summary>
    /// Called with changes of mood, gaze and head tilt only. The man's right arm must stay the same
    /// in both groups, because the phone from AddHisPhone is laid over whichever one is showing.
    /// </summary>
    private Node AddTrio(Figure man, Figure a, Figure c)
    {
        var trio = AddGroup();
        trio.Add(a.Holding(Handset(Palette.Slate)), AAt, Size);
        trio.Add(c.Holding(Handset(Palette.Orange), Side.Left), CAt, Size);
        // The man is added at full size, unlike the women, and AddHisPhone counts on that when it
        // finds his hand at ManAt + man.RightHand.
        trio.Add(man.Holding(Props.Bouquet.Placed(scale: 0.7f, turn: 176), Side.Left), ManAt);
        return trio;
    }

    private void AddGirlfriend(Figure man)
    {
        var b = Cast.Zara with { Hair = Hair.Afro, Outfit = Outfit.Dress(Palette.Yellow), RightArm = Texting };
        womanObject1 = Add((b with { Gaze = Gaze.Left, HeadTilt = -4 }).Holding(Handset(Palette.Pink)), BAt, Size);
        womanObject2 = AddRinging(b with { Mood = Mood.InLove, HeadTilt = 6 }, Handset(Palette.Pink), caller: man with { Mood = Mood.Happy }).Hidden();
    }

    private void AddHisPhone(Figure man)
    {
        var hand = ManAt + man.RightHand;
        // The hand is painted again over the phone so that it seems to grip it. Shifting by
        // -man.RightHand cancels the hand's place within the figure and brings it to the node's
        // origin.
        Add(Props.Phone.Placed((0, 52), 0.66f).With(man.Only(Parts.RightHand), -man.RightHand), hand)
            .Named("his phone").WithArea((150, 190), at: (0, 46)).OnTap(ClickPhoneHand);
        var raised = AddGroup(at: (-350, 765));
        // Subtracting the group's position makes the collapsed phone start at his hand.
        // ClickPhoneHand then moves it to (0, -375) within the group, which is (-350, 390) on the
        // stage, so it seems to grow out of the hand.
        phoneObject = raised.Add(Props.BigPhone.In(Palette.Pink.Lighter(0.8f)).Placed(scale: 1.08f).With(Art("caller")), hand - raised.Position)
            .Collapsed().OnTap(CallGirl);
        // A child of the phone, so it grows and moves along with it.
        phoneObject.Add(Art("call-button"), at: (0, -136)).Named("call").Playing(Motions.Pulse());
    }

    private Node AddRinging(Figure woman, Sprite handset, Figure caller)
    {
        var ringing = AddGroup(BAt).Named("ringing phone").Untouchable();
        ringing.Add(woman.Holding(handset), scale: Size);
        // The woman is scaled but the group is not, so the hand's position must be multiplied by
        // Size here. The 44 matches the lift that Handset gives the phone.
        ringing.Add(Art("ringing"), (woman.RightHand + (0, 44)) * Size, scale: 0.8f).Playing(Motions.Pulse(1.2f, 0.4f));

        // Brings the head to the origin, so that the offset and scale on the screen apply to the
        // face and not to the missing body's feet.
        var portrait = caller.Only(Parts.Head).Sprite.Placed(-caller.Head);
        var screen = Props.Phone.In(Palette.Pink).Placed(scale: 1.5f)
            .With(portrait, at: (0, 34), scale: 0.5f)
            .With(Art("call-button"), at: (28, -64), scale: 0.42f)
            .With(Props.Heart, at: (-30, -64), scale: 0.34f)
            .With(Art("ringing"), scale: 1.25f);
        ringing.Add(Marks.Bubble((380, 330), tail: (-10, -230)), at: (30, 870));
        ringing.Add(screen, at: (30, 870)).Playing(Motions.Sway(5, 0.3f));
        return ringing;
    }
}
