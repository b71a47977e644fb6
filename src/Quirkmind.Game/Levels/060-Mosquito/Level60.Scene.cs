/*
 * Builds the bedroom, the man in his bed and the five insects, all inside one group that can be
 * held. Compose adds the man before the quilt, so the quilt lies over him, and the insects after
 * both. The fields assigned here are what Level60's Begin and EveryFrame move about, and the bee
 * is the one that turns into the mosquito.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level60
{
    protected override void Compose()
    {
        holdingArea = AddGroup().Named("bedroom").Holdable();
        holdingArea.Add(Scenery.Room(Backdrops.WallStripes.In(Palette.Violet.Darker(0.45f)), Backdrops.FloorPlanks.In(Palette.Wood.Darker(0.4f)), floorY: -120)
            .With(Props.WindowNight, at: (370, 490), scale: 0.85f)
            .With(Props.WallClock, at: (-420, 530), scale: 0.8f)
            .With(Art("bedhead"), at: (0, -30)));
        AddSleeper();
        holdingArea.Add(Art("quilt"), at: (0, -20));
        AddBugs();
        AddAnswers(right: Choice.D, -420, -210, 0, 210, 420);
    }

    private void AddSleeper()
    {
        var pyjamas = Outfit.Prisoner with { Top = Top.Shirt, Color = Palette.Green, Accent = Palette.Green.Lighter(0.6f) };
        // The legs are left out because the quilt covers that part of the bed.
        var man = Cast.Gus.Without(Parts.Legs | Parts.Shadow) with { Outfit = pyjamas, Hat = Hat.Beanie, HatColor = Palette.Green };
        var onWatch = man with { Mood = Mood.Angry, Gaze = Gaze.Down, LeftArm = Arm.Flex, RightArm = Arm.OnCheek };
        AddInBed(onWatch.Holding(Art("swatter").Placed(scale: 0.8f, turn: 10), Side.Left).With(Bites, onWatch.Head)).ShownUntilWon();
        var dozing = man with { Mood = Mood.Sleeping, HeadTilt = -12, Arms = Arm.OnBelly };
        AddInBed(dozing.Sprite.With(Props.Zzz, at: (-190, 650), scale: 0.8f)).HiddenUntilWon();
    }

    private void AddBugs()
    {
        // Each wears the colour of its answer. The mosquito comes last, so that no other hides it.
        deadBugObject = holdingArea.Add(Art("swatted"), at: (210, -400)).Named("dead mosquito").Hidden();
        // The x positions match the answer columns, so the bee at 210 stands in the column of D,
        // the right answer.
        bug1Object = AddBug("ladybird", at: (-420, -340), aside: (-140, 10));
        bug2Object = AddBug("dragonfly", at: (-210, -250), aside: (-80, 130));
        bug3Object = AddBug("gnat", at: (0, -340), aside: (-40, -130));
        bug5Object = AddBug("moth", at: (420, -340), aside: (110, 120));
        bug4Object = AddBug("bee", at: (210, -250), aside: (120, -50));
        // Takes the bee's picture and not its group, so the tap, the new sprite and the shaking
        // apply to the picture while the group flies.
        targetBugImage = bug4Object.Children[0].Named("mosquito").WithArea((190, 170)).OnTap(ClickTrueBug);
        bugSprite = Art("mosquito");
    }

    private static Sprite Bites => Pen.Draw(pen =>
    {
        foreach (var (x, y) in new Vec2[] { (-62, 36), (-44, 66), (48, 34), (6, 22) })
        {
            pen.Circle(x, y, 12, Palette.Coral.Faded(0.6f), line: 0);
            pen.Circle(x, y, 4, Palette.Crimson, line: 0);
        }
    });

    private Node AddInBed(Sprite man) => holdingArea.Add(man, at: (0, -290), scale: 1.15f);

    /// <param name="aside">Where it hovers beside a finger, so that the five make a ring and not a heap.</param>
    private Node AddBug(string kind, Vec2 at, Vec2 aside)
    {
        // The group starts at the place minus the offset and the picture sits at the offset, so
        // the insect first appears exactly at its place. The bee's group starts at (90, -200) and
        // its picture shows at (210, -250). When the group flies to a finger, the picture hovers
        // (120, -50) from it.
        var bug = holdingArea.AddGroup(at - aside);
        bug.Add(Art(kind), aside);
        return bug;
    }
}
