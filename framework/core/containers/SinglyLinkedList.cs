namespace Brivo;

/// <summary>A list that is linked from head to tail. The head and tail elements of an empty one are the default value.</summary>
public class SinglyLinkedList<T> : IVisitableList<T>, Iteratable<T>
{
    public bool IsEmpty => HeadNode is null;
    public T? HeadData => HeadNode is { } head ? head.Data : default;
    public T? TailData => TailNode is { } tail ? tail.Data : default;

    protected ListNode<T>? HeadNode { get; private set; }
    protected ListNode<T>? TailNode => Nodes().LastOrDefault();

    public void InsertHead(T data) => HeadNode = new ListNode<T>(data) { Next = HeadNode };

    public void InsertTail(T data)
    {
        if (TailNode is { } tail)
            tail.Next = new ListNode<T>(data);
        else
            InsertHead(data);
    }

    public void RemoveHead() => HeadNode = HeadNode?.Next;

    /// <summary>An index of 0 or less removes the head; false when there is no such element.</summary>
    public bool RemoveAt(int index)
    {
        if (index <= 0 && !IsEmpty)
        {
            RemoveHead();
            return true;
        }

        if (index <= 0 || Nodes().ElementAtOrDefault(index - 1) is not { Next: { } removed } previous)
            return false;

        previous.Next = removed.Next;
        return true;
    }

    /// <summary>Removes the first equal element; false when there is none.</summary>
    public bool Remove(T data) => Query(data) is >= 0 and var index && RemoveAt(index);

    /// <summary>The index of the first equal element, or -1.</summary>
    public int Query(T data)
    {
        foreach (var (index, node) in Nodes().Index())
        {
            if (EqualityComparer<T>.Default.Equals(node.Data, data))
                return index;
        }

        return -1;
    }

    public virtual void Accept(IListVisitor<T> visitor) => Accept(visitor.Visit);

    public virtual void Accept(ListVisitorDelegate<T> visitor)
    {
        foreach (var node in Nodes())
            visitor(node.Data);
    }

    public virtual Iterator<T> Iterator() => new LinkedListIterator(HeadNode);

    private IEnumerable<ListNode<T>> Nodes()
    {
        for (var node = HeadNode; node is not null; node = node.Next)
            yield return node;
    }

    private sealed class LinkedListIterator(ListNode<T>? head) : Iterator<T>
    {
        private ListNode<T> m_CurrentNode = new(default!) { Next = head };

        public bool HasNext => m_CurrentNode.Next is not null;
        public T? Next => m_CurrentNode.Next is { } next ? (m_CurrentNode = next).Data : default;
    }
}

/// <summary>One link of a <see cref="SinglyLinkedList{T}"/>.</summary>
public sealed class ListNode<T>(T data)
{
    public T Data { get; set; } = data;
    public ListNode<T>? Next { get; set; }
}
