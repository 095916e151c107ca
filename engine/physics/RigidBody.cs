namespace Stage;

/// <summary>How a push on a <see cref="RigidBody"/> is meant.</summary>
public enum PushMode
{
    /// <summary>A force that acts for one physics step.</summary>
    Force,

    /// <summary>A blow that acts at once.</summary>
    Impulse,
}

/// <summary>Lets its node fly, spin and fall. It comes to rest on the ground and collides with nothing else.</summary>
public sealed class RigidBody : Component
{
    private const float Gravity = 9.81f;

    /// <summary>A kinematic body is moved only from outside.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1f;
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about the node's own axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>How fast the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How fast the spin dies away, per second.</summary>
    public float AngularDrag { get; set; }

    public void Push(Vector3 force, PushMode mode)
    {
        if (!IsKinematic)
            Velocity += force / Mass * (mode == PushMode.Force ? Time.PhysicsStep : 1f);
    }

    protected override void EachStep()
    {
        if (IsKinematic)
            return;

        var step = Time.PhysicsStep;
        Velocity = (Velocity + Vector3.Down * Gravity * step) / (1f + Drag * step);
        Spin /= 1f + AngularDrag * step;
        Node.Rotate(Spin * step);

        var position = Node.Position + Velocity * step;
        if (position.Y <= Physics.GroundHeight)
            (position, Velocity) = (position.WithY(Physics.GroundHeight), Velocity.WithY(0f));

        Node.Position = position;
    }
}
