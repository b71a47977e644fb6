/*
 * Builds one room in three states: a dull gathering, the same room in the dark, and a party.
 * AddDullRoom makes the first two and AddParty the third, with the dark and the party hidden at
 * the start. The guests, host and spots are shared between the states, so the same people seem to
 * stay in place. The light switch is added last and its tap goes to Darker.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level119
{
    /// <summary>
    /// Beat is the pulse of the party in seconds. The dancers change step once a beat, while the
    /// notes and the mirror ball move over 2 and 4 beats, 0.7 and 1.4 seconds, so the motions stay
    /// in time.
    /// </summary>
    private const float FloorY = -110, GuestScale = 0.86f, Beat = 0.35f;

    private static readonly Vec2 Switch = (400, 330), Ball = (0, 520), Booth = (0, -110);
    private static readonly Vec2 LeftSpot = (-350, -590), MiddleSpot = (-60, -590), RightSpot = (335, -600);
    private static readonly SKColor[] Lights = [Palette.Pink, Palette.Yellow, Palette.Teal, Palette.Coral, Palette.Sky];

    private static readonly Figure Host = Cast.Granny with
    {
        Skin = Skins.Brown,
        Outfit = Outfit.Jumper(Palette.Coral, Palette.Violet) with { Bottom = Bottom.Skirt },
    };

    private static readonly Figure LeftGuest = Cast.Theo with { Outfit = Outfit.Shirt(Palette.Orange, Palette.White) with { Pattern = Pattern.Dots } };
    private static readonly Figure MiddleGuest = Cast.Nina with
    {
        HairColor = HairColors.Red,
        Outfit = Outfit.Tee(Palette.Yellow, Palette.Blue) with { Shoes = Palette.White },
    };

    private static readonly Figure RightGuest = Cast.Gus with { Outfit = Outfit.Shirt(Palette.Green), Hat = Hat.Party, HatColor = Palette.Coral };

    protected override void Compose()
    {
        AddDullRoom();
        AddParty();
        Add(Props.LightSwitch, Switch, scale: 1.1f).Named("switch").OnTap(Darker);
        // The tick sits on the switch, the thing the player has to find.
        tick = AddGroup(Switch);
    }

    private void AddDullRoom()
    {
        var left = LeftGuest with { Pose = Pose.Sitting, Mood = Mood.Bored, Gaze = Gaze.Up, LeftArm = Arm.OnCheek };
        var phoneArm = Arm.Hold with { Hand = (76, -70), Elbow = (12, -96) };
        var middle = MiddleGuest with { Pose = Pose.Sitting, Mood = Mood.Bored, Gaze = Gaze.Left, HeadTilt = 6, LeftArm = phoneArm };
        var right = RightGuest with { Mood = Mood.Sad, Gaze = Gaze.Left, LeftArm = Arm.Hold with { Hand = (70, -20) } };

        // The dull room is a single still sprite with no motions, in contrast to the party, where
        // the dancers are separate nodes.
        befaoreParty = Add(Room(Palette.Silver.Lighter(0.45f), Palette.Wood.Towards(Palette.Silver, 0.55f))
            .With(Props.CeilingLamp.In(Palette.Silver), at: (0, 530), scale: 0.8f)
            .With(Host with { Mood = Mood.Sleeping, HeadTilt = 14 }, Booth, scale: 0.82f)
            .With(Props.Zzz, at: (170, 380), scale: 0.6f)
            .With(Art("decks").In(Palette.Silver), Booth + (0, -40))
            .With(Props.Sofa.In(Palette.Teal.Towards(Palette.Silver, 0.6f)), at: (-205, -575), scale: 0.9f)
            .With(left, LeftSpot, GuestScale)
            .With(middle.Holding(Props.Phone.Placed((-6, 34), scale: 0.58f, turn: 10), Side.Left), MiddleSpot, GuestScale)
            .With(right.Holding(Art("limp-balloon"), Side.Left), RightSpot, GuestScale));

        dark = AddShade(0.88f).Named("dark").Hidden();
        // A head anchor is in the figure's own units, so it is scaled by GuestScale before the
        // spot is added; otherwise the eyes would float above the faces. The host is left out,
        // being asleep with her eyes shut.
        foreach (var (guest, spot) in new[] { (left, LeftSpot), (middle, MiddleSpot), (right, RightSpot) })
            dark.Add(EyesInTheDark(), spot + guest.Head * GuestScale, GuestScale);
    }

    private void AddParty()
    {
        // The beams reach 1000 from the ball and the floor tiles run past the sides, so the
        // picture is cropped to the stage. The speakers that Room already placed are added again,
        // because the dance floor would cover their feet.
        afterParty = Add(Room(Palette.Violet.Darker(0.45f), Palette.Slate).With(Beams(), Ball).With(DanceFloor()).With(Speakers()).Cropped(Stage.Area))
            .Named("party").Hidden();
        afterParty.Add(Props.MirrorBall, Ball, scale: 0.9f).Playing(Motions.Sway(6, 4 * Beat));
        afterParty.Add(Props.MusicNote.In(Palette.Yellow), at: (-210, 300), scale: 0.7f).Playing(Motions.Bob(30, 2 * Beat));
        afterParty.Add(Props.MusicNote.In(Palette.Pink), at: (240, 370), scale: 0.6f).Playing(Motions.Sway(16, 2 * Beat));

        var dj = Host with { Mood = Mood.Happy, Eyewear = Eyewear.Sunglasses, LeftArm = Arm.Out };
        AddDancer(Booth, dj with { RightArm = Arm.Flex, HeadTilt = 6 }, dj with { RightArm = Arm.Up, HeadTilt = -6 }, scale: 0.82f);
        // Added after the host, so that she stands behind the decks.
        afterParty.Add(Art("decks"), Booth + (0, -40));

        var strut = LeftGuest with { Pose = Pose.Astride, Mood = Mood.Laughing };
        var skywards = Arm.Up with { Grip = Grip.Point, Hand = (130, 140) };
        AddDancer(LeftSpot, strut with { LeftArm = skywards, RightArm = Arm.OnHip }, strut with { LeftArm = Arm.OnHip, RightArm = Arm.Point });
        AddDancer(MiddleSpot + (50, -20),
            MiddleGuest with { Pose = Pose.Crouching, Mood = Mood.Happy, Arms = Arm.Hold },
            MiddleGuest with { Pose = Pose.Jumping, Mood = Mood.Laughing });
        AddDancer(RightSpot,
            RightGuest with { Pose = Pose.Leaning, Mood = Mood.Laughing, Arms = Arm.Flex },
            RightGuest with { Pose = Pose.Crouching, Mood = Mood.Happy, Arms = Arm.Wave });
    }

    /// <summary>
    /// Needs afterParty to be set. Both steps share one position and scale, so the dancer changes
    /// pose on the spot.
    /// </summary>
    private void AddDancer(Vec2 at, Figure step, Figure otherStep, float scale = GuestScale) =>
        afterParty.Add(step, at, scale).Playing(Motions.Flip(Beat, step, otherStep));

    /// <summary>
    /// Used for the dull room and the party with different colours, which keeps window, bunting and
    /// speakers in the same places.
    /// </summary>
    private Sprite Room(SKColor wall, SKColor floor) => Scenery.Room(Backdrops.WallStripes.In(wall), Backdrops.FloorPlanks.In(floor), FloorY)
        .With(Props.WindowNight, at: (-380, 360), scale: 0.75f)
        .With(Props.Bunting, at: (0, 640))
        .With(Speakers());

    private Sprite Speakers() => Art("speaker").Placed((-340, -140)).With(Art("speaker"), at: (340, -140));

    private static Sprite EyesInTheDark() => Pen.Draw(pen => pen.BothSides(() =>
    {
        // Drawn for one eye and repeated on the other side. The pupil at 30 is 4 nearer the middle
        // than the white at 34.
        pen.Oval(34, 0, 26, 30, Palette.White, line: 0);
        pen.Circle(30, 0, 10, Palette.Ink, line: 0);
    }));

    private static Sprite Beams() => Pen.Draw(pen =>
    {
        // Twelve beams at 30 degree steps close the circle, from 15 to 345 degrees. A beam is 260
        // wide at a length of 1000, about 15 degrees, so the gaps are about as wide as the beams.
        // The five colours repeat by remainder: beam 11 gets colour 1 and its neighbour beam 0
        // gets colour 0, so no two alike meet.
        for (var i = 0; i < 12; i++)
            pen.At(0, 0, () => pen.Fill("M0 0L-130 1000H130Z", Lights[i % Lights.Length].Faded(0.35f)), turn: 15 + i * 30);
    });

    private static Sprite DanceFloor() => Pen.Draw(pen =>
    {
        // Row edges in drawing coordinates, where y grows downwards, so the floor line at -110
        // becomes 110. The gaps widen from 90 to 180 to suggest depth.
        float[] rows = [-FloorY, 200, 315, 460, 640];
        // A column is 110 + y / 5 wide: 132 at the back edge and 238 at the front, so the lines
        // between columns spread towards the viewer. Five columns to a side reach 660 at the back.
        string Corner(int column, int row) => $"{column * (110 + rows[row] / 5):0} {rows[row]:0}";
        // Five edges make four rows of tiles, so the loop stops one short to leave row + 1 valid.
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = -5; column < 5; column++)
            {
                var tile = $"M{Corner(column, row)}L{Corner(column + 1, row)}L{Corner(column + 1, row + 1)}L{Corner(column, row + 1)}Z";
                // Comparing with 0 also works for negative columns, since -5 % 2 is -1 in C#. The
                // + 5 keeps the colour index from going negative, and 2 * row shifts the colours
                // from row to row: row 1, column -4 gives (1 + 2) % 5 = 3, coral.
                pen.Shape(tile, (row + column) % 2 == 0 ? Palette.Violet.Darker(0.3f) : Lights[(column + 5 + 2 * row) % Lights.Length].Darker(0.12f), line: 4);
            }
        }
    });
}
