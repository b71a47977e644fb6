/*
 * Checks that XCOMPOSEFILE is changed only while the set-up callback runs and is unset afterwards,
 * and that the callback's result is passed on.
 */
using System.Runtime.InteropServices;
using Quirkmind.Desktop.Windowing;

namespace Quirkmind.Tests;

public sealed class ComposeTableTests
{
    // The browser that a link opens must still have the player's compose keys.
    [Fact]
    public void TheTableIsLeftOutOnlyWhileTheDisplayIsSetUp()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XCOMPOSEFILE") is not null)
            return;

        string? during = null;
        Assert.True(ComposeTable.SetUpWithout(() =>
        {
            // Asks libc, because on Unix .NET keeps its own copy of the environment, which native
            // changes do not reach.
            during = Marshal.PtrToStringUTF8(getenv("XCOMPOSEFILE"));
            return true;
        }));

        Assert.Equal("/dev/null", during);
        Assert.Equal(0, getenv("XCOMPOSEFILE"));
        Assert.False(ComposeTable.SetUpWithout(() => false));
    }

    [DllImport("libc")]
    private static extern nint getenv(string name);
}
