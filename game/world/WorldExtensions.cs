namespace Tovrane.Game;

/// <summary>Distances, tags and waits as the world uses them.</summary>
public static class WorldExtensions
{
    /// <summary>True when the node is closer to the point than <paramref name="distance"/>.</summary>
    public static bool IsNear(this Node node, Vector3 point, float distance) =>
        Vector3.DistanceSquared(node.Position, point) < distance * distance;

    /// <inheritdoc cref="IsNear(Node, Vector3, float)"/>
    public static bool IsNear(this Node node, Node other, float distance) => node.IsNear(other.Position, distance);

    public static bool HasTag(this Collider collider, GOTags tag) => collider.Node.Tag == Enum.GetName(tag);

    /// <summary>Shows the node at an index and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }

    /// <summary>Runs an action after game time, unless the node is deactivated or destroyed first.</summary>
    public static void After(this Node node, float seconds, Action action) =>
        CountdownTimer.S.DoWait(seconds).OnComplete(action).BindTarget(node, true);
}
