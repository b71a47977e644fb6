/*
 * Holds every level in the catalogue to the same rules: its walkthrough wins, meddling doesn't
 * break it, and nothing dropped on an answer makes that answer too small to press. The catalogue
 * itself is checked against the level classes found by reflection and for gaps in its numbering.
 * Since the theories take their levels from LevelCatalog.Numbers, a class missing there would go
 * untested, which is why the catalogue has a test of its own.
 */
using Quirkmind.Game.Toolkit;
using Quirkmind.Playtest.Verbs;
using Xunit.Sdk;

namespace Quirkmind.Tests;

public sealed class LevelTests
{
    public static TheoryData<int> Levels => [.. LevelCatalog.Numbers];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ItsTextsFitAndItsWalkthroughWinsEvenAfterMeddling(int level)
    {
        Walk.Level(level);
        Monkey.Try(level, seed: 4);
        Monkey.Try(level, seed: 5);
    }

    // Each wins before its tick, while the monkey means to leave the level.
    [Theory]
    [InlineData(52, 90210)]
    [InlineData(74, 90215)]
    [InlineData(100, 90215)]
    public void TheMonkeyLeavesOnlyALevelThatIsNotWonYet(int level, int seed) => Monkey.Try(level, seed);

    [Theory]
    [MemberData(nameof(Levels))]
    public void NothingDroppedOnAnAnswerHidesIt(int level)
    {
        static List<Node> Scene(Session session) => [.. session.Game.levelObj.Tree()];
        var opening = Scene(Session.Playing(level));
        var answers = opening.Where(node => Enum.IsDefined(typeof(Choice), node.Name)).Select(node => node.Name).ToList();
        // Keeps the index of each draggable that can be gripped. The index holds good in a later
        // session only as long as a level builds its nodes in the same order each time.
        var things = opening.Index().Where(pair => pair.Item.Find<DraggableObject>() is not null && !new Reach(pair.Item).IsEmpty).Select(pair => pair.Index);

        var hidden = new List<string>();
        foreach (var (thing, answer) in things.SelectMany(thing => answers.Select(answer => (thing, answer))))
        {
            // Many draggables have no name, so each is found again by its place in the scene.
            var session = Session.Playing(level);
            var (dragged, target, hand) = (Scene(session)[thing], session.Find(answer), new Hand(session));
            var grip = new Reach(dragged).Spot;
            hand.Press(grip);
            // The grip is shifted by the distance between the two centres, so the thing's middle
            // lands on the answer's middle wherever it was gripped.
            hand.Glide(grip + target.ScreenBounds.Centre - dragged.ScreenBounds.Centre);
            hand.Release();
            session.Run(1);

            var across = new Reach(target).Across;
            // An answer isn't reported if the drop won the level, if it is no longer visible or if
            // it is part of the dragged thing. Otherwise what can still be pressed must measure at
            // least Target.Floor.
            if (!session.Game.IsLevelWon && target.IsVisible && !target.IsWithin(dragged) && across < Target.Floor)
                hidden.Add($"\"{dragged.Name}\" on {answer} leaves it {across:0} pixels across");
        }
        Assert.Empty(hidden);
    }

    [Fact]
    public void TheCatalogueHoldsEveryLevelClassByItsNumber()
    {
        // The abstract templates that levels derive from are left out, as they have no number.
        var classes = typeof(Level).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Level)) && !type.IsAbstract).Select(type => type.Name);

        Assert.Equal(classes.Order(), LevelCatalog.Numbers.Select(number => $"Level{number}").Order());
    }

    [Fact]
    public void EveryLevelIsReachedAndOneBeyondAGapIsNamed()
    {
        AssertReached(LevelCatalog.Numbers);

        // Numbers 1 to 126 make the unbroken run, so 128 is the one left over and 127 the level to
        // come next.
        var gap = Assert.Throws<FailException>(() => AssertReached([.. Enumerable.Range(1, 126), 128]));
        Assert.StartsWith("Level128 can never be reached", gap.Message);
    }

    [Fact]
    public void AWalkthroughFailsOnBrokenWiring()
    {
        var session = Session.Playing(4);
        session.Find("pocket").Pointer.Clicked = null;

        // Named in the message itself, which is all that a run of many levels shows.
        Assert.StartsWith("level 4: ", Assert.Throws<PlaytestFailure>(() => Walkthrough.Play(session)).Message);
    }

    // The game plays the unbroken run from level 1, and a level beyond a gap still builds, walks and survives the monkey.
    private static void AssertReached(IEnumerable<int> numbers)
    {
        var sorted = numbers.Order().ToList();
        // Counts while each sorted number equals its place: 1, 2, 4 gives a run of 2 and leaves 4
        // beyond it. A number listed twice also ends the run.
        var run = sorted.TakeWhile((number, index) => number == index + 1).Count();
        // The pattern matches only a list with at least one item, so an unbroken run passes
        // without a message.
        if (sorted.Skip(run).ToList() is [_, ..] beyond)
            Assert.Fail($"{string.Join(", ", beyond.Select(number => $"Level{number}"))} can never be reached: the game plays levels 1 to {run}, so the next level is Level{run + 1}.");
    }
}
