namespace Tovrane.Content;

/// <summary>A moving part of a character under construction. Its shapes and its pivot are given in the whole model's space.</summary>
internal sealed class Joint(string name, Xyz pivot)
{
    public ModelBuilder Shapes { get; } = new() { FloorShade = 0.07f };
    public Vector3 Pivot { get; } = pivot;

    /// <summary>Makes the part's node below that of the part that it hangs on, or below the model's root if there is none.</summary>
    public Node ToNode(Node parent, Joint? hangsOn = null) =>
        Shapes.ToMesh(Pivot).ToNode(name, parent, Pivot - (hangsOn?.Pivot ?? default));

    /// <summary>Makes the part as the right one of a pair, and its mirror image as the left.</summary>
    public Node[] ToPair(Node parent, Joint? hangsOn = null)
    {
        var right = ToNode(parent, hangsOn);
        var mirrored = right.Get<MeshView>()!.Mesh!.Scaled((-1f, 1f, 1f));
        return [mirrored.ToNode(name + "Left", parent, right.LocalPosition.WithX(-right.LocalPosition.X)), right];
    }
}
