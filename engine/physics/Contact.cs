namespace Stage;

/// <summary>An overlap of two bodies. It lapses for good when either is disabled.</summary>
internal readonly struct Contact(Body a, Body b)
{
    private readonly int m_IdOfA = a.Id;
    private readonly int m_IdOfB = b.Id;

    public Body A { get; } = a;
    public Body B { get; } = b;
    public (int, int) Key => (Math.Min(m_IdOfA, m_IdOfB), Math.Max(m_IdOfA, m_IdOfB));
    public bool IsCurrent => A.Id == m_IdOfA && B.Id == m_IdOfB;

    /// <summary>Calls the listeners of both sides, for as long as the contact is current.</summary>
    public void Report(Action<ITriggerListener, Collider> call)
    {
        Report(A, B, call);
        Report(B, A, call);
    }

    private void Report(Body side, Body other, Action<ITriggerListener, Collider> call)
    {
        for (var i = 0; i < side.Listeners.Count && IsCurrent; i++)
        {
            try
            {
                if (side.Listeners[i] is { Component.IsRunning: true, Listener: var listener })
                    call(listener, other.Collider);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
