namespace Brivo;

public static partial class CustomExtensions
{
    /// <summary>Puts a node at its parent's origin, unturned and at a uniform scale. The flag has no effect.</summary>
    public static void ResetTrans(this Node node, float scaleRate = 1f, bool local = true)
    {
        node.ResetLocalPos();
        node.ResetLocalAngle();
        node.LocalScale = new Vector3(scaleRate);
    }

    public static void ResetTrs(this Node node) => node.ResetTrans();

    public static void ResetLocalAngle(this Node node) => node.LocalRotation = Quaternion.Identity;

    public static void ResetLocalPos(this Node node) => node.LocalPosition = Vector3.Zero;

    public static void SetPos(this Node node, float x, float y, float z) => node.Position = new Vector3(x, y, z);

    public static void SetLocalPos(this Node node, float x, float y, float z) => node.LocalPosition = new Vector3(x, y, z);

    /// <summary>Sets the local rotation.</summary>
    public static void SetAngle(this Node node, float x, float y, float z) => node.LocalEuler = new Vector3(x, y, z);

    public static void SetX(this Node node, float value) => node.Position = node.Position.WithX(value);

    public static void SetY(this Node node, float value) => node.Position = node.Position.WithY(value);

    public static void SetZ(this Node node, float value) => node.Position = node.Position.WithZ(value);

    public static void SetLocalX(this Node node, float value) => node.LocalPosition = node.LocalPosition.WithX(value);

    public static void SetLocalY(this Node node, float value) => node.LocalPosition = node.LocalPosition.WithY(value);

    public static void SetLocalZ(this Node node, float value) => node.LocalPosition = node.LocalPosition.WithZ(value);

    /// <summary>Turns toward a point without tilting.</summary>
    public static void LookAtXZ(this Node node, Vector3 target) => node.LookAt(target.WithY(node.Position.Y));

    /// <summary>Visits a tree breadth first. A node's children are noted before the action runs on it.</summary>
    public static void IterateSceneObject(this Node root, Action<Node>? action)
    {
        var queue = new Queue<Node>([root]);
        while (queue.TryDequeue(out var node))
        {
            foreach (var child in node.Children)
                queue.Enqueue(child);

            action?.Invoke(node);
        }
    }

    public static void SetAllLayer(this Node node, int layer) => node.SetLayerRecursively(layer);

    /// <summary>A copy of the list of direct children.</summary>
    public static List<Node> GetChildTrsList(this Node node) => [.. node.Children];

    /// <summary>A direct child of that exact name, else the first hit in the children's subtrees. The flags have no effect.</summary>
    public static Node? FindFunc(this Node node, string name, bool fullMatch = true, bool ignoreCase = false) =>
        node.Find(name) ?? node.Children.Select(child => child.FindFunc(name)).FirstOrDefault(found => found is not null);

    /// <summary>What <see cref="FindFunc"/> finds when <typeparamref name="T"/> is a kind of node, else its component.</summary>
    public static T? FindWithSubString<T>(this Node node, string name, bool fullMatch = true, bool ignoreCase = false) where T : class
    {
        var found = node.FindFunc(name, fullMatch, ignoreCase);
        return found as T ?? found?.Get<T>();
    }

    public static T AddMissingComponent<T>(this Node node) where T : Component => node.GetOrAdd<T>();
}
