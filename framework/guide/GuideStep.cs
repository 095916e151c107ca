namespace Brivo;

/// <summary>One step of a guide: its commands run side by side while its triggers are all ready, until one of them completes it.</summary>
public class GuideStep(int id) : GuideTriggerHandler
{
    private const string AnalyticsEvent = "Guide";

    private List<AbstractGuideCommand>? m_Commands;
    private bool m_IsActive;

    public int stepID { get; } = id;
    public required Guide guide { get; init; }

    public void OnCommandFinish() => guide.OnStepFinish(this, false);

    /// <summary>Ends the step for good; silently, if it was not active.</summary>
    public void Finish()
    {
        StopTrack();
        if (!m_IsActive)
            return;

        Deactivate(forceClean: false);
        DataAnalysisMgr.S.CustomEvent(AnalyticsEvent, $"Finish_{stepID}");
        Log.i("#GuideStep Finish:" + stepID);
    }

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideStepTable.GetData(stepID) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready == m_IsActive)
            return;

        if (!ready)
            Deactivate(forceClean: true);
        else if (TDGuideStepTable.GetData(stepID) is { } row && (row.requireStepId <= 0 || guide.lastFinishStepID >= row.requireStepId))
            ActiveSelf(row);
    }

    private void ActiveSelf(TDGuideStep row)
    {
        m_Commands ??= GuideCells.LoadCommands(row.command, row.commonParam);
        if (m_Commands is null)
            return;

        Log.i("#GuideStep Start:" + stepID);
        DataAnalysisMgr.S.CustomEvent(AnalyticsEvent, $"Start_{stepID}");

        // A command may complete the step as it starts; nothing would finish those started after that.
        m_IsActive = true;
        for (var i = 0; i < m_Commands.Count && m_IsActive; i++)
        {
            m_Commands[i].guideStep = this;
            m_Commands[i].Start();
        }
    }

    private void Deactivate(bool forceClean)
    {
        m_IsActive = false;
        m_Commands?.ForEach(command => command.Finish(forceClean));
    }
}
