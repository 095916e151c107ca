namespace Stage;

/// <summary>
/// A capsule, standing on its node, that slides along solids when it is moved, round the ends of those that guide round, and round
/// any end that it already reaches past, such as that of a post or a wall. Triggers see it like any collider, and it blocks nobody.
/// Placed in the middle of a solid, it can walk out.
/// </summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const int PushRounds = 4;
    private const float Tolerance = 1e-3f;
    private const float RoundingSlack = 1e-5f;
    private const float ShortestStride = 0.01f;

    /// <summary>How many times a stride that is not taken is halved and tried again.</summary>
    private const int StrideHalvings = 4;

    /// <summary>How near a solid that guides round a mover must be to count as touched.</summary>
    private const float TouchSlack = 0.02f;

    /// <summary>How far along a solid that guides round a mover is steered to get past its end.</summary>
    private const float GuideReach = 2.4f;

    /// <summary>The share of the speed that a mover pushed square against such a solid keeps along it.</summary>
    private const float GuidedShare = 0.75f;

    /// <summary>While the stick leans along the solid no more than this, the sine of 20°, the mover is steered to the nearer end.</summary>
    private const float SlightLean = 0.34f;

    /// <summary>A stick that leans along the solid against the way that the mover is steered more than this, the sine of 45°, turns it.</summary>
    private const float ClearLean = 0.71f;

    private readonly List<(Volume Volume, bool GuidesRound)> m_Solids = [];

    /// <summary>The solid round which the mover is being steered, and the way along it.</summary>
    private Volume? m_GuidedBy;

    private Vector2 m_GuidedSide;

    public CharacterMover() => (Radius, Height, Center, Blocks) = (0.35f, 1.8f, new Vector3(0f, 0.9f, 0f), Blocking.None);

    /// <summary>Moves the node as far as solids allow, however long the move is, and never below the ground.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning)
            return;

        var capsule = Measure();
        var (start, radius, length) = (capsule.Center.XZ, capsule.Radius, offset.XZ.Length());
        CollectSolids(start, length + 2f * radius + GuideReach);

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
        var guided = GuideRound(position, step, radius);
        if (guided == step)
            return TakeStride(position, step, radius);

        // Steered round a solid, the mover never comes less far than it would have come unsteered, as where the way round is blocked
        // after all; it is then no longer steered.
        var (steered, plain) = (TakeStride(position, guided, radius), TakeStride(position, step, radius));
        if (Vector2.DistanceSquared(steered, position) >= Vector2.DistanceSquared(plain, position))
            return steered;

        m_GuidedBy = null;
        return plain;
    }

    private Vector2 TakeStride(Vector2 position, Vector2 step, float radius)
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

    /// <summary>
    /// Pushed against solids, the step turns along the one that it runs into most squarely, towards an end of it that lies within reach
    /// and round which the way is open: the end that the stick leans to, or while it leans only slightly the nearer one. Round a solid
    /// that guides round and that the step runs into alone, an end is within reach some way off; otherwise only while the mover's middle
    /// is no further from it than the mover's radius, so that the mover already reaches past the end, as it does at a post, at the end
    /// of a wall or where a thin piece meets another, rather than being held there head on. Once it has turned, it keeps to that end for
    /// as long as it is pushed against that solid and the stick does not lean clearly the other way, and keeps most of its speed along
    /// it.
    /// </summary>
    private Vector2 GuideRound(Vector2 position, Vector2 step, float radius)
    {
        var length = step.Length();
        if (length == 0f || FindTheBlock(position, step, radius) is not (var against, var normal, var isAlone))
        {
            m_GuidedBy = null;
            return step;
        }

        // A stick that leans clearly the other way along the solid turns the mover round that end instead, if it can.
        var (way, across) = (step / length, new Vector2(-normal.Y, normal.X));
        if (m_GuidedBy != against.Volume || Vector2.Dot(way, m_GuidedSide) < -ClearLean)
        {
            m_GuidedBy = null;
            var reach = against.GuidesRound && isAlone ? GuideReach : 2f * radius + TouchSlack;
            if (ChooseEnd(against.Volume, position, way, across, normal, radius, reach) is not { } chosen)
                return step;

            (m_GuidedBy, m_GuidedSide) = (against.Volume, chosen);
        }

        // The way along the solid turns with its face as the mover goes round a corner.
        var side = Vector2.Dot(across, m_GuidedSide) >= 0f ? across : -across;
        m_GuidedSide = side;
        var into = -Vector2.Dot(way, normal);
        var along = MathF.Max(Vector2.Dot(way, side), GuidedShare * into);
        return (side * along - normal * into) * length;
    }

    /// <returns>The way along the solid to the end that the mover is steered round; null when it is not steered.</returns>
    private Vector2? ChooseEnd(in Volume solid, Vector2 position, Vector2 way, Vector2 across, Vector2 normal, float radius, float reach)
    {
        var lean = Vector2.Dot(way, across);
        var leanSide = lean >= 0f ? across : -across;
        var leanEnd = OpenEndAlong(solid, position, leanSide, normal, radius, reach);
        var otherEnd = MathF.Abs(lean) <= SlightLean ? OpenEndAlong(solid, position, -leanSide, normal, radius, reach) : null;
        if (leanEnd is { } near && (otherEnd is not { } far || near <= far))
            return leanSide;

        return otherEnd is null ? null : -leanSide;
    }

    /// <returns>
    /// The solid that a step runs into most squarely, the way out of it, and whether the step runs into no other; null when it runs into
    /// none.
    /// </returns>
    private ((Volume Volume, bool GuidesRound) Solid, Vector2 Normal, bool IsAlone)? FindTheBlock(Vector2 position, Vector2 step, float radius)
    {
        ((Volume, bool) Solid, Vector2 Normal)? block = null;
        var (blocks, squarest) = (0, float.MaxValue);
        foreach (var solid in m_Solids)
        {
            var away = solid.Volume.OffsetFromCore(position);
            var distance = away.Length();
            if (distance == 0f || distance - solid.Volume.Radius - radius > TouchSlack || Vector2.Dot(step, away) >= 0f)
                continue;

            blocks++;
            var normal = away / distance;
            if (Vector2.Dot(step, normal) is var square && square < squarest)
                (block, squarest) = ((solid, normal), square);
        }

        return block is { } found ? (found.Solid, found.Normal, blocks == 1) : null;
    }

    /// <returns>How far the mover goes along the solid to get past its end on that side; null when that is beyond the reach or shut.</returns>
    private float? OpenEndAlong(in Volume solid, Vector2 position, Vector2 side, Vector2 normal, float radius, float reach)
    {
        var distance = solid.ReachBeyond(position, side) + radius + TouchSlack;
        if (distance > reach)
            return null;

        for (var gone = radius / 2f; gone < distance; gone += radius / 2f)
        {
            if (DepthAt(position + side * gone, radius) > TouchSlack)
                return null;
        }

        var end = position + side * distance;
        return DepthAt(end, radius) > Tolerance || DepthAt(end - normal * radius, radius) > Tolerance ? null : distance;
    }

    private bool IsInsideASolid(Vector2 position)
    {
        foreach (var (solid, _) in m_Solids)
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
                m_Solids.Add((body.Volume, body.Collider.GuidesRound));
        }
    }

    private Vector2 PushOut(Vector2 position, float radius)
    {
        // The deepest goes first, so that the seam between two pieces of one wall does not catch.
        for (var round = 0; round < PushRounds; round++)
        {
            var (deepest, direction) = (0f, Vector2.Zero);
            foreach (var (solid, _) in m_Solids)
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
        foreach (var (solid, _) in m_Solids)
            depth += MathF.Max(0f, radius + solid.Radius - solid.OffsetFromCore(position).Length());

        return depth;
    }
}
