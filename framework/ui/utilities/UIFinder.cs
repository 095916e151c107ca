namespace Brivo;

/// <summary>Finds children by their path, and reports a miss as an error.</summary>
public static class UIFinder
{
    public static Node? FindTransform(Node? parent, string name)
    {
        var child = parent?.Find(name);
        if (parent is not null && child is null)
            Log.e("Error Not Find Obj:" + name);

        return child;
    }

    /// <summary>The component on the child; a child without one gives null silently.</summary>
    public static T? Find<T>(Node parent, string name) where T : class
    {
        var child = parent.Find(name);
        if (child is null)
            Log.e("Error Not Find Compoment:" + name);

        return child?.Get<T>();
    }

    public static T? FindInChild<T>(Node? parent, string childName, string nodeName) where T : class =>
        FindTransform(parent, childName) is { } child ? Find<T>(child, nodeName) : null;

    /// <summary>The first component on the child or below it.</summary>
    public static T? FindInChildChildren<T>(Node? parent, string childName, bool includeInactive) where T : class
    {
        var child = FindTransform(parent, childName);
        if (child is null)
            Log.e("Error Not Find:" + childName);

        return child?.GetInChildren<T>(includeInactive);
    }
}
