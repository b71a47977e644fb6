namespace Quirkmind.Game.Levels;

public sealed partial class Level14
{
    private const float Size = 0.92f;

    private static readonly Vec2 ManAt = (-385, -520), AAt = (-120, -460), BAt = (140, -460), CAt = (400, -460);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyNight, null, Backdrops.GroundPavement.In(Palette.Silver), horizonY: -270)
            .With(Art("cinema"), at: (0, -270)));

        var texting = Arm.Carry with { Hand = (6, -104) };
        var man = Cast.Omar with { Beard = Beard.Goatee, Hair = Hair.Quiff, Outfit = Outfit.Suit(Palette.Teal, Palette.Yellow), LeftArm = Arm.Carry, RightArm = Arm.To((92, 290)) };
        var a = Cast.Lily with { Hair = Hair.Bob, Outfit = Outfit.Dress(Palette.Coral, Pattern.Dots), RightArm = texting, LeftArm = Arm.Down };
        var b = Cast.Zara with { Hair = Hair.Afro, Outfit = Outfit.Dress(Palette.Yellow), RightArm = texting, LeftArm = Arm.OnHip };
        var c = Cast.Ivy with { Outfit = Outfit.Jumper(Palette.Green, Palette.Blue), RightArm = Arm.OnHip, LeftArm = texting };
        Sprite Suitor(Figure figure) => figure.Holding(Props.Bouquet.Placed(scale: 0.75f, turn: 32), Side.Left);
        Sprite Handset(SKColor cover) => Props.Phone.In(cover).Placed((0, 30), 0.55f);

        waiting = AddGroup();
        waiting.Add((a with { Mood = Mood.Happy, Gaze = Gaze.Left, HeadTilt = 5 }).Holding(Handset(Palette.Teal)), AAt, Size);
        waiting.Add((c with { Mood = Mood.Smug, Gaze = Gaze.Left }).Holding(Handset(Palette.Orange), Side.Left), CAt, Size);
        waiting.Add(Suitor(man with { Gaze = Gaze.Right }), ManAt);
        matched = AddGroup().Hidden();
        matched.Add((a with { Mood = Mood.Sad, Gaze = Gaze.Down }).Holding(Handset(Palette.Teal)), AAt, Size);
        matched.Add((c with { Mood = Mood.Disgusted, Gaze = Gaze.Left }).Holding(Handset(Palette.Orange), Side.Left), CAt, Size);
        matched.Add(Suitor(man with { Mood = Mood.InLove, HeadTilt = -6 }), ManAt);

        womanObject1 = Add((b with { Gaze = Gaze.Left, HeadTilt = -4 }).Holding(Handset(Palette.Pink)), BAt, Size);
        womanObject2 = AddRinging(b with { Mood = Mood.InLove, HeadTilt = 6 }, Handset(Palette.Pink), caller: man with { Mood = Mood.Happy }).Hidden();

        var hand = ManAt + man.RightHand;
        Add(Props.Phone.Placed((0, 40), 0.72f).With(man.Only(Parts.RightHand), -man.RightHand), hand)
            .Named("his phone").WithArea((130, 170), at: (0, 36)).OnTap(ClickPhoneHand);
        var raised = AddGroup(at: (-350, 765));
        phoneObject = raised.Add(Art("big-phone"), hand - raised.Position).Collapsed().OnTap(CallGirl);
        phoneObject.Add(Art("call-button"), at: (0, -136)).Named("call").Playing(Motions.Pulse());
        AddAnswers(right: Choice.B, AAt.X, BAt.X, CAt.X);
    }

    private Node AddRinging(Figure woman, Sprite handset, Figure caller)
    {
        var ringing = AddGroup(BAt).Named("ringing phone").Untouchable();
        ringing.Add(woman.Holding(handset), scale: Size);
        ringing.Add(Art("ringing"), (woman.RightHand + (0, 30)) * Size, scale: 0.8f).Playing(Motions.Pulse(1.2f, 0.4f));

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
