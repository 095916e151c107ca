namespace Tovrane.Tests;

/// <summary>Measures what a piece of code allocates on the calling thread, in a class of the <see cref="Alone"/> collection.</summary>
public static class Allocations
{
    /// <summary>
    /// Runs the code twice and gives the bytes that the second run allocates. A full collection between the two runs lets the runtime
    /// drop what it holds weakly, such as the names of enum members and the data behind reflection; code that leans on those, and would
    /// allocate only after a collection that another thread started, allocates every time here.
    /// </summary>
    public static long OfSecondRun(Action code)
    {
        code();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        code();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
