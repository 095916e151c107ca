namespace Brivo;

/// <summary>Looks up nodes by path.</summary>
public static class SceneObjectHelper
{
    /// <summary>The node at a path of names separated by slashes; null for an empty path or a level that is missing.</summary>
    /// <param name="root">Where the path starts; without it the first name is sought among all active nodes.</param>
    /// <param name="path">The names.</param>
    /// <param name="build">Creates the missing levels.</param>
    /// <param name="dontDestroy">A first level that is created survives scene changes.</param>
    public static Node? FindSceneObject(Node? root, string? path, bool build, bool dontDestroy)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var node = root;
        foreach (var name in path.Split('/'))
        {
            var next = node is null ? Scenes.Find(name) : node.Find(name);
            if (next is null)
            {
                if (!build)
                    return null;

                next = new Node(name, node);
                if (dontDestroy && node == root)
                    next.MakePersistent();
            }

            node = next;
        }

        return node;
    }
}
