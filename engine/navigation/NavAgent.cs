namespace Stage;

/// <summary>
/// Walks its node to a destination round obstacles, facing the way it goes, and plans again when the ground changes. Agents pass
/// through each other. Enabling one snaps it to walkable ground; a disabled one forgets its destination and leaves its node alone.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A destination that moves less than this from the one planned for only bends the last leg, if that stays clear.</summary>
    private const float DriftLimit = 1.5f;

    /// <summary>A node found farther than this from where the agent left it was moved by someone else.</summary>
    private const float TeleportDistance = 0.01f;

    private readonly List<Vector2> m_Corners = new(16);
    private NavSystem m_Ground = null!;
    private Vector3? m_Destination;
    private Vector2 m_PlannedFor;
    private Vector2 m_Position;
    private int m_PlannedVersion;
    private int m_NextCorner;
    private bool m_HasNewDestination;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540f;

    /// <summary>The point asked for, reachable or not; without one, the node's own position.</summary>
    public Vector3 Destination => m_Destination ?? Node.Position;

    /// <summary>True from setting a destination until the agent is as near to it as it can get.</summary>
    public bool IsWalking => m_HasNewDestination || m_NextCorner < m_Corners.Count;

    /// <summary>Heads for the reachable ground nearest to a point. Cheap enough for every frame; ignored while disabled.</summary>
    public void SetDestination(Vector3 point)
    {
        if (!IsRunning || point == m_Destination)
            return;

        m_Destination = point;
        m_HasNewDestination = true;
    }

    /// <summary>Stands still until the next destination.</summary>
    public void Stop()
    {
        m_Destination = null;
        m_HasNewDestination = false;
        m_Corners.Clear();
    }

    protected override void WhenCreated() => m_Ground = Host.Current.Get<NavSystem>();

    protected override void WhenEnabled() => Node.Position = Navigation.Snap(Node.Position);

    protected override void WhenDisabled() => Stop();

    protected override void EachFrame()
    {
        if (m_Destination is not { } destination || Time.Delta <= 0f)
            return;

        var wasMoved = Vector2.Distance(Node.Position.XZ, m_Position) > TeleportDistance;
        if (wasMoved || (m_HasNewDestination && !BendLastLeg(destination.XZ)) || m_Ground.ShouldReplan(m_PlannedVersion))
            Plan(destination.XZ);

        m_HasNewDestination = false;
        if (IsWalking)
            Walk(Time.Delta);
    }

    private void Plan(Vector2 destination)
    {
        m_Position = Node.Position.XZ;
        m_Ground.Plan(m_Position, destination, m_Corners);
        (m_PlannedFor, m_PlannedVersion, m_NextCorner) = (destination, m_Ground.Version, 0);
    }

    private bool BendLastLeg(Vector2 destination)
    {
        var isOnEarlierLeg = m_NextCorner < m_Corners.Count - 1;
        if (!isOnEarlierLeg || Vector2.Distance(destination, m_PlannedFor) > DriftLimit)
            return false;
        if (m_Ground.StraightLeg(m_Corners[^2], destination) is not { } end)
            return false;

        m_Corners[^1] = end;
        return true;
    }

    private void Walk(float seconds)
    {
        var heading = Vector2.Zero;
        for (var left = Speed * seconds; left > 0f && IsWalking;)
        {
            var leg = m_Corners[m_NextCorner] - m_Position;
            var length = leg.Length();
            heading = leg.Normalized;
            m_Position = length <= left ? m_Corners[m_NextCorner++] : m_Position + heading * left;
            left -= length;
        }

        Node.Position = Navigation.OnGround(m_Position);
        if (heading == Vector2.Zero)
            return;

        var yaw = YawOf(Node.Forward.XZ);
        var turn = Maths.MoveTowards(0f, Maths.DeltaAngle(yaw, YawOf(heading)), TurnSpeed * seconds);
        Node.Rotation = Quaternion.AboutAxis(Vector3.Up, yaw + turn);
    }

    private static float YawOf(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.Rad2Deg;
}
