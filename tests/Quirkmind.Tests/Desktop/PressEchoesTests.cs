using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Tests;

public sealed class PressEchoesTests
{
    private const int Press = 4, Release = 5;

    // Each event: press or release, button, server time. The copies are the events that SDL must not see.
    public static TheoryData<string, (int Kind, int Button, ulong Time)[], bool[]> Orders => new()
    {
        // As X sends a quick click under a window manager: the pointer's copy after the mouse's release.
        { "quick click, window manager", [(Press, 1, 70), (Release, 1, 70), (Press, 1, 70), (Release, 1, 70)], [false, false, true, true] },
        { "quick click, bare display", [(Press, 1, 70), (Press, 1, 70), (Release, 1, 70), (Release, 1, 70)], [false, true, false, true] },
        { "held press", [(Press, 3, 70), (Press, 3, 70), (Release, 3, 170), (Release, 3, 170)], [false, true, false, true] },
        { "double click", [(Press, 1, 70), (Release, 1, 70), (Press, 1, 71), (Release, 1, 71)], [false, false, false, false] },
        { "both buttons at once", [(Press, 1, 70), (Press, 3, 70), (Release, 1, 70), (Release, 3, 70)], [false, false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void OnlyTheSecondCopyOfAnEventIsDropped(string order, (int Kind, int Button, ulong Time)[] events, bool[] copies)
    {
        var echoes = new PressEchoes();

        Assert.True(copies.SequenceEqual(events.Select(e => echoes.IsCopy(e.Kind, e.Button, e.Time))), order);
    }
}
