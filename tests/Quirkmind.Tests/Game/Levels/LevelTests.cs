using Quirkmind.Playtest.Verbs;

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
    public void AWalkthroughFailsOnBrokenWiring()
    {
        var session = Session.Playing(4);
        session.Find("pocket").Pointer.Clicked = null;

        Assert.Throws<PlaytestFailure>(() => Walkthrough.Play(session));
    }
}
