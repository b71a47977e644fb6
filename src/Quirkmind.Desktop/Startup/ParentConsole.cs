using System.Runtime.InteropServices;

namespace Quirkmind.Desktop.Startup;

/// <summary>
/// The Windows program has no console of its own, so that none opens beside the window. Started from a terminal, it
/// writes its help and its errors to that terminal's console.
/// </summary>
internal static partial class ParentConsole
{
    private const uint ParentProcess = unchecked((uint)-1);
    private const int StandardOutput = -11, StandardError = -12;
    private const uint Read = 0x80000000, Write = 0x40000000, ShareBoth = 3, OpenExisting = 3;

    /// <summary>Before anything is written. Elsewhere, and where the parent has no console, it does nothing.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows() || !AttachConsole(ParentProcess))
            return;
        TakeConsole(StandardOutput);
        TakeConsole(StandardError);
    }

    /// <summary>A stream that the parent handed over, such as a file or a pipe, is kept.</summary>
    private static void TakeConsole(int stream)
    {
        var given = GetStdHandle(stream);
        if (given != 0 && given != -1)
            return;
        var console = CreateFileW("CONOUT$", Read | Write, ShareBoth, 0, OpenExisting, 0, 0);
        if (console != -1)
            _ = SetStdHandle(stream, console);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
