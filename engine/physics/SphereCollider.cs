namespace Stage;

/// <summary>A sphere, scaled by the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        return Volume.Capsule(Node.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0f);
    }
}
