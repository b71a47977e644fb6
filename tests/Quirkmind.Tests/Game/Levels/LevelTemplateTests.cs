/*
 * Checks the level templates for clues, hidden objects and clocks apart from any real level, by
 * way of three tiny levels declared at the end. Load puts one of them on an EmptyStage and
 * composes it, and the tests then play it by the names given to its nodes. A win shows as a sound
 * and a completion event, so both are counted to catch endings that run twice or after the level
 * is gone.
 */
using Quirkmind.Game.Art;
using Quirkmind.Game.Toolkit;
using Quirkmind.Game.Translation;
using static Quirkmind.Tests.EmptyStage;

namespace Quirkmind.Tests;

public sealed class LevelTemplateTests
{
    /// <summary>
    /// EmptyStage plays level 1 and only swaps the contents, so a win by any of the small levels is
    /// reported under that number.
    /// </summary>
    private const string Won = "LEVEL_1_COMPLETED";

    [Fact]
    public void AnswersAskForEvidenceUntilEveryClueIsFoundAndThenWinOnce()
    {
        var stage = Load(new TwoClues(), level => level.Build());

        // Two taps on clue 0 count as one clue, so answer A still gets the banner. Only with clue
        // 1 is A judged and crossed, and the double tap on B must then win once.
        new Player(stage.Session).Tap("B").ExpectBanner().Tap("clue 0", times: 2).Tap("A").ExpectBanner()
            .Tap("clue 1").Tap("A").ExpectCross().Tap("B", times: 2);
        stage.Session.Run(1.5f);

        Assert.Single(stage.Session.Seen.Sounds, "correct");
        Assert.Single(stage.Session.Seen.Events, Won);
    }

    [Fact]
    public void ALevelLeftDuringItsEndingNeverFinishesAndRestoresTheCanvas()
    {
        var level = new TwoClues();
        var stage = Load(level, level => level.Build());
        // Confirms that the level did change the canvas, so that Overlay after its destruction is
        // a real restoration.
        Assert.Equal(CanvasMode.Camera, level.World.Camera.Mode);
        // A pace of zero lets the level be destroyed within the 0.5 s that its ending waits first.
        new Player(stage.Session).Tap("clue 0").Tap("clue 1").Pace(0).Tap("B");

        level.Node.Destroy();
        stage.Session.Run(3);

        Assert.DoesNotContain("correct", stage.Session.Seen.Sounds);
        Assert.DoesNotContain(Won, stage.Session.Seen.Events);
        Assert.Equal(CanvasMode.Overlay, level.World.Camera.Mode);
    }

    [Fact]
    public void EachHiddenObjectCountsOnce()
    {
        // Four taps on thing 0 and one each on things 1 and 2 make six taps but only three finds,
        // one short of the four needed.
        var stage = Load(new Search(), level => level.Build());
        var player = new Player(stage.Session).Tap("thing 0", times: 4).Tap("thing 1").Tap("thing 2").Wait(2);
        Assert.DoesNotContain(Won, stage.Session.Seen.Events);

        player.Tap("thing 3").Wait(1.5f);

        Assert.Single(stage.Session.Seen.Events, Won);
    }

    [Fact]
    public void AClockIsSetByADropAndNotByATap()
    {
        var stage = Load(new Clock(), level => level.Build());

        stage.Hand.Click(At(80, 0));
        Assert.False(stage.Session.Find("past").Shown);
        new Player(stage.Session).Swipe("hand", (0, 200));

        Assert.True(stage.Session.Find("past").Shown);
    }

    /// <summary>
    /// Compose is protected, so each small level opens it up as Build. The type parameter keeps the
    /// concrete type, which lets the caller's lambda reach that method.
    /// </summary>
    private static EmptyStage Load<T>(T level, Action<T> build) where T : Level
    {
        var stage = new EmptyStage();
        stage.Floor.AddComposed("level", root =>
        {
            // The level and its TextController are attached before build runs, so that composing
            // finds both in place on the node.
            root.Attach(level);
            root.Attach(new TextController());
            build(level);
        });
        stage.Session.Frame();
        return stage;
    }

    private sealed class TwoClues() : ClueLevel("", "", "")
    {
        protected override int CluesNeeded => 2;

        protected override CanvasMode Canvas => CanvasMode.Camera;

        protected override Ending Ending => new(FirstWait: 0.5f);

        public void Build() => Compose();

        protected override void Compose()
        {
            foreach (var i in Enumerable.Range(0, 2))
                AddArea((i * 200, 0), (120, 120)).Named($"clue {i}").OnFirstTap(() => GetLevelEvidence(AddGroup()));
            AddAnswers(Choice.B);
        }
    }

    private sealed class Search() : HiddenObjectLevel("", "")
    {
        public void Build() => Compose();

        protected override void Compose()
        {
            var blank = new Sprite(_ => { }, Stage.Area);
            // The four things stand 250 apart, at -400, -150, 100 and 350.
            AddSearch(blank, blank, [.. Enumerable.Range(0, 4).Select(i => new HiddenObject($"thing {i}", Icons.Lamp, (i * 250 - 400, 0)))]);
        }
    }

    private sealed class Clock() : ClockLevel("", "", "")
    {
        public void Build() => Compose();

        protected override void Compose()
        {
            (currentContainer, pastContainer) = (AddGroup(), AddGroup().Named("past").Hidden());
            AddClockHand(Icons.Lamp, Vec2.Zero, dialRadius: 120, startAngle: 0);
        }
    }
}
