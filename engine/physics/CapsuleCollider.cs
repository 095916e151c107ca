/*
 * Measures an upright capsule from the node's world scale, ignoring any tilt.
 */
namespace Stage;

/// <summary>A standing capsule.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    internal override Volume Measure()
    {
        // Mirrored scales count as positive; radius 0.5 under scale (2, 1, -3) becomes 1.5.
        var scale = Vector3.Abs(Node.WorldScale);
        return Volume.Capsule(Node.ToWorld(Center), Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
    }
}
