namespace Stage;

/// <summary>
/// Takes the pointer's events between frames. A frame sees at most one press or release, so a click that is over within one frame
/// is a press in that frame and a release in the next.
/// </summary>
public sealed class PointerDevice
{
    private readonly Queue<(Vector2 Position, bool? IsDown)> m_Events = new();
    private float m_PendingWheel;

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Wheel { get; private set; }

    public void Press(Vector2 position) => m_Events.Enqueue((position, true));

    public void Move(Vector2 position) => m_Events.Enqueue((position, null));

    public void Release(Vector2 position) => m_Events.Enqueue((position, false));

    public void Scroll(float notches) => m_PendingWheel += notches;

    internal void BeginFrame()
    {
        var (lastPosition, wasHeld) = (Position, IsHeld);
        while (IsHeld == wasHeld && m_Events.TryDequeue(out var next))
        {
            Position = next.Position;
            IsHeld = next.IsDown ?? IsHeld;
        }

        WentDown = IsHeld && !wasHeld;
        WentUp = wasHeld && !IsHeld;
        Delta = WentDown ? Vector2.Zero : Position - lastPosition;
        (Wheel, m_PendingWheel) = (m_PendingWheel, 0f);
    }
}
