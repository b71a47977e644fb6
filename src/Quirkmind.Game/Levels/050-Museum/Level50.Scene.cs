/*
 * Draws one gallery twice, by day and by night, and hangs the clock that the player turns above
 * both. Compose builds the two scenes first so that the clock lies over them. Gallery gives the
 * room, Suspects places three figures at fixed spots, and WithLoot puts the idol in the third
 * one's hands. The night scene holds two casts, one for play and one for after the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level50
{
    private const float ClockScale = 1.45f;

    private static readonly Vec2 ClockCentre = (-310, 410);

    protected override void Compose()
    {
        AddDayAndNight();
        // This hand is part of the face picture and keeps its angle; the one from AddClockHand is
        // added separately.
        var hourHand = Props.ClockHand.In(Palette.Slate).Placed(scale: 0.72f, turn: -138);
        Add(Props.ClockFace.In(Palette.Yellow).With(hourHand), ClockCentre, ClockScale);
        // The dial radius grows with the face: 130 × 1.45 = 188.5.
        AddClockHand(Props.ClockHand.Placed(scale: ClockScale), ClockCentre, dialRadius: 130 * ClockScale, startAngle: -30);
        AddAnswers(right: Choice.C);
    }

    private void AddDayAndNight()
    {
        var uniform = Outfit.Police with { Color = Palette.Silver };
        var guard = Cast.Officer with { Build = Build.Heavy, Skin = Skins.Brown, Beard = Beard.Moustache, HatColor = Palette.Slate, Outfit = uniform };
        var cleaner = Cast.Finn with { Outfit = Outfit.Overalls(Palette.Yellow, Palette.Teal), LeftArm = Arm.Hold };
        var visitor = Cast.Granny with { Outfit = Outfit.Jumper(Palette.Pink, Palette.Violet) with { Bottom = Bottom.Skirt } };

        currentContainer = Add(Gallery(Props.WindowDay).With(Suspects(
            guard with { Mood = Mood.Worried, Gaze = Gaze.Right, Arms = Arm.OnBrow },
            cleaner with { Mood = Mood.Suspicious, Gaze = Gaze.Left, RightArm = Arm.OnHip },
            (visitor with { Mood = Mood.Surprised, LeftArm = Arm.OnCheek, RightArm = Arm.Hold }).Holding(Props.Handbag.Placed((0, -70), 0.75f)))));

        pastContainer = Add(Gallery(Props.WindowNight)).Named("past").Hidden();
        // The block comes after the room and before the people, so the blue dims the gallery and
        // leaves the suspects in full colour.
        pastContainer.AddBlock(Stage.Area, Palette.Blue.Darker(0.65f).Faded(0.6f));
        var thief = visitor with { Pose = Pose.Walking, LeftArm = Arm.Hold, RightArm = Arm.OnChin };
        // The thief takes the visitor's place at x 350, the third spot, in line with Choice.C. Zzz
        // uses the same coordinates as the three figures, so (-200, 130) is 150 right of the
        // guard's origin and 590 above it.
        pastContainer.Add(Suspects(
            guard with { Mood = Mood.Sleeping, HeadTilt = 10, Arms = Arm.OnBelly },
            cleaner with { Mood = Mood.Bored, Gaze = Gaze.Down, HeadTilt = 8, RightArm = Arm.Carry },
            WithLoot(thief with { Mood = Mood.Smug, Gaze = Gaze.Left }))
            .With(Props.Zzz, at: (-200, 130), scale: 0.6f)).ShownUntilWon();
        pastContainer.Add(Suspects(
            guard with { Mood = Mood.Shouting, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Flex },
            cleaner with { Mood = Mood.Surprised, Gaze = Gaze.Right, RightArm = Arm.OnCheek },
            WithLoot(thief with { Mood = Mood.Scared, Pose = Pose.Standing, RightArm = Arm.Wave }))).HiddenUntilWon();
    }

    private Sprite Gallery(Sprite window) => Scenery
        .Room(Backdrops.WallPanelled.In(Palette.Teal.Lighter(0.25f).Darker(0.12f)), Backdrops.FloorTiles.In(Palette.Cream.Darker(0.06f)), floorY: -100)
        .With(window, at: (420, 490), scale: 0.66f)
        .With(Props.Painting.In(Palette.Yellow), at: (-20, 530), scale: 0.7f)
        .With(Art("showcase"), at: (165, -130));

    private Sprite Suspects(Sprite guard, Figure cleaner, Sprite visitor) => guard.Placed((-350, -460), 0.82f)
        .With(cleaner.Holding(Art("mop"), Side.Left), at: (0, -460), scale: 0.82f)
        .With(visitor, at: (350, -460), scale: 0.88f);

    private Sprite WithLoot(Figure thief) => thief.Holding(Art("idol").Placed((-24, 10), 1.05f).With(Props.Sparkle, at: (-100, 190), scale: 0.5f), Side.Left);
}
