namespace Quirkmind.Game.Levels;

public sealed partial class Level38
{
    private static readonly float[] Cells = [-360, 0, 360];

    protected override void Compose()
    {
        var block = Scenery.Room(Backdrops.WallStone.In(Palette.Silver.Towards(Palette.Blue, 0.15f)), Backdrops.FloorStone, floorY: 30);
        foreach (var x in Cells)
            block = block.With(Props.BarredWindow, at: (x, 470), scale: 0.8f).With(Art("drain"), at: (x + 70, 160));
        Add(block.With(Art("cell-block")));
        evidenceObject = Add(Art("tunnel"), at: (62, 150)).Named("tunnel").Collapsed();
        AddAnswers(right: Choice.B, Cells);

        var toilets = Cells.Select(x => Add(Art("toilet"), at: (x + 68, -10), scale: 0.95f).Draggable()).ToArray();
        toilets[0].Named("left toilet");
        draggableArea = toilets[1].Named("middle toilet").OnDrag(DraggableWCOnDrag);

        var brute = Cast.Bruno with { Outfit = Outfit.Prisoner with { Top = Top.Tank, Sleeves = Sleeves.None } };
        var oldTimer = Cast.Grandpa with { Outfit = Outfit.Prisoner, Skin = Skins.Fair, Beard = Beard.Full, Eyewear = Eyewear.Glasses };
        var rookie = Cast.Prisoner with { Build = Build.Thin, Skin = Skins.Deep, Hair = Hair.Mohawk, HairColor = HairColors.Red, Beard = Beard.None };
        servingTime = AddPrisoners(
            brute with { Mood = Mood.Suspicious, Gaze = Gaze.Right, Arms = Arm.Crossed },
            oldTimer with { Mood = Mood.Bored, Arms = Arm.OnBelly },
            rookie with { Mood = Mood.Smug, Gaze = Gaze.Left, LeftArm = Arm.OnChin, RightArm = Arm.OnHip });
        escaping = AddPrisoners(
            brute with { Mood = Mood.Crying, Arms = Arm.Carry },
            oldTimer with { Mood = Mood.Laughing, Pose = Pose.Jumping },
            rookie with { Mood = Mood.Surprised, Gaze = Gaze.Left, Arms = Arm.OnBrow }).Hidden();
    }

    // Presses pass through them, so that no toilet gets stuck behind one.
    private Node AddPrisoners(params Figure[] prisoners)
    {
        var group = AddGroup().Untouchable();
        foreach (var (prisoner, x) in prisoners.Zip(Cells))
            group.Add(prisoner, at: (x - 40, -460), scale: 0.88f);
        return group;
    }
}
