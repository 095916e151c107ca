namespace Stage;

/// <summary>
/// One draw. With a mesh, the range is of <see cref="DrawList.Poses"/>, one for each part; without, it is of
/// <see cref="DrawList.Indices"/>. No texture stands for plain white; the clip is in pixels, y up.
/// </summary>
public readonly record struct DrawCommand(Mesh? Mesh, Material? Material, Texture? Texture, int First, int Count)
{
    public Rect? Clip { get; init; }
    public int SortingOrder { get; init; }

    /// <summary>Whether the solid things in front of it hide it.</summary>
    public bool TestsDepth { get; init; } = true;

    internal float Distance { get; init; }

    /// <summary>Keeps commands that are otherwise equal in the order in which they came.</summary>
    internal int Sequence { get; init; }
}

/// <summary>The place in the world and the tint of a mesh, or of one part of it.</summary>
public readonly record struct PartPose(Matrix4x4 Matrix, Color Tint);
