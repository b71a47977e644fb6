/*
 * Sends quick flicks and checks that the outcome follows from where the button is released, not
 * from where the drag began or passed. The first test looks for a node that the drop brings out,
 * the second for a sound that shows the drop was judged.
 */
using Quirkmind.Desktop.Controls;

namespace Quirkmind.Tests;

public sealed class FlickTests
{
    [Theory]
    [InlineData(105, "shovel", 300, "dug hill", false)]
    [InlineData(105, "shovel", 760, "dug hill", true)]
    [InlineData(107, "man", 60, "fight", false)]
    [InlineData(107, "man", 280, "fight", true)]
    public void AFlickIsJudgedWhereItIsReleased(int level, string dragged, float right, string outcome, bool happens)
    {
        var session = Session.Playing(level);
        var grip = new Reach(session.Find(dragged)).Spot;

        // The press, the move and the release are all sent before the session is run, so no step
        // shows the thing halfway: the shovel must count after 760 to the right and not after 300.
        Input[] flick = [new Input.MouseMove(grip), new Input.LeftButton(true), new Input.MouseMove(grip + (right, 0)), new Input.LeftButton(false)];
        foreach (var input in flick)
            session.Send(input);
        session.Run(0.2f);

        Assert.Equal(happens, session.Find(outcome).Shown);
    }

    [Theory]
    [InlineData(111, "juice", 40, false)]
    [InlineData(114, "mask", 200, true)]
    [InlineData(117, "left stick", 40, false)]
    [InlineData(120, "plate", 200, true)]
    [InlineData(121, "coat", 200, true)]
    [InlineData(125, "key", 40, false)]
    public void AFlickWithinOneFrameIsJudgedWhereItEnds(int level, string name, float height, bool counts)
    {
        var session = Session.Playing(level);
        if (level == 125)
            new Player(session).Swipe("curtain", by: (-140, 0));
        // The spot is worked out only after the curtain has been swiped on level 125, because the
        // swipe changes the scene that the key is gripped in.
        var (hand, spot) = (new Hand(session), new Reach(session.Find(name)).Spot);
        session.Seen.Sounds.Clear();

        hand.Press(spot);
        hand.Point(spot + (0, 20));
        hand.Point(spot + (0, 20 + height));
        hand.Release();
        session.Run(2);

        // Right, wrong and evidence sounds all count, since the question is whether the drop was
        // judged, not how.
        Assert.Equal(counts, session.Seen.Sounds.Any(sound => sound is "correct" or "fail" or "evidence"));
    }
}
