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

    [Fact]
    public void TheCatalogueHoldsEveryLevelClassByItsNumber()
    {
        var classes = typeof(Level).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Level)) && !type.IsAbstract).Select(type => type.Name);

        Assert.Equal(classes.Order(), LevelCatalog.Numbers.Select(number => $"Level{number}").Order());
    }

    [Fact]
    public void EveryLevelIsReachedAndOneBeyondAGapIsNamed()
    {
        AssertReached(LevelCatalog.Numbers);

        var gap = Assert.Throws<FailException>(() => AssertReached([.. Enumerable.Range(1, 126), 128]));
        Assert.StartsWith("Level128 can never be reached", gap.Message);
    }

    [Fact]
    public void AWalkthroughFailsOnBrokenWiring()
    {
        var session = Session.Playing(4);
        session.Find("pocket").Pointer.Clicked = null;

        Assert.Throws<PlaytestFailure>(() => Walkthrough.Play(session));
    }

    // The game plays the unbroken run from level 1, and a level beyond a gap still builds, walks and survives the monkey.
    private static void AssertReached(IEnumerable<int> numbers)
    {
        var sorted = numbers.Order().ToList();
        var run = sorted.TakeWhile((number, index) => number == index + 1).Count();
        if (sorted.Skip(run).ToList() is [_, ..] beyond)
            Assert.Fail($"{string.Join(", ", beyond.Select(number => $"Level{number}"))} can never be reached: the game plays levels 1 to {run}, so the next level is Level{run + 1}.");
    }
}
