using System.Runtime.InteropServices;

namespace Quirkmind.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3, MostArenas = -8;

    /// <summary>
    /// Sprites are baked on many threads and soon freed. Left to itself glibc keeps a heap for each thread and gives none
    /// of it back, so memory would creep up with every level.
    /// </summary>
    public static void KeepTrim()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var export))
            return;

        var set = (delegate* unmanaged<int, int, int>)export;
        set(MapThreshold, 128 << 10);
        set(MostArenas, 2);
    }
}
