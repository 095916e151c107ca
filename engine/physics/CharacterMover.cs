namespace Stage;

/// <summary>
/// A capsule, standing on its node, that slides along solids when it is moved. Triggers see it like any collider, and it blocks
/// nobody. Placed in the middle of a solid, it can walk out.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const int PushRounds = 4;
    private const float Tolerance = 1e-3f;
    private const float RoundingSlack = 1e-5f;
    private const float ShortestStride = 0.01f;

    /// <summary>How many times a stride that is not taken is halved and tried again.</summary>
    private const int StrideHalvings = 4;

    private readonly List<Volume> m_Solids = [];

    public CharacterMover() => (Radius, Height, Center, Blocks) = (0.35f, 1.8f, new Vector3(0f, 0.9f, 0f), Blocking.None);

    /// <summary>Moves the node as far as solids allow, however long the move is, and never below the ground.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning)
            return;

        var capsule = Measure();
        var (start, radius, length) = (capsule.Center.XZ, capsule.Radius, offset.XZ.Length());
        CollectSolids(start, length + 2f * radius);

        var strides = (int)MathF.Ceiling(length / MathF.Max(ShortestStride, radius / 2f));
        var position = start;
        for (var i = 0; i < strides; i++)
            position = Stride(position, offset.XZ / strides, radius);

        var moved = Node.Position + new Vector3(position.X - start.X, offset.Y, position.Y - start.Y);
        Node.Position = moved.WithY(MathF.Max(moved.Y, Physics.GroundHeight));
    }

    /// <summary>
    /// In a gap that is too narrow the pushes cannot agree: a stride that ends deeper in solids is not taken. A shorter one may still be,
    /// so that a mover comes as far into a crook however fast it goes and however long the frame is. Nor is a stride taken that ends
    /// with the mover's middle inside a solid, which it would then walk out of on the far side: furniture that grows beside it as it
    /// pops in would otherwise squeeze it through a wall.
    /// </summary>
    private Vector2 Stride(Vector2 position, Vector2 step, float radius)
    {
        var limit = MathF.Max(Tolerance, DepthAt(position, radius) + RoundingSlack);
        for (var halving = 0; halving <= StrideHalvings; halving++, step /= 2f)
        {
            var next = PushOut(position + step, radius);
            if (DepthAt(next, radius) <= limit && !IsInsideASolid(next))
                return next;
        }

        return position;
    }

    private bool IsInsideASolid(Vector2 position)
    {
        foreach (var solid in m_Solids)
        {
            if (solid.OffsetFromCore(position).Length() <= solid.Radius)
                return true;
        }

        return false;
    }

    private void CollectSolids(Vector2 position, float reach)
    {
        m_Solids.Clear();
        foreach (var body in Host.Current.Get<PhysicsSystem>().Near(position - new Vector2(reach), position + new Vector2(reach)))
        {
            var gap = body.Volume.OffsetFromCore(position).Length() - body.Volume.Radius;
            if ((body.Blocks & Blocking.Mover) != 0 && body != Body && gap > 0f && gap < reach)
                m_Solids.Add(body.Volume);
        }
    }

    private Vector2 PushOut(Vector2 position, float radius)
    {
        // The deepest goes first, so that the seam between two pieces of one wall does not catch.
        for (var round = 0; round < PushRounds; round++)
        {
            var (deepest, direction) = (0f, Vector2.Zero);
            foreach (var solid in m_Solids)
            {
                var away = solid.OffsetFromCore(position);
                if (radius + solid.Radius - away.Length() is var depth && depth > deepest)
                    (deepest, direction) = (depth, away.Normalized);
            }

            position += direction * deepest;
        }

        return position;
    }

    private float DepthAt(Vector2 position, float radius)
    {
        var depth = 0f;
        foreach (var solid in m_Solids)
            depth += MathF.Max(0f, radius + solid.Radius - solid.OffsetFromCore(position).Length());

        return depth;
    }
}
