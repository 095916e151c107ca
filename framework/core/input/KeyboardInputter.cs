/*
 * Polls its keys whenever the owner calls LateUpdate. Each monitor compares the key's present
 * state with the one it saw at its last check, and from the two picks which callback to call, or
 * none.
 */
namespace Brivo;

/// <summary>Watches keys of the keyboard, from the last registered to the first.</summary>
public sealed class KeyboardInputter : IInputter
{
    private readonly List<KeyCodeMonitor> m_MonitorList = [];

    public bool isEnabled { get; set; } = true;

    public void RegisterKeyCodeMonitor(Key keyCode, Run? begin, Run? end, Run? processing) =>
        m_MonitorList.Add(new KeyCodeMonitor(keyCode, begin, end, processing));

    public void Release() => m_MonitorList.Clear();

    public void LateUpdate()
    {
        // Monitors keep their last state meanwhile, so a key let go while this is off gets its end
        // callback at the first check after it is on again.
        if (!isEnabled)
            return;

        // A callback may release the monitors.
        for (var i = m_MonitorList.Count - 1; i >= 0 && i < m_MonitorList.Count; i--)
            m_MonitorList[i].Check();
    }

    private sealed class KeyCodeMonitor(Key keyCode, Run? begin, Run? end, Run? processing)
    {
        private bool m_IsPrecessing;

        public void Check()
        {
            var wasHeld = m_IsPrecessing;
            m_IsPrecessing = Input.KeyIsHeld(keyCode);
            if (m_IsPrecessing)
                (wasHeld ? processing : begin)?.Invoke();
            else if (wasHeld)
                end?.Invoke();
        }
    }
}
