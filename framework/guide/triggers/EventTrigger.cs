namespace Brivo;

/// <summary>Ready for good once it has heard an event. Parameters: the full name of an enumeration of events, and a value of it.</summary>
public class EventTrigger : AbstractEventTrigger
{
    private int m_EventID = GuideNames.Unknown;
    private bool m_IsReady;

    public override bool isReady => m_IsReady;

    protected override int[] EventKeys => [m_EventID];

    public override void SetParam(object?[]? param) => m_EventID = GuideNames.ReadEnumValue(param);

    protected override void OnEvent(object[] args)
    {
        m_IsReady = true;
        Report(true);
    }
}
