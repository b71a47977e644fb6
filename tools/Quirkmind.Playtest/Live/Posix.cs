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

    /// <summary>Hands back to the system what the C library's heap holds free, where it is glibc's.</summary>
    public static void TrimNativeHeap()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint keep);

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
