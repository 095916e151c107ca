namespace Brivo;

/// <summary>A stack that gives the default value when it is empty.</summary>
public sealed class LinkedStack<T>
{
    private readonly SinglyLinkedList<T> m_List = new();

    public bool IsEmpty => m_List.IsEmpty;

    public void Push(T data) => m_List.InsertHead(data);

    public T? Top() => m_List.HeadData;

    public T? Pop()
    {
        var top = Top();
        m_List.RemoveHead();
        return top;
    }
}
