namespace Tovrane.Tests.Engine;

/// <summary>The makings of small scenes.</summary>
public static class TestShapes
{
    /// <summary>A white cube of side 1.</summary>
    public static Mesh CreateCube()
    {
        var face = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        var merger = new MeshMerger();
        foreach (var direction in new[] { Vector3.Forward, Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Up, Vector3.Down })
            merger.Add(face, Matrix4x4.CreateFromQuaternion(Quaternion.LookAlong(direction)), Color.White);

        return merger.ToMesh();

        static MeshVertex Corner(int x, int y) => new(new Vector3(x, y, -1f) / 2f, Vector3.Back, Color.White);
    }

    public static MeshView Place(Mesh mesh, Vector3 position, Node? parent = null) =>
        new Node("Shape", parent) { LocalPosition = position }.Add(new MeshView { Mesh = mesh });

    /// <summary>A main camera that looks down at the origin from the front.</summary>
    public static Camera CreateCamera()
    {
        var node = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0f, 6f, -6f) };
        node.LookAt(Vector3.Zero);
        return node.Add<Camera>();
    }
}
