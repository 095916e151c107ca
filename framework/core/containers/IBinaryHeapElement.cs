namespace Brivo;

/// <summary>An element of a <see cref="BinaryHeap{T}"/>, which tells it its slot at every move.</summary>
public interface IBinaryHeapElement
{
    float sortScore { get; }
    int heapIndex { set; }

    /// <summary>Restores the heap's order after this element's score changed.</summary>
    void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement;
}

/// <summary>Which score is on top of a heap.</summary>
public enum eBinaryHeapSortMode
{
    kMin,
    kMax,
}

/// <summary>How several elements enter a heap.</summary>
public enum eBinaryHeapBuildMode
{
    /// <summary>One by one.</summary>
    kNLog = 1,

    /// <summary>All at the end, then the order is restored once.</summary>
    kN = 2,
}
