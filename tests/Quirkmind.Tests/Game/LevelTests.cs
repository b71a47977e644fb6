/*
 * Walks each level in the catalogue to its win, lets a seeded monkey meddle with it, and checks
 * the drawings that levels share. Walk, Monkey and Walkthrough do the playing and throw on
 * failure, so several tests have few or no assertions of their own.
 */
using System.Reflection;
using Quirkmind.Engine.Drawing;
using Quirkmind.Game;
using Quirkmind.Game.Art;
using Quirkmind.Game.Levels;
using Quirkmind.Playtest.Harness;
using Quirkmind.Playtest.Verbs;

namespace Quirkmind.Tests.Game;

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
    public void AWalkthroughFailsOnBrokenWiring()
    {
        var session = Session.Playing(4);
        // Without its click handler the pocket ignores the tap that the walkthrough relies on,
        // which must surface as a failure and not as a silent pass.
        session.Find("pocket").Pointer.Clicked = null;

        Assert.Throws<PlaytestFailure>(() => Walkthrough.Play(session));
    }

    [Fact]
    public void Level31sCordsAreHiddenWhileAPanelIsOpen()
    {
        var session = Session.Playing(31);
        var player = new Player(session).Tap("settings").ExpectHidden("heart cord").ExpectHidden("brain cord");

        player.Tap("close settings").ExpectShown("heart cord").ExpectShown("brain cord");
        player.Tap("hint").ExpectHidden("heart cord").Tap("Watch").Wait(7).ExpectShown("heart cord");
    }

    [Fact]
    public void EverySharedDrawingHasItsFile()
    {
        var properties = new[] { typeof(Props), typeof(Backdrops), typeof(Icons) }.SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static));

        // Reading each static property runs its getter, so a drawing that can't be loaded fails
        // here and not in the level that uses it.
        Assert.All(properties, property => Assert.NotNull(property.GetValue(null)));
    }

    [Fact]
    public void EveryFileDrawsSomethingAndHoldsNoWords() => Assert.All(Resources.Paths.Where(path => path.EndsWith(".svg")), path =>
    {
        Assert.DoesNotContain("<text", Resources.Read(path));
        Assert.False(new Sprite(Drawings.Load(path).DrawOn).Bounds.IsEmpty);
    });
}
