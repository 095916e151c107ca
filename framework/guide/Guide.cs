/*
 * Takes one guide from its triggers through its steps to its end. ActiveSelf builds the unfinished
 * steps and tracks them; OnStepFinish then moves lastFinishStepID forward and either tracks the
 * rest or clears the guide and hands it to GuideMgr. GuideMgr saves the progress, from which
 * BuildSteps resumes.
 */
namespace Brivo;

/// <summary>One guide. Once its triggers are all ready, every unfinished step watches its own; the last step ends the guide.</summary>
public class Guide(int id) : GuideTriggerHandler
{
    private List<GuideStep>? m_GuideSteps;
    private bool m_IsActive;

    public int guideID { get; } = id;

    /// <summary>Every step up to this id counts as finished.</summary>
    public int lastFinishStepID { get; private set; }

    public void OnStepFinish(GuideStep step, bool forceFinishGuide)
    {
        // A later step can finish before an earlier one, which then counts as finished too; the
        // mark never moves back.
        if (step.stepID > lastFinishStepID)
        {
            lastFinishStepID = step.stepID;
            GuideMgr.S.FinishStep(step);
        }

        if (!forceFinishGuide && TDGuideStepTable.GetGuideLastStep(guideID) is { } last && last.id != lastFinishStepID)
        {
            TrackNextStep();
            return;
        }

        // Comes before FinishGuide, which may start the guides that waited for this one: by then
        // this guide's own tracking has stopped.
        ClearSelf();
        GuideMgr.S.FinishGuide(this);
        Log.i("#Guide Finish:" + guideID);
    }

    protected override bool CheckNeedJump() =>
        TDGuideTable.GetData(guideID) is not { } row || (LoadTrigger(row.jumpTrigger, row.commonParam) is { } jumps && AreAllReady(jumps));

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideTable.GetData(guideID) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready && !m_IsActive)
            ActiveSelf();
    }

    private void ActiveSelf()
    {
        m_IsActive = true;
        m_GuideSteps ??= BuildSteps();
        if (m_GuideSteps.Count == 0)
            return;

        Log.i("#Guide Start:" + guideID);
        EventSystem.S.Send(EngineEventID.OnGuideIdChange, guideID);
        TrackNextStep();
    }

    /// <summary>
    /// With steps 11 to 14 and a saved key step 12, only 13 and 14 are built. With nothing saved
    /// the mark is 10, one below the first step, and all four are.
    /// </summary>
    private List<GuideStep> BuildSteps()
    {
        lastFinishStepID = GuideMgr.S.GetGuideLastStep(guideID);
        var rows = TDGuideStepTable.GetDataAsGuideID(guideID).FindAll(row => row.id > lastFinishStepID);
        return rows.ConvertAll(row => new GuideStep(row.id) { guide = this });
    }

    // A step may finish as it starts, and with it the guide, which drops the list.
    private void TrackNextStep()
    {
        // Reads the field anew on each turn: once ClearSelf has set it to null, the comparison is
        // false and the loop ends.
        for (var i = 0; i < m_GuideSteps?.Count; i++)
        {
            var step = m_GuideSteps[i];
            if (step.stepID > lastFinishStepID)
                step.StartTrack();
            else
                step.Finish();
        }
    }

    private void ClearSelf()
    {
        StopTrack();
        if (!m_IsActive)
            return;

        m_IsActive = false;
        m_GuideSteps?.ForEach(step => step.Finish());
        m_GuideSteps = null;
    }
}
