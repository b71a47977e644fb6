/*
 * Drags things on the later levels with a bare pointer, to check that a drop is judged at the
 * point of release and that a refused drink or a clock hand keeps up with quick or unusual grabs.
 * Each test opens its own session, so none depends on another.
 */
using Quirkmind.Engine;
using Quirkmind.Playtest.Harness;

namespace Quirkmind.Tests.Game;

public sealed class LateLevelDragTests
{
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
        var (hand, spot) = (new Hand(session), new Reach(session.Find(name)).Spot);
        // Cleared after the curtain is swiped, so that only sounds from the flick itself are
        // judged.
        session.Seen.Sounds.Clear();

        hand.Press(spot);
        hand.Point(spot + (0, 20));
        hand.Point(spot + (0, 20 + height));
        hand.Release();
        session.Run(2);

        Assert.Equal(counts, session.Seen.Sounds.Any(sound => sound is "correct" or "fail" or "evidence"));
    }

    [Fact]
    public void ADrinkDroppedAgainWhileItIsRefusedCountsOnce() => new Player(Session.Playing(111))
        .Pace(0).Drag("cocoa", onto: "table")
        .Pace(1.2f).Swipe("cocoa", by: (0, 40))
        .Drag("juice", onto: "table").ExpectCross();

    [Theory]
    [InlineData(210)]
    [InlineData(30)]
    public void EitherEndOfThePalaceClocksHandFollowsThePointer(float grabbedAt)
    {
        var session = Session.Playing(126);
        var (mouse, hand) = (new Hand(session), session.Find("long hand"));

        mouse.Press(hand.ScreenPosition + Vec2.FromAngle(grabbedAt) * 90);
        mouse.Glide(hand.ScreenPosition + Vec2.FromAngle(grabbedAt - 60) * 90);
        session.Frame();

        // Grabbed at 210 degrees, the hand is pulled to 150. Grabbed at 30, it is pulled to -30,
        // which puts its other end at 150. Both cases therefore expect the same rotation, and the
        // remainder folds away whole turns.
        Assert.InRange(MathF.IEEERemainder(hand.Rotation - 150, 360), -15, 15);
    }
}
