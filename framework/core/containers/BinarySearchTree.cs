/*
 * Stores elements in linked nodes, with smaller scores to the left and equal or greater ones to
 * the right. Insert and Find descend by the same rule, ChildToward, so an element's score must not
 * change while it is in the tree, or the search may take the wrong side. Hang sets the links
 * between parent and child in both directions, and replaces the head when there is no parent.
 * Nothing rebalances the tree, so sorted input makes it as deep as it has elements.
 */
namespace Brivo;

/// <summary>An element of a <see cref="BinarySearchTree{T}"/>.</summary>
public interface IBinarySearchTreeElement
{
    float SortScore { get; }
}

/// <summary>An unbalanced tree that is walked in ascending order of score; of equal scores the one inserted first comes first.</summary>
public class BinarySearchTree<T> : Iteratable<T> where T : class, IBinarySearchTreeElement
{
    private const string NullMessage = "BinarySearchTree Not Support Insert Null Object";

    private Node? m_HeadNode;

    /// <summary>Is shown the elements of a tree.</summary>
    public delegate void DataVisitor(T data);

    /// <summary>Where a node hangs.</summary>
    public enum eNodeType
    {
        kLeft,
        kRight,
        kRoot,
    }

    public void Insert(T[] dataArray)
    {
        // A null element throws when its turn comes; those before it stay in the tree.
        foreach (var data in dataArray ?? throw new NullReferenceException(NullMessage))
            Insert(data);
    }

    public void Insert(T data)
    {
        var added = new Node(data ?? throw new NullReferenceException(NullMessage));
        Node? parent = null;
        for (var node = m_HeadNode; node is not null; node = node.ChildToward(data))
            parent = node;

        Hang(added, parent, parent is null ? eNodeType.kRoot : added.SortScore < parent.SortScore ? eNodeType.kLeft : eNodeType.kRight);
    }

    public void Remove(T? data)
    {
        if (data is null)
            return;

        if (Find(m_HeadNode, data) is not { } node)
        {
            Console.WriteLine("Not Find DeleteNode");
            return;
        }

        // The right subtree takes the node's place, or the left one if there is no right. The left
        // subtree then goes under the smallest node on the right, since its scores are all lower.
        // Removing 5 with children 3 and 8, where 8 has 6 on its left, puts 8 in its place and 3
        // under 6.
        Hang(node.RightChild ?? node.LeftChild, node.Parent, node.NodeType);
        if (node.RightChild is not null)
            Hang(node.LeftChild, GetMinNode(node.RightChild), eNodeType.kLeft);
    }

    public void Accept(DataVisitor visitor)
    {
        for (var walk = Iterator(); walk.HasNext;)
            visitor(walk.Next!);
    }

    public Iterator<T> Iterator() => new BinarySearchTreeIterator(m_HeadNode);

    protected static Node? Find(Node? head, T? data)
    {
        if (data is null)
            return null;

        // The score only picks the path; Equals decides the match, so elements of equal score are
        // told apart.
        while (head is not null && !head.Data.Equals(data))
            head = head.ChildToward(data);

        return head;
    }

    protected static Node GetMinNode(Node head)
    {
        while (head.LeftChild is not null)
            head = head.LeftChild;

        return head;
    }

    private void Hang(Node? node, Node? parent, eNodeType side)
    {
        node?.SetParent(parent, side);
        if (parent is null)
            m_HeadNode = node;
        else if (side == eNodeType.kLeft)
            parent.LeftChild = node;
        else
            parent.RightChild = node;
    }

    /// <summary>One element with its links.</summary>
    protected sealed class Node(T data)
    {
        public T Data { get; } = data;
        public Node? LeftChild { get; set; }
        public Node? RightChild { get; set; }
        public Node? Parent { get; private set; }
        public eNodeType NodeType { get; private set; }
        public float SortScore => Data.SortScore;

        public bool IsLeaf() => LeftChild is null && RightChild is null;

        public void SetParent(Node? parent, eNodeType nodeType) => (Parent, NodeType) = (parent, nodeType);

        public Node? ChildToward(T sought) => sought.SortScore < SortScore ? LeftChild : RightChild;
    }

    private sealed class BinarySearchTreeIterator(Node? head) : Iterator<T>
    {
        /// <summary>
        /// Holds nodes whose left side is being walked or is done, but which have not been given
        /// out themselves.
        /// </summary>
        private readonly LinkedStack<Node> m_Stack = new();
        private Node? m_Current = head;

        public bool HasNext => m_Current is not null || !m_Stack.IsEmpty;

        public T? Next
        {
            get
            {
                // For 5 with children 3 and 8, the first call pushes 5 and 3 and gives 3, the
                // second gives 5 and turns to 8, the third gives 8. After that the empty stack
                // yields null.
                for (; m_Current is not null; m_Current = m_Current.LeftChild)
                    m_Stack.Push(m_Current);

                var node = m_Stack.Pop();
                m_Current = node?.RightChild;
                return node?.Data;
            }
        }
    }
}
