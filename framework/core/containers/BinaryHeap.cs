/*
 * Keeps a binary tree in an array: the children of slot i are 2i and 2i + 1, its parent is i / 2,
 * and no child may have a better score than its parent. A single insert appends at the end and
 * lifts the element; a removal fills the gap with the last element and moves that one up or down.
 * The array is therefore only partly ordered, with just the root known to be best. When a score
 * changes, RebuildAtIndex has to run for that slot before the order can be relied on.
 */
namespace Brivo;

/// <summary>A priority queue whose elements know their slot, so that one can be moved or removed. The root is slot 1.</summary>
public sealed class BinaryHeap<T> where T : class, IBinaryHeapElement
{
    private const int DefaultSlots = 10;
    private const int MinGrowth = 4;
    private const float GrowthFactor = 1.6f;
    private const int MaxSlots = 1 << 30;
    private const string NullMessage = "BinaryHeap Not Support Insert Null Object";

    private T[] m_Array;
    private int m_LastChildIndex;
    private eBinaryHeapSortMode m_SortMode;

    /// <summary>
    /// Slot 0 stays empty but counts in minSize, so 10 slots hold 9 elements before the array
    /// grows.
    /// </summary>
    public BinaryHeap(int minSize, eBinaryHeapSortMode sortMode)
    {
        m_Array = new T[minSize];
        m_SortMode = sortMode;
    }

    public BinaryHeap(T[]? elements, eBinaryHeapSortMode sortMode) : this(elements?.Length + 1 ?? DefaultSlots, sortMode) =>
        Insert(elements ?? [], eBinaryHeapBuildMode.kN);

    public bool HasValue() => m_LastChildIndex > 0;

    public T? Top() => GetElement(1);

    public T? GetElement(int slot) => IsInUse(slot) ? m_Array[slot] : null;

    public T? Pop()
    {
        var top = Top();
        RemoveAt(1);
        return top;
    }

    public void Insert(T element)
    {
        Append(element);
        MoveUp(m_LastChildIndex);
    }

    public void Insert(T[] elements, eBinaryHeapBuildMode buildMode)
    {
        // The 1 is for slot 0: with 3 elements in use, adding 4 needs 8 slots. Growing once here
        // spares Append from growing inside the loop.
        var needed = m_LastChildIndex + (elements ?? throw new NullReferenceException(NullMessage)).Length + 1;
        if (needed > m_Array.Length)
            Grow(needed);

        foreach (var element in elements)
        {
            if (buildMode == eBinaryHeapBuildMode.kNLog)
                Insert(element);
            else
                Append(element);
        }

        if (buildMode != eBinaryHeapBuildMode.kNLog)
            RestoreOrder();
    }

    public void Sort(eBinaryHeapSortMode sortMode)
    {
        if (m_SortMode == sortMode)
            return;

        m_SortMode = sortMode;
        RestoreOrder();
    }

    /// <summary>Moves the element of a slot to where its score belongs.</summary>
    public void RebuildAtIndex(int slot)
    {
        if (!IsInUse(slot))
            return;

        // The root has no parent to compare with. Elsewhere a better score than the parent's can
        // only mean a move up; otherwise MoveDown settles it, writing the slot back even if
        // nothing moves.
        if (slot > 1 && IsBetter(m_Array[slot], m_Array[slot / 2]))
            MoveUp(slot);
        else
            MoveDown(slot);
    }

    public void RemoveAt(int slot)
    {
        if (!IsInUse(slot))
            return;

        m_Array[slot] = m_Array[m_LastChildIndex];
        // If the removed slot was the last one, it is now out of use and the rebuild does nothing.
        // Otherwise the moved element may have to rise, as it can come from another branch.
        m_Array[m_LastChildIndex--] = null!;
        RebuildAtIndex(slot);
    }

    public void Clear()
    {
        m_Array = new T[DefaultSlots];
        m_LastChildIndex = 0;
    }

    private bool IsInUse(int slot) => slot >= 1 && slot <= m_LastChildIndex;

    private bool IsBetter(T a, T b) => m_SortMode == eBinaryHeapSortMode.kMin ? a.sortScore < b.sortScore : a.sortScore > b.sortScore;

    private void Append(T element)
    {
        if (element is null)
            throw new NullReferenceException(NullMessage);
        // The added 4 matters for short arrays: 4 slots become 8, not 6, while 10 become 16.
        if (m_LastChildIndex + 1 >= m_Array.Length)
            Grow(Math.Max(m_Array.Length + MinGrowth, (int)MathF.Round(m_Array.Length * GrowthFactor)));

        Place(element, ++m_LastChildIndex);
    }

    private void Grow(int slots)
    {
        if (slots > MaxSlots)
        {
            throw new InvalidOperationException(
                "Binary Heap Size really large (2^18). A heap size this large is probably the cause of pathfinding running in an " +
                "infinite loop. \nRemove this check (in BinaryHeap) if you are sure that it is not caused by a bug");
        }

        Array.Resize(ref m_Array, slots);
    }

    private void RestoreOrder()
    {
        // Slots above half the count have no children. With 7 elements the work starts at slot 3
        // and ends at the root, so both subtrees are in order before their parent sinks.
        for (var slot = m_LastChildIndex / 2; slot >= 1; slot--)
            MoveDown(slot);
    }

    private void MoveUp(int slot)
    {
        var element = m_Array[slot];
        for (; slot > 1 && IsBetter(element, m_Array[slot / 2]); slot /= 2)
            Place(m_Array[slot / 2], slot);

        Place(element, slot);
    }

    private void MoveDown(int slot)
    {
        var element = m_Array[slot];
        for (var child = slot * 2; child <= m_LastChildIndex; child = slot * 2)
        {
            // The better child must rise, or it would end up below its worse sibling.
            if (child < m_LastChildIndex && IsBetter(m_Array[child + 1], m_Array[child]))
                child++;
            if (!IsBetter(m_Array[child], element))
                break;

            Place(m_Array[child], slot);
            slot = child;
        }

        Place(element, slot);
    }

    private void Place(T element, int slot)
    {
        m_Array[slot] = element;
        element.heapIndex = slot;
    }
}
