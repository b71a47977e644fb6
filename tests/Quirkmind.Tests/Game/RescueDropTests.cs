/*
 * Drags an object to the right in one jump and checks that the place of release decides whether
 * the outcome appears: the shovel must dig when let go 760 to the right, but not at 300.
 */
using Quirkmind.Desktop.Controls;
using Quirkmind.Playtest.Harness;

namespace Quirkmind.Tests.Game;

public sealed class RescueDropTests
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

        // The four inputs are sent with no Run between them, so the whole drag comes before the
        // game is run on.
        foreach (var input in (Input[])[new Input.MouseMove(grip), new Input.LeftButton(true), new Input.MouseMove(grip + (right, 0)), new Input.LeftButton(false)])
            session.Send(input);
        session.Run(0.2f);

        Assert.Equal(happens, session.Find(outcome).Shown);
    }
}
