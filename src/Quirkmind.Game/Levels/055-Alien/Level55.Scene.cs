/*
 * Builds the diner, two earthlings who blink, the alien in disguise, and the dark scene that the
 * light switch reveals. AddDarkness collects the startled heads, the shade, the beam and the
 * saucer under one hidden node. AddAlien runs after it, which keeps the woman at PlaceC above the
 * shade and bright. Her eyelids, her two unmasked pictures and the beam are kept in fields for the
 * later changes.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level55
{
    private static readonly SKColor AlienGreen = 0xff8df07c;
    private static readonly Vec2 PlaceA = (-330, -460), PlaceB = (0, -460), PlaceC = (330, -460);

    protected override void Compose()
    {
        Add(Scenery.Room(Backdrops.WallTiles.In(Palette.Orange.Lighter(0.65f)), Backdrops.FloorTiles.In(Palette.Teal.Lighter(0.45f)), floorY: -250)
            .With(Art("menu"), at: (-110, 430))
            .With(Props.WindowNight, at: (340, 430))
            .With(Props.CeilingLamp, at: (-440, 560), scale: 0.7f)
            .With(Props.Counter.In(Palette.Coral), at: (-340, -310))
            .With(Props.Counter.In(Palette.Coral), at: (360, -310))
            .With(Props.Drink.In(Palette.Pink), at: (-165, 0), scale: 0.7f)
            .With(Props.Drink.In(Palette.Green), at: (165, 0), scale: 0.7f));
        Add(Props.LightSwitch, at: (-445, 330)).Named("switch").WithArea((150, 180)).OnTap(ClickLightButton);
        AddEarthlings();
        AddAlien();
        AddAnswers(right: Choice.C);
    }

    private void AddEarthlings()
    {
        var waitress = Outfit.Apron(Palette.Sky) with { Bottom = Bottom.Skirt, BottomColor = Palette.Blue };
        var a = Cast.Nina with { Hair = Hair.Bob, HairColor = Palette.Violet, Outfit = Outfit.Hoodie(Palette.Green), RightArm = Arm.OnHip };
        var b = Cast.Zara with { Hair = Hair.Afro, Outfit = waitress, Mood = Mood.Happy, Arms = Arm.Crossed };
        var snack = Props.Doughnut.Placed((-12, 44), scale: 0.75f);
        // The blink gets plain a, since AddBlink reads only the figure's skin and head position.
        // The periods 3.1, 4.3 and 3.7 differ, so the three women do not blink in step.
        AddBlink(Add((a with { LeftArm = Arm.Hold }).Holding(snack, Side.Left), PlaceA), a, every: 3.1f);
        AddBlink(Add(b, PlaceB), b, every: 4.3f);
        AddDarkness(a, b);
    }

    private void AddDarkness(Figure a, Figure b)
    {
        darkScreen = AddGroup().Untouchable().Named("dark").Hidden();
        // The heads sit where the standing women's heads are, covering them and their blinking
        // lids. Added before the block, they are dimmed, while the beam and saucer added after it
        // are not.
        darkScreen.Add(Startled(a), PlaceA);
        darkScreen.Add(Startled(b), PlaceB);
        darkScreen.AddBlock(Stage.Area, Palette.Ink.Faded(0.68f));
        beam = darkScreen.Add(Pen.Draw(pen => pen.Fill("M-40 0H40L190 950Q0 1010-190 950Z", AlienGreen.Faded(0.35f))), at: (330, 470)).Hidden();
        darkScreen.Add(Art("saucer"), at: (340, 470), scale: 0.9f).Playing(Motions.Bob());
    }

    private void AddAlien()
    {
        var c = Cast.Maya with { Hair = Hair.Wavy, HairColor = HairColors.Brown, Outfit = Outfit.Dress(Palette.Yellow, Pattern.Dots) };
        womanImage = Add(c with { LeftArm = Arm.OnHip, RightArm = Arm.OnCheek }, PlaceC);
        eyes = AddBlink(womanImage, c, every: 3.7f);
        alienSprite = Unmasked(c with { Arms = Arm.Shrug with { Hand = (100, 6) } });
        _wavingAlien = Unmasked(c with { LeftArm = Arm.OnHip, RightArm = Arm.Wave with { Hand = (120, 60) } });
        tick = AddGroup(at: (330, -480));
    }

    private static Figure Startled(Figure woman) => woman.Only(Parts.Head) with { Mood = Mood.Scared, Gaze = Gaze.Right };

    /// <returns>The eyelids.</returns>
    private static Node AddBlink(Node woman, Figure figure, float every)
    {
        var lids = woman.Add(Pen.Draw(pen => pen.BothSides(() =>
        {
            pen.Oval(36, 0, 24, 28, figure.Skin, line: 0);
            pen.Line("M19 2Q36 18 53 2");
        })), figure.Head).Hidden();
        // The lids show for the last 0.14 of each round: with a period of 3.1 they are hidden from
        // 0 and shown from 2.96, until the loop hides them again.
        woman.Playing(_ => new Clip(every, loops: true).Show(lids, (0, false), (every - 0.14f, true)));
        return lids;
    }

    /// <summary>
    /// The body keeps its clothes and arms but loses head, legs and shadow; the tentacles lie under
    /// it and the alien head goes to the old head's position.
    /// </summary>
    private Sprite Unmasked(Figure woman) =>
        Art("tentacles").With((woman with { Skin = AlienGreen }).Without(Parts.Head | Parts.Legs | Parts.Shadow)).With(Art("alien-head"), woman.Head);
}
