/*
 * Checks the filter that drops the second copy of a mouse button event when X delivers it twice,
 * once as a mouse event and once as a pointer event. Orders lists sequences of events with the
 * verdict expected for each, and the one test feeds a sequence to a fresh PressEchoes and compares
 * the verdicts. A copy is dropped only if its twin of the other kind, with the same action, button
 * and time, came before it while the window had the focus.
 */
using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Tests;

public sealed class PressEchoesTests
{
    private const int Press = 4, Release = 5;
    private const bool Mouse = false, Pointer = true;
    /// <summary>
    /// Entry n - 1 is what button n stands for. The pointer's copy carries the number before this
    /// mapping and the mouse's copy the one after it: left-handed, pointer button 1 becomes 3 and
    /// so matches the mouse's 3. A button beyond the five entries, such as 9, is compared as it is.
    /// </summary>
    private static readonly byte[] RightHanded = [1, 2, 3, 4, 5], LeftHanded = [3, 2, 1, 4, 5];

    // Each event as X sends it: press or release, the button that it carries, its server time, which copy it is and
    // whether the window has the focus then. The copies to drop are the second ones of what SDL acts on.
    public static TheoryData<string, byte[], (int Kind, int Button, ulong Time, bool FromPointer, bool Focused)[], bool[]> Orders => new()
    {
        {
            "quick click, window manager", RightHanded,
            [(Press, 1, 70, Mouse, true), (Release, 1, 70, Mouse, true), (Press, 1, 70, Pointer, true), (Release, 1, 70, Pointer, true)],
            [true, true, false, false]
        },
        {
            "quick click, bare display", RightHanded,
            [(Press, 1, 70, Mouse, true), (Press, 1, 70, Pointer, true), (Release, 1, 70, Mouse, true), (Release, 1, 70, Pointer, true)],
            [true, false, true, false]
        },
        {
            "held press", RightHanded,
            [(Press, 3, 70, Mouse, true), (Press, 3, 70, Pointer, true), (Release, 3, 170, Mouse, true), (Release, 3, 170, Pointer, true)],
            [true, false, true, false]
        },
        {
            "the window manager's focusing click", RightHanded,
            [(Press, 1, 70, Mouse, false), (Release, 1, 70, Mouse, false), (Press, 1, 70, Pointer, true), (Release, 1, 70, Pointer, true)],
            [true, true, true, true]
        },
        {
            "click while another window keeps the focus", RightHanded,
            [(Press, 1, 70, Mouse, false), (Press, 1, 70, Pointer, false), (Release, 1, 70, Mouse, false), (Release, 1, 70, Pointer, false)],
            [true, true, true, true]
        },
        {
            "focus lost while held, then a click", RightHanded,
            [
                (Press, 1, 70, Mouse, true), (Press, 1, 70, Pointer, true), (Release, 1, 170, Mouse, false), (Release, 1, 170, Pointer, false),
                (Press, 1, 270, Mouse, true), (Press, 1, 270, Pointer, true), (Release, 1, 270, Mouse, true), (Release, 1, 270, Pointer, true),
            ],
            [true, false, true, true, true, false, true, false]
        },
        {
            "left-handed quick click, window manager", LeftHanded,
            [(Press, 3, 70, Mouse, true), (Release, 3, 70, Mouse, true), (Press, 1, 70, Pointer, true), (Release, 1, 70, Pointer, true)],
            [true, true, false, false]
        },
        {
            "left-handed right click", LeftHanded,
            [(Press, 1, 70, Mouse, true), (Press, 3, 70, Pointer, true), (Release, 1, 70, Mouse, true), (Release, 3, 70, Pointer, true)],
            [true, false, true, false]
        },
        {
            "double click", RightHanded,
            [(Press, 1, 70, Mouse, true), (Release, 1, 70, Mouse, true), (Press, 1, 71, Mouse, true), (Release, 1, 71, Mouse, true)],
            [true, true, true, true]
        },
        {
            "both buttons at once", RightHanded,
            [(Press, 1, 70, Mouse, true), (Press, 3, 70, Mouse, true), (Release, 1, 70, Mouse, true), (Release, 3, 70, Mouse, true)],
            [true, true, true, true]
        },
        {
            // SDL turns only the mouse's copy into a notch, so the pointer's, though first, must not hide it.
            "wheel, the pointer's copy first", RightHanded,
            [(Press, 4, 70, Pointer, true), (Press, 4, 70, Mouse, true), (Release, 4, 70, Pointer, true), (Release, 4, 70, Mouse, true)],
            [true, true, true, true]
        },
        {
            "a button beyond the map", RightHanded,
            [(Press, 9, 70, Mouse, true), (Press, 9, 70, Pointer, true)],
            [true, false]
        },
    };

    /// <summary>
    /// In a quick click under a window manager the mouse's release comes before the pointer's
    /// press, so remembering just the last event would not do. Time and kind both matter: a double
    /// click at 70 and 71 passes whole, as do two buttons pressed at 70, because those events all
    /// come from the mouse. Where the first copy arrived without the focus, the second has to pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void OnlyTheSecondCopyOfWhatSdlActsOnIsDropped(string order, byte[] map,
        (int Kind, int Button, ulong Time, bool FromPointer, bool Focused)[] events, bool[] passes)
    {
        // One instance sees the whole sequence, since a verdict depends on the events before it.
        var echoes = new PressEchoes();

        // Events are fed in their order while the verdicts are compared. The name of the case is
        // the failure message, as the arrays would say little.
        Assert.True(passes.SequenceEqual(events.Select(e => echoes.Passes(e.Kind, e.Button, e.Time, e.FromPointer, e.Focused, map))), order);
    }
}
