namespace Brivo;

/// <summary>Calls back each time a moving target passes a threshold on one axis. Not a guide trigger: its owner updates it.</summary>
public class PositionTrigger
{
    private Vector3 m_TriggerPosition;
    private DirMode m_DirMode;

    /// <summary>The axis that the mode names: 0 for x, 1 for y, 2 for z.</summary>
    private int INDEX;
    private TargetPositionGetter? m_PositionGetter;
    private OnTriggerActive? m_OnTriggerActive;

    public delegate Vector3 TargetPositionGetter();

    /// <summary>Returns how far the threshold moves on.</summary>
    public delegate float OnTriggerActive();

    public enum DirMode
    {
        X,
        Y,
        Z,
    }

    public void Init(Vector3 initTriggerPos, TargetPositionGetter? positionGetter, OnTriggerActive? callBack, DirMode dirMode)
    {
        m_TriggerPosition = initTriggerPos;
        m_PositionGetter = positionGetter;
        m_OnTriggerActive = callBack;
        m_DirMode = dirMode;
        INDEX = (int)dirMode;
    }

    /// <summary>Calls back for every threshold passed, or until a step is not above 0.</summary>
    public void Update()
    {
        while (IsPassTrigger())
        {
            var step = m_OnTriggerActive?.Invoke() ?? 0f;
            AddTriggerOffset(step);
            if (step <= 0f)
                return;
        }
    }

    public void AddTriggerOffset(float value) => m_TriggerPosition[INDEX] += value;

    private bool IsPassTrigger() => m_PositionGetter is not null && m_PositionGetter()[INDEX] >= m_TriggerPosition[INDEX];
}
