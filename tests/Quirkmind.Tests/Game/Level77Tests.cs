/*
 * Rubs level 77, then counts its tagged wipe marks before and after two idle seconds.
 */
using Quirkmind.Game.Levels;
using Quirkmind.Playtest.Harness;

namespace Quirkmind.Tests;

public sealed class Level77Tests
{
    [Fact]
    public void ARestingPointerMakesNoMoreWipeMarks()
    {
        var session = Session.Playing(77);
        int Marks() => session.World.Scene.Tree().Count(node => node.Tag == Level77_Man.MarkTag);

        new Player(session).Rub((-330, -60), (-330, -160));
        var afterWipe = Marks();
        session.Run(2);

        // Without any marks, the equality below would hold as 0 = 0.
        Assert.NotEqual(0, afterWipe);
        Assert.Equal(afterWipe, Marks());
    }
}
