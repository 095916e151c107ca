/// <summary>A value with an id, as a base for the nodes of a graph.</summary>
public class GraphNode<T>
{
    public GraphNode()
    {
    }

    public GraphNode(string id, T value) => (Id, Value) = (id, value);

    public string Id { get; set; } = "";
    public T? Value { get; set; }
}
