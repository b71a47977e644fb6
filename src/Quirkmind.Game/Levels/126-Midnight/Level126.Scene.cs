/*
 * Builds a night scene in front of a palace, with a clock that can be wound and two versions of
 * the coach and the guests, before and after midnight. Compose fills the fields that the clock's
 * drop handler needs: the hands, the two containers, the coach and pumpkin, the fireworks and the
 * tick's target. The later versions are built at the same spots and hidden, so that the swap
 * happens in place. The answer buttons only ask for evidence; the level is won by dropping the
 * long hand.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level126
{
    private const float Spacing = 350, FeetY = -462, Size = 0.71f;

    private static readonly Vec2 ClockCentre = (0, 415), Coach = (-335, 34), PrinceSpot = (228, -50);

    private static readonly Figure Prince = Cast.Ben with
    {
        Skin = Skins.Brown,
        HairColor = HairColors.Black,
        Hat = Hat.Crown,
        Outfit = Outfit.Suit(Palette.White, Palette.Yellow) with { BottomColor = Palette.Blue, Cape = Palette.Crimson, Belt = Palette.Yellow },
    };

    protected override void Compose()
    {
        Add(Backdrops.SkyNight.Placed((0, -100))
            .With(Props.Moon, at: (400, 555), scale: 0.55f)
            .With(Art("palace"))
            .With(Dial(), ClockCentre)
            .Cropped(Stage.Area));
        AddTwinkle((-400, 580), 0.36f, seconds: 1.7f);
        AddTwinkle((-225, 500), 0.24f, seconds: 2.3f);
        AddTwinkle((250, 590), 0.28f, seconds: 2);
        AddFireworks();

        currentKabak = Add(Art("coach"), Coach, scale: 0.92f);
        // The size is set on the picture and not on the node, so the magic added below keeps its
        // own scale.
        pastKabak = Add(Art("pumpkin").Placed(scale: 0.9f).With(Props.Mouse, at: (160, 0), scale: 0.7f), Coach).Named("pumpkin").Hidden();
        AddMagic(pastKabak, at: (0, 120));
        AddGuests();
        AddHands();
        // The tick goes to the middle button, index 1, because the guest whose gown turns to rags
        // stands at x = 0.
        tick = AddAnswers(_ => ShowYourEvidance(), -Spacing, 0, Spacing)[1];
    }

    /// <summary>Twenty to eleven. The long hand can be wound by either end.</summary>
    private void AddHands()
    {
        // A hand's tip lies on its positive x axis and 90 degrees is twelve o'clock. So 130 is 40
        // degrees before twelve, or 10:40, and the long hand's 210 is 120 degrees before it, or 40
        // minutes. Added first, this hand lies under the long one.
        hourHand = Add(Art("hour-hand"), ClockCentre).Turned(130);
        AddClockHand(Art("hand").Placed(scale: 0.86f), ClockCentre, dialRadius: 170, startAngle: 210);

        targetArrow.Named("long hand");
        hourHand.Named("hour hand");
        var (heldByTip, wound) = (false, targetArrow.Rotation);
        // Turns the press into the hand's own axes: a positive x means the tip's half. It relies
        // on the base's press handler having already moved the handle to the pointer.
        targetDraggable
            .OnPress(handle => heldByTip = (handle.Position - ClockCentre).Turned(-targetArrow.Rotation).X > 0)
            .OnDrag(() => targetArrow.Rotation += heldByTip ? 180 : 0)
            // The hour hand goes round with the long one, twelve times slower, so that the clock always tells a time.
            .OnDrag(() =>
            {
                // The remainder takes the short way round where the angle wraps: from 350 to 10
                // the difference is -340, which becomes 20 and moves the hour hand by 1.67
                // degrees. Winding on from 10:40 to twelve is 480 degrees, so this hand turns 40
                // and reaches 90.
                hourHand.Rotation += MathF.IEEERemainder(targetArrow.Rotation - wound, 360) / 12;
                wound = targetArrow.Rotation;
            });
    }

    private void AddGuests()
    {
        var a = Dressed(Cast.Zara with { Hair = Hair.Bob }, Palette.Yellow);
        var b = Dressed(Cast.Lily with { HairColor = HairColors.Brown }, Palette.Teal.Lighter(0.2f));
        var c = Dressed(Cast.Maya with { Skin = Skins.Tan }, Palette.Pink);
        currentContainer = Add(Guests(
            Prince with { Mood = Mood.InLove, LeftArm = Arm.Out, RightArm = Arm.OnBelly },
            Gowned(a with { Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.Wave, RightArm = Arm.OnHip }),
            Gowned(b with { Mood = Mood.Calm, HeadTilt = 5, Arms = Arm.Out }),
            Gowned(c with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.OnHip, RightArm = Arm.OnCheek })));

        var rags = Outfit.Dress(Palette.Wood.Darker()) with { Sleeves = Sleeves.Short, Shoes = null };
        // Made from b, so face and hair stay the same and the player can recognise her. She is not
        // passed through Gowned, which would take away her legs and bare feet.
        var maid = b with { Hat = Hat.Bandana, HatColor = Palette.Wood, Outfit = rags };
        maid = maid with { Mood = Mood.Surprised, Gaze = Gaze.Down, LeftArm = Arm.OnCheek, RightArm = Arm.Hold with { Hand = (116, -72) } };
        var finder = Prince with { Mood = Mood.Happy, Gaze = Gaze.Left, LeftArm = Arm.OnHip, RightArm = Arm.Shrug with { Hand = (170, -10) } };
        pastContainer = Add(Guests(
            finder.Holding(Art("slipper").Placed((50, 26), 1.5f)),
            Gowned(a with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek }),
            maid.Holding(Art("broom")).With(Art("rags")),
            Gowned(c with { Mood = Mood.Scared, Gaze = Gaze.Left, Arms = Arm.Shrug }))).Named("midnight").Hidden();
        AddMagic(pastContainer, at: (0, -230));
    }

    private static Figure Dressed(Figure woman, SKColor gown) =>
        woman with { Hat = Hat.Tiara, Lipstick = Palette.Crimson, Outfit = Outfit.Gown(gown) with { Gloves = Palette.White } };

    /// <summary>
    /// The gown replaces the legs, and the arms are drawn again so that they lie over it. Its
    /// colour comes from the outfit, so the figure must have been through Dressed.
    /// </summary>
    private Sprite Gowned(Figure lady) => lady.Without(Parts.Legs | Parts.Shadow).Sprite
        .With(Art("ball-gown").In(lady.Outfit.Color))
        .With(lady.Only(Parts.LeftArm | Parts.RightArm));

    /// <summary>
    /// Draws the prince first, smaller and behind the three, and b last, in front of her
    /// neighbours.
    /// </summary>
    private static Sprite Guests(Sprite prince, Sprite a, Sprite b, Sprite c) => prince.Placed(PrinceSpot, 0.52f)
        .With(a, at: (-Spacing, FeetY), Size)
        .With(c, at: (Spacing, FeetY), Size)
        .With(b, at: (0, FeetY), Size);

    private Sprite Dial() => Art("dial").With(Pen.Draw(pen =>
    {
        for (var hour = 1; hour <= 12; hour++)
        {
            // Hour 3 gives 0 degrees and lands at (126, 0); hour 12 gives -270, which is straight
            // up. The y is negated below because the pen's y runs downwards.
            var at = Vec2.FromAngle(90 - 30 * hour) * 126;
            pen.Letters($"{hour}", at.X, -at.Y, hour == 12 ? 44 : 32, hour == 12 ? Palette.Crimson : Palette.Slate);
        }
    }));

    private void AddTwinkle(Vec2 at, float scale, float seconds) => Add(Props.Sparkle.In(Palette.Cream), at, scale).Playing(Motions.Pulse(1.5f, seconds));

    /// <summary>A puff that clears, and sparks that fly out of it and stay.</summary>
    private static void AddMagic(Node parent, Vec2 at)
    {
        // A child of the hidden node, so it stays unseen until that node is shown.
        var spell = parent.AddGroup(at).Untouchable();
        spell.Add(Props.Puff).Playing(puff => new Clip(0.6f).Scale(puff, (0, (1.2f, 1.6f)), (0.6f, (1.6f, 2))).Fade(puff, (0.15f, 1), (0.6f, 0)));
        foreach (var to in new Vec2[] { (-150, 110), (140, 150), (-135, -70), (160, 10) })
            spell.Add(Props.Sparkle, scale: 0.4f).Playing(spark => new Clip(0.7f, ease: Ease.OutQuad).Move(spark, (0, Vec2.Zero), (0.7f, to)));
    }

    private void AddFireworks()
    {
        fireworks = AddGroup().Untouchable().Hidden();
        (Vec2 At, SKColor Color, float Seconds)[] rockets =
        [
            ((-400, 530), Palette.Yellow, 1.5f),
            ((300, 540), Palette.Teal.Lighter(), 1.8f),
            ((460, 470), Palette.Coral, 1.3f),
            ((-270, 420), Palette.Pink, 1.15f),
        ];
        foreach (var (at, color, seconds) in rockets)
        {
            // A burst is full size at half its time and fades in the last quarter second: for 1.5
            // seconds, at 0.75 and from 1.25. The times must stay above 0.25, and as they differ,
            // the rockets drift out of step.
            fireworks.Add(Burst(color), at).Playing(burst => new Clip(seconds, loops: true, Ease.OutQuad)
                .Scale(burst, (0, (0.1f, 0.1f)), (seconds / 2, (1, 1)))
                .Fade(burst, (seconds - 0.25f, 1), (seconds, 0)));
        }
    }

    private static Sprite Burst(SKColor color) => Pen.Draw(pen =>
    {
        for (var ray = 0; ray < 12; ray++)
        {
            // Twelve rays 30 degrees apart fill the circle; the dots are turned by 15 more, so
            // each sits midway between two rays.
            pen.At(0, 0, () => pen.Fill("M0 -22L-8 -92Q0 -106 8 -92Z", color), turn: ray * 30);
            pen.At(0, 0, () => pen.Circle(0, -112, 6, Palette.Cream, line: 0), turn: ray * 30 + 15);
        }
    });
}
