namespace Quirkmind.Tests;

/// <summary>Counts what one thread allocates while others allocate too.</summary>
internal static class Allocations
{
    /// <summary>What this thread has allocated so far, read where only its own allocations move the count.</summary>
    /// <remarks>
    /// The count is of the thread's allocation buffers less what is left of the last one, and while other threads
    /// allocate it can rise by up to a buffer with nothing allocated here; never from an empty buffer, as after a collection.
    /// </remarks>
    public static long OnThisThread()
    {
        GC.Collect();
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
