using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quirkmind.Playtest.Live;

internal static class Posix
{
    private const int Terminate = 15;

    /// <summary>Asks a process to end, so that it can tidy up, and kills it if it will not.</summary>
    public static void End(Process process)
    {
        if (!process.HasExited)
            _ = kill(process.Id, Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
        process.WaitForExit();
    }

    /// <summary>The runtime keeps a copy of the environment, which native libraries do not see.</summary>
    public static void SetVariable(string name, string value) => _ = setenv(name, value, overwrite: 1);

    /// <summary>The bytes that the C library's heap has handed out and not had back, where it is glibc's; else null.</summary>
    public static double? NativeHeapInUse()
    {
        try
        {
            var heap = mallinfo2();
            return (double)heap.InSmallBlocks + heap.InMappedBlocks;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern HeapInfo mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct HeapInfo(
        nuint Arena, nuint FreeChunks, nuint FastChunks, nuint MappedChunks, nuint InMappedBlocks, nuint Unused, nuint FreeFast, nuint InSmallBlocks,
        nuint Free, nuint TopFree);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
