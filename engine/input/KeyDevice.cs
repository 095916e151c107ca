namespace Stage;

/// <summary>Takes key events between frames. As with the pointer, a key changes at most once a frame and no stroke is lost.</summary>
public sealed class KeyDevice
{
    private readonly Queue<(Key Key, bool IsDown)> m_Events = new();
    private UInt128 m_Held;
    private UInt128 m_Changed;

    internal bool IsBlocked { get; set; }
    internal bool AnyWentDown => (m_Held & m_Changed) != 0;

    public void Press(Key key) => m_Events.Enqueue((key, true));

    public void Release(Key key) => m_Events.Enqueue((key, false));

    internal bool IsHeld(Key key) => (m_Held & Bit(key)) != 0;

    internal bool WentDown(Key key) => (m_Held & m_Changed & Bit(key)) != 0;

    internal bool WentUp(Key key) => (~m_Held & m_Changed & Bit(key)) != 0;

    internal void BeginFrame()
    {
        m_Changed = 0;
        while (m_Events.TryPeek(out var next) && (m_Changed & Bit(next.Key)) == 0)
        {
            m_Events.Dequeue();
            if (IsHeld(next.Key) == next.IsDown)
                continue;

            m_Held ^= Bit(next.Key);
            m_Changed |= Bit(next.Key);
        }
    }

    private static UInt128 Bit(Key key) => UInt128.One << (int)key;
}
