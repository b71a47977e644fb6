/*
 * Builds the canteen with a cook behind a hatch, three seated inmates, a wallet and a phone in two
 * of their laps, and a table in front. The table comes after the inmates and their loot, so it
 * covers the laps until it is dragged. Stools, diners and loot all take their places from Seats,
 * and two sets of diners change over at the win.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level42
{
    private const float DinerScale = 1.08f;

    private static readonly Vec2[] Seats = [(-330, -350), (0, -350), (330, -350)];
    private static readonly Vec2 Lap = (0, 190);

    protected override void Compose()
    {
        var cook = Cast.Gus with { Hat = Hat.Chef, Outfit = Outfit.Apron(Palette.Sky), Mood = Mood.Bored, Gaze = Gaze.Right };
        // The crop keeps only what falls in the 480 by 270 opening, so the cook, placed at y -180,
        // loses his lower part. The hatch is laid on afterwards and stays uncut.
        var kitchen = Backdrops.WallTiles.In(Palette.Silver).With(cook, at: (-100, -180), scale: 0.56f).Cropped(new Rect(-240, 0, 240, 270));
        Add(Scenery.Room(Backdrops.WallBricks.In(Palette.Green.Lighter(0.45f)), Backdrops.FloorTiles, floorY: -220)
            .With(kitchen.With(Art("hatch")), at: (-220, 335))
            .With(Props.BarredWindow, at: (310, 485), scale: 0.66f)
            .With(Props.Stool.In(Palette.Slate), Seats[0], DinerScale)
            .With(Props.Stool.In(Palette.Slate), Seats[1], DinerScale)
            .With(Props.Stool.In(Palette.Slate), Seats[2], DinerScale));
        AddInmates();
        AddLoot();
        Add(Art("mess-table"), at: (0, TableRest)).Named("table").OnDrag(DraggableAreaClampX);
        AddAnswers(right: Choice.C);
    }

    private void AddInmates()
    {
        var dandy = Inmate(Cast.Victor) with { Eyewear = Eyewear.Sunglasses };
        var giant = Inmate(Cast.Gus) with { Skin = Skins.Deep, Hair = Hair.Bald, HairColor = HairColors.Black, Beard = Beard.Goatee };
        var scruff = Inmate(Cast.Prisoner) with { Skin = Skins.Fair, Hair = Hair.Spiky, HairColor = HairColors.Blond };
        AddDiners(
            dandy with { Mood = Mood.Smug, HeadTilt = 6, Gaze = Gaze.Right },
            giant with { Mood = Mood.Disgusted, Gaze = Gaze.Down },
            scruff with { Mood = Mood.Bored, HeadTilt = -6, Gaze = Gaze.Left }).ShownUntilWon();
        // The sunglasses have passed from the dandy to the scruff, so a change to one man's
        // eyewear needs the other's changed too.
        AddDiners(
            dandy with { Mood = Mood.Crying, Eyewear = Eyewear.None },
            giant with { Mood = Mood.Surprised, Gaze = Gaze.Right, Arms = Arm.OnCheek },
            scruff with { Mood = Mood.Smug, Eyewear = Eyewear.Sunglasses, Hat = Hat.Crown, RightArm = Arm.Flex }).HiddenUntilWon();
    }

    private void AddLoot()
    {
        // In view as soon as the table is out of the way, unlike the phone, and with no handler of
        // its own.
        Add(Art("wallet"), Seats[0] + Lap);

        var phone = Props.Phone.In(Palette.Yellow).With(Pen.Draw(pen => pen.Letters("$", 0, 0, 92, Palette.Teal.Darker())));
        var glittering = phone.With(Props.Sparkle, at: (70, 70), scale: 0.4f).With(Props.Sparkle, at: (-72, -40), scale: 0.3f).Placed(turn: -14);
        var closeUp = Marks.CloseUp(glittering, radius: 128, zoom: 1.05f);
        // The node is at (330, -160), which puts the close-up at (310, 485), right over the barred
        // window. Small phone and close-up share one sprite, so they match.
        evidence = Add(glittering.Placed((0, 30), scale: 0.7f).With(closeUp, at: (-20, 645)), Seats[2] + Lap).Named("phone").Collapsed();
    }

    /// <summary>
    /// Sets what all the inmates share; callers change the rest using with, as the giant's second
    /// figure does with his arms.
    /// </summary>
    private static Figure Inmate(Figure man) =>
        man with { Pose = Pose.Sitting, Outfit = Outfit.Prisoner with { Accent = Palette.Orange }, Arms = Arm.OnBelly with { Hand = (52, -12) } };

    private Node AddDiners(params Figure[] diners)
    {
        var group = AddGroup();
        // Figures and seats are paired by order, so both sets must list the men in the same order
        // or they would swap seats at the win.
        foreach (var (diner, seat) in diners.Zip(Seats))
            group.Add(diner, seat, DinerScale);
        return group;
    }
}
