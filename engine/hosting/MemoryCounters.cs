namespace Stage;

/// <summary>The memory that the process uses, in bytes.</summary>
public static class MemoryCounters
{
    /// <summary>All physical memory that the system has given the process.</summary>
    public static long Reserved => Environment.WorkingSet;

    /// <summary>The part of <see cref="Reserved"/> that is not free space of the managed heap.</summary>
    public static long Allocated => Math.Max(0, Reserved - (HeapSize - HeapUsed));

    public static long HeapSize => Math.Max(HeapUsed, GC.GetGCMemoryInfo().TotalCommittedBytes);
    public static long HeapUsed => GC.GetTotalMemory(forceFullCollection: false);
}
