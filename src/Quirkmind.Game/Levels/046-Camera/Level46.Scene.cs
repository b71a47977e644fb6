namespace Quirkmind.Game.Levels;

public sealed partial class Level46
{
    private const float SmallestScale = 0.75f;
    private const float Kerb = 110;

    private static readonly Figure Victim = Cast.Maya with { Hair = Hair.Bob, Outfit = Outfit.Jumper(Palette.Coral, Palette.Blue) };

    private static readonly Figure Thief =
        Cast.Victor with { Skin = Skins.Fair, HairColor = HairColors.Ginger, Outfit = Outfit.Suit(Palette.Violet, Palette.Yellow), Eyewear = Eyewear.Glasses };

    protected override void Compose()
    {
        var street = Add(Street().Cropped(Rect.Around(Vec2.Zero, Stage.Area.Size / SmallestScale)));
        street.Attach(new DynamicPinchableObject(Stage.Area.Size) { isScalableByPinch = true, zoomOutMin = SmallestScale, zoomOutMax = 1 });
        questionContainer = street.AddGroup();
        AddSuspects();

        // Outside the question's container, since hiding it would end the hold.
        securityCamera = street.Add(Art("security-camera"), at: (350, 752)).Named("camera").WithArea((320, 190)).Holdable();
        Sprite[] holding = [.. Enumerable.Range(1, 8).Select(step => HoldCue(step / 8f))];
        holdCue = securityCamera.Add(holding[0]).Named("hold cue").Untouchable().Playing(Motions.Flip(0.18f, holding)).Hidden();
        cameraContainer = Add(Recording(), at: (0, -100)).Named("recording").Untouchable().Hidden();
    }

    private void AddSuspects()
    {
        var b = Cast.Bruno with { Hair = Hair.Mohawk, Beard = Beard.None, HairColor = Palette.Green, Outfit = Outfit.Tank(Palette.Slate, Palette.Blue) };
        var c = Cast.Theo with { Hair = Hair.Short, Hat = Hat.Cap, HatColor = Palette.Blue, Outfit = Outfit.Hoodie(Palette.Yellow) };
        var dazed = Victim with { Pose = Pose.Sitting, Mood = Mood.Dizzy, HeadTilt = 8, LeftArm = Arm.OnCheek };
        questionContainer.Add(People(
            dazed.Sprite.With(Props.Daze, dazed.Head + (0, 110)),
            Thief with { Mood = Mood.Calm, Arms = Arm.Shrug },
            b with { Mood = Mood.Bored, Gaze = Gaze.Right, Arms = Arm.Crossed },
            c with { Mood = Mood.Suspicious, Gaze = Gaze.Left, Arms = Arm.OnHip })).ShownUntilWon();
        questionContainer.Add(People(
            Victim with { Pose = Pose.Sitting, Mood = Mood.Angry, Gaze = Gaze.Down, LeftArm = Arm.Point with { Hand = (150, -80) } },
            (Thief with { Mood = Mood.Crying, LeftArm = Arm.Hold, RightArm = Arm.Wave }).Holding(Handbag, Side.Left),
            b with { Mood = Mood.Angry, Gaze = Gaze.Left, Arms = Arm.OnHip },
            c with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnCheek })).HiddenUntilWon();
        foreach (var answer in AddAnswers(right: Choice.A))
            answer.Reparent(questionContainer);
    }

    /// <summary>A finger that stays put while a ring fills around it.</summary>
    private Sprite HoldCue(float filled)
    {
        const string ring = "M0-70A70 70 0 0 1 0 70A70 70 0 0 1 0-70";
        return Pen.Draw(pen =>
        {
            pen.Tube(ring, Palette.White, 18, line: 5);
            pen.Stroke(ring, Palette.Coral, 18, to: filled);
        }).With(Props.Finger, scale: 0.75f, turn: 20);
    }

    private static Sprite Handbag => Props.Handbag.In(Palette.Coral).Placed((0, -76), 0.8f);

    private Sprite Street()
    {
        var half = Backdrops.WallBricks.With(Backdrops.GroundPavement.Placed((0, 2), 1.1f));
        return half.Placed((-538, Kerb)).With(half, at: (538, Kerb))
            .With(Pen.Draw(pen => pen.Tube($"M486 -680V{-Kerb - 6}", Palette.Slate, 8, line: 3)))
            .With(Art("kerb"), at: (0, -660))
            .With(Art("shop-front"), at: (-30, Kerb), scale: 0.95f)
            .With(Props.WindowDay, at: (-330, 830))
            .With(Props.StreetLamp, at: (-630, Kerb - 90), scale: 0.8f)
            .With(Props.Barrel, at: (630, Kerb - 40), scale: 0.7f)
            .With(Props.Cat.In(Palette.Silver).Mirrored(), at: (630, Kerb + 136), scale: 0.5f);
    }

    private Sprite People(Sprite woman, Sprite a, Sprite b, Sprite c) => Props.Bench.Placed((-165, Kerb - 20), 0.8f)
        .With(woman, at: (-165, Kerb - 26), scale: 0.8f)
        .With(Art("groceries"), at: (270, Kerb - 16), scale: 0.8f)
        .With(a, at: (-330, -465), scale: 0.78f)
        .With(b, at: (0, -465), scale: 0.74f)
        .With(c, at: (330, -465), scale: 0.78f);

    private Sprite Recording()
    {
        var falling = Victim with { Pose = Pose.Astride, Mood = Mood.Scared, Gaze = Gaze.Right, LeftArm = Arm.Wave, RightArm = Arm.Point };
        var fleeing = Thief with { Pose = Pose.Running, Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.Offer };
        return Street().Placed((0, -260))
            .With(Pen.Draw(pen => pen.Box(0, 0, 960, 960, 0, Palette.Teal.Darker(0.6f).Faded(0.55f), line: 0)))
            .With(falling.Without(Parts.Shadow), at: (-170, -380), scale: 0.95f, turn: 14)
            .With(fleeing.Holding(Handbag, Side.Left), at: (210, -380))
            .Cropped(Rect.Around(Vec2.Zero, (960, 960)), corner: 40)
            .With(Art("monitor"))
            .With(Pen.Draw(pen => pen.Letters("14:07", -220, -366, 64, Palette.White)));
    }
}
