namespace Brivo;

/// <summary>Scratch lists. Recycle each one once and stop using it. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> s_CacheStack = new();

    public static List<T> Allocate() => s_CacheStack.TryPop(out var list) ? list : [];

    public static void Recycle(List<T>? list)
    {
        if (list is null)
            return;

        list.Clear();
        s_CacheStack.Push(list);
    }
}
