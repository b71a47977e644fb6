/*
 * Builds a dinner date with two clues to compare: the kiss under the man's scarf and the lipstick
 * in the woman's bag. Each clue has a collapsed ring marker with a close-up as its child, so the
 * two open as one. The date is added before the table and the scarf, which have to lie in front of
 * it. The bag and scarf sprites are made once and shared with the hint panel.
 */
namespace Quirkmind.Game.Levels;

public sealed partial class Level29
{
    private const float Seats = 335, DinerScale = 1.12f, NeckLength = 44;

    /// <summary>
    /// HerRed colours the woman's lips and the mark in the lipstick close-up; OtherViolet colours
    /// the waitress's lips and the kiss on his neck. The puzzle rests on the two being easy to tell
    /// apart.
    /// </summary>
    private static readonly SKColor HerRed = 0xfff0304f, OtherViolet = 0xff8e3bff;
    private static readonly Vec2 HisSeat = (-Seats, -455), HerSeat = (Seats, -455);

    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDusk, Backdrops.FarCity.In(Palette.Violet.Towards(Palette.Slate, 0.45f)), Backdrops.FloorPlanks, horizonY: 50)
            .With(Backdrops.Fence, at: (0, 50))
            .With(Props.FairyLights, at: (0, 640))
            .With(Props.Chair.In(Palette.Crimson), HisSeat + (0, 10), DinerScale)
            .With(Props.Chair.In(Palette.Crimson), HerSeat + (0, 10), DinerScale));

        var man =
            Cast.Ben with { HairColor = HairColors.Black, Beard = Beard.Stubble, Outfit = Outfit.Shirt(Palette.White, Palette.Blue), Pose = Pose.Sitting };
        var (bag, scarf) = (Props.Handbag.In(Palette.Coral), Art("scarf"));
        AddDate(man);
        AddTable(bag);
        // Choice A is the first button, the one under the man, and FixedTickTarget hands this node
        // on.
        tick = AddAnswers(right: Choice.A, -Seats, Seats)[0];
        AddScarf(scarf, man);

        AddHintPanel(Pen.Draw(pen => pen.Box(0, 0, 760, 400, 0, Palette.Sky.Lighter(), line: 0))
            .With(scarf, at: (-220, 70), scale: 1.1f)
            .With(Pen.Draw(pen => pen.Letters("+", 0, 0, 130, Palette.Ink)), at: (-45, 0))
            .With(bag, at: (185, -15), scale: 1.2f)
            .With(Marks.Ring(160), at: (185, 0)));
    }

    private void AddDate(Figure man)
    {
        var woman = Cast.Maya with { Hair = Hair.Wavy, Lipstick = HerRed, Outfit = Outfit.Dress(Palette.Teal), Pose = Pose.Sitting, Gaze = Gaze.Left };
        var waitress = Cast.Nina with { HairColor = HairColors.Blond, Lipstick = OtherViolet, Outfit = Outfit.Apron(Palette.Slate), RightArm = Arm.Shrug };
        AddPeople(
            man with { Mood = Mood.Happy, Gaze = Gaze.Right, LeftArm = Arm.OnHip },
            woman with { Mood = Mood.Smug, RightArm = Arm.OnCheek },
            waitress with { LeftArm = Arm.OnHip }).ShownUntilWon();
        AddPeople(
            man with { Mood = Mood.Scared, Gaze = Gaze.Right, LeftArm = Arm.OnHip, RightArm = Arm.Shrug },
            woman with { Mood = Mood.Shouting, LeftArm = Arm.Point, RightArm = Arm.Flex },
            waitress with { Mood = Mood.Worried, Gaze = Gaze.Up, LeftArm = Arm.OnCheek }).HiddenUntilWon();
    }

    private void AddTable(Sprite bag)
    {
        Add(Props.RoundTable.In(Palette.Cream).With(Props.Candle, at: (-110, 250), scale: 0.8f), at: (0, -455), scale: 0.85f);
        Add(bag, at: (60, -188), scale: 0.92f).Named("bag").OnTap(BagOnClicked);
        AddSpill(bag);
    }

    private void AddScarf(Sprite scarf, Figure man)
    {
        // Goes from the figure's units to the stage: half of the 44-unit stretch, 22, is added to
        // the neck and then scaled by 1.12 like the man himself. Seat and scale must match those
        // in AddPeople, or the scarf no longer covers the kiss.
        var neck = HisSeat + (man.Neck + (0, NeckLength / 2)) * DinerScale;
        Add(scarf, neck + (0, 2)).Named("scarf").OnDrop(ScarfDragPointerUp);
        evidanceCirc = Add(Marks.Ring(58), neck + (0, -8)).Named("kiss").Untouchable().Collapsed();
        var closeUp = Marks.CloseUp(Kissed(man with { Mood = Mood.Worried }), radius: 155, man.Neck + (0, 72), zoom: 1.45f);
        // Subtracting neck undoes the parent's offset, so the close-up belongs at (-335, 448) on
        // the stage wherever the neck is.
        evidanceCirc.Add(closeUp, at: new Vec2(-Seats, 448) - neck);
    }

    private Node AddPeople(Figure man, Figure woman, Figure waitress)
    {
        var people = AddGroup();
        // The waitress comes first, which puts her behind the diners.
        people.Add(waitress.Sprite.With(Art("cloche"), waitress.RightHand + (10, 6), scale: 0.85f), at: (-10, -40), scale: 0.74f);
        people.Add(Kissed(man), HisSeat, DinerScale);
        people.Add(woman, HerSeat, DinerScale);
        return people;
    }

    /// <summary>The man with his head raised, which leaves room for the kiss on his neck.</summary>
    private Sprite Kissed(Figure man) => man.Without(Parts.Head).Sprite
        .With(Pen.Draw(pen => pen.Shape("M-36-80V0Q0 30 36 0V-80Z", man.Skin)), man.Neck)
        .With(Props.Kiss.In(OtherViolet), man.Neck + (0, 17), scale: 0.95f, turn: 14)
        .With(man.Only(Parts.Head), at: (0, NeckLength));

    private void AddSpill(Sprite bag)
    {
        var lipstick = Props.Lipstick;
        var floor = AddGroup(at: (0, -210)).Untouchable();
        // Holds a second, tipped-over copy of the bag, which takes over when BagOnClicked hides
        // the one on the table.
        bagThingsObject = floor.Add(bag.Placed((-130, 20), scale: 0.85f, turn: -100)
            .With(Art("compact"), at: (10, 25), scale: 0.7f)
            .With(Props.Key, at: (-10, -50), scale: 0.45f, turn: -10)
            .With(lipstick, at: (135, 0), scale: 0.5f, turn: -35), at: (0, 24)).Collapsed();

        // BagOnClicked pops this marker in as Children[0], so it has to stay the first node added
        // to the spill.
        var marker = bagThingsObject.Add(Marks.Ring(78), at: (135, 0)).Named("lipstick").Collapsed();
        var herColour = lipstick.Placed((-62, 0), scale: 0.95f, turn: 8).With(Props.Kiss.In(HerRed), at: (56, 5), scale: 2.2f, turn: 14);
        // Allows for the parents' offsets once the spill has dropped to -330: x is 135 + 200 =
        // 335, and y is -210 - 330 + 988 = 448, level with the scarf's close-up.
        marker.Add(Marks.CloseUp(herColour, radius: 155), at: (Seats - 135, 988));
    }
}
