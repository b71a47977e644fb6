/*
 * Builds three like cells with a toilet in each, the tunnel behind the middle one and two sets of
 * prisoners that change over at the win. All the toilets can be dragged and come down at the front
 * when dropped, but only the middle one has a drag handler that can reveal the tunnel. Positions
 * are offsets from the x values in Cells.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level38
{
    private const float ToiletScale = 0.62f;

    private static readonly float[] Cells = [-360, 0, 360];

    // From the middle of a cell.
    private static readonly Vec2 ToiletSpot = (102, -370), PrisonerSpot = (-62, -460);

    protected override void Compose()
    {
        var block = Scenery.Room(Backdrops.WallStone.In(Palette.Silver.Towards(Palette.Blue, 0.15f)), Backdrops.FloorStone, floorY: -345);
        foreach (var x in Cells)
            block = block.With(Props.BarredWindow, at: (x, 440), scale: 0.9f).With(Art("drain"), ToiletSpot + (x, 110), ToiletScale);
        Add(block.With(Art("cell-block")));

        var closeUp = Marks.CloseUp(Art("tunnel"), radius: 165, focus: (0, -16), background: Palette.Silver);
        // Added before the toilets, so the middle one covers it. The close-up's x of -102 undoes
        // the toilet's offset and brings it to x -4, near the middle of the cell.
        evidenceObject = Add(Art("tunnel").Placed(scale: 0.66f).With(closeUp, at: (-ToiletSpot.X, 680)), ToiletSpot + (-4, 104)).Named("tunnel").Collapsed();

        // ToArray makes the toilets once, here; a lazy query would add new ones each time it was
        // read.
        var toilets = Cells.Select(x => Add(Art("toilet"), ToiletSpot + (x, 0), ToiletScale).Catchable().OnDrop(SetDown)).ToArray();
        toilets[0].Named("left toilet");
        draggableArea = toilets[1].Named("middle toilet").OnDrag(DraggableWCOnDrag);
        AddInmates();
        AddAnswers(right: Choice.B, [.. Cells.Select(x => x + PrisonerSpot.X)]);
    }

    // At the front of the cell, where it hides nothing.
    private static void SetDown(Node toilet) => toilet.MoveYTo(-590, 0.4f);

    private void AddInmates()
    {
        var brute = Cast.Bruno with { Build = Build.Adult, Outfit = Outfit.Prisoner with { Top = Top.Tank, Sleeves = Sleeves.None } };
        var oldTimer = Cast.Grandpa with { Outfit = Outfit.Prisoner, Skin = Skins.Fair, Beard = Beard.None, Eyewear = Eyewear.Glasses };
        var rookie = Cast.Prisoner with { Build = Build.Thin, Skin = Skins.Deep, Hair = Hair.Mohawk, HairColor = HairColors.Red, Beard = Beard.None };
        AddPrisoners(
            brute with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed },
            oldTimer with { Mood = Mood.Calm, Gaze = Gaze.Up, Arms = Arm.OnBelly },
            rookie with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.OnChin, RightArm = Arm.OnHip }).ShownUntilWon();
        AddPrisoners(
            brute with { Mood = Mood.Crying, Arms = Arm.OnCheek },
            oldTimer with { Mood = Mood.Laughing, Pose = Pose.Jumping },
            rookie with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnCheek }).HiddenUntilWon();
    }

    // Presses pass through them, so that no toilet gets stuck behind one.
    private Node AddPrisoners(params Figure[] prisoners)
    {
        var group = AddGroup().Untouchable();
        // Paired by order, so the first figure stands at -360 - 62 = -422, the x that Compose also
        // gives to the first answer.
        foreach (var (prisoner, x) in prisoners.Zip(Cells))
            group.Add(prisoner, PrisonerSpot + (x, 0), scale: 0.92f);
        return group;
    }
}
