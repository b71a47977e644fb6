using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quirkmind.Desktop.Windowing;

/// <summary>
/// Opening the display, X's input method reads the locale's table of compose sequences, thousands of lines, which took
/// a third of the display's setup. Only typed text needs it, and the game takes none.
/// </summary>
public static unsafe class ComposeTable
{
    private const string Variable = "XCOMPOSEFILE";

    /// <summary>Runs the display's setup with an empty table, unless the player names a table of their own, and returns its result.</summary>
    public static bool SetUpWithout(Func<bool> setUp)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "setenv", out var setenv) || !NativeLibrary.TryGetExport(libc, "unsetenv", out var unsetenv))
            return setUp();

        // Added at the end of the environment and taken off again, it moves none of the variables that other threads
        // may be reading meanwhile. Programs started later never see it.
        fixed (byte* name = "XCOMPOSEFILE\0"u8, empty = "/dev/null\0"u8)
        {
            _ = ((delegate* unmanaged<byte*, byte*, int, int>)setenv)(name, empty, 0);
            try
            {
                return setUp();
            }
            finally
            {
                _ = ((delegate* unmanaged<byte*, int>)unsetenv)(name);
                SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), Variable);
            }
        }
    }
}
