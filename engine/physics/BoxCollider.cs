/*
 * Measures a box for physics as an upright volume turned about the vertical, from the node's world
 * matrix, Size and Center.
 */
namespace Stage;

/// <summary>A box. On a tilted node it is the upright box round the tilted one.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Volume Measure()
    {
        ref readonly var world = ref Node.WorldMatrix;
        var (x, z) = (world.X.AsVector3().XZ, world.Z.AsVector3().XZ);
        var axis = (x.LengthSquared() >= z.LengthSquared() ? x : z).Normalized;
        if (axis == Vector2.Zero)
            axis = Vector2.UnitX;

        // Turns the ground so that the chosen axis becomes X: with axis (0, 1), world Z lands on
        // X. The extents are then measured along the box's own sides.
        var toAxis = new Matrix4x4(axis.X, 0f, -axis.Y, 0f, 0f, 1f, 0f, 0f, axis.Y, 0f, axis.X, 0f, 0f, 0f, 0f, 1f);
        var extents = Bounds.Around(Vector3.Zero, Vector3.Abs(Size)).Transform(world with { Translation = Vector3.Zero } * toAxis).Extents;
        return new Volume(Node.ToWorld(Center), extents, axis, 0f);
    }
}
