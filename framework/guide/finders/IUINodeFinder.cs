namespace Brivo;

/// <summary>Finds a node of the UI anew each time it is asked.</summary>
public interface IUINodeFinder
{
    Node? FindNode(bool search);
}
