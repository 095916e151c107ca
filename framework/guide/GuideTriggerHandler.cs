namespace Brivo;

/// <summary>Watches a list of triggers, and is told whether all are ready each time one of them reports.</summary>
public class GuideTriggerHandler
{
    private List<ITrigger>? m_Trigger;
    private bool m_IsTracking;

    /// <summary>Starts watching if need be, and tests the triggers. False when the handler is to be jumped, or has no trigger.</summary>
    public bool StartTrack()
    {
        if (!m_IsTracking)
        {
            if (CheckNeedJump() || (m_Trigger ??= GetTriggerArray()) is not { } triggers)
                return false;

            // A trigger may report from inside its Start, and that may finish this handler.
            m_IsTracking = true;
            for (var i = 0; i < triggers.Count && m_IsTracking; i++)
                triggers[i].Start((_, _) => CheckAllTriggerState());
        }

        CheckAllTriggerState();
        return true;
    }

    public void StopTrack()
    {
        if (!m_IsTracking)
            return;

        m_IsTracking = false;
        m_Trigger?.ForEach(trigger => trigger.Stop());
    }

    protected static List<ITrigger>? LoadTrigger(string? context, string? common) => GuideCells.LoadTrigger(context, common);

    protected static bool AreAllReady(List<ITrigger> triggers) => triggers.TrueForAll(static trigger => trigger.isReady);

    protected virtual bool CheckNeedJump() => false;

    protected virtual void OnAllTriggerEvent(bool ready) { }

    protected virtual List<ITrigger>? GetTriggerArray() => null;

    private void CheckAllTriggerState()
    {
        if (m_IsTracking && m_Trigger is { Count: > 0 })
            OnAllTriggerEvent(AreAllReady(m_Trigger));
    }
}
