namespace Brivo;

/// <summary>Runs the guides of the two guide tables, and remembers which are finished and where the others resume.</summary>
[TSceneSingleton("[Game]/GuideMgr")]
public class GuideMgr : TSceneSingleton<GuideMgr>
{
    private readonly List<Guide> m_TrackingGuideList = [];

    // Rows whose required guide is not finished. Starting a guide can finish it, which changes both lists: walks go over copies.
    private readonly List<TDGuide> m_UnTrackingGuide = [];

    public static string GetGuideKey(int guideID) => $"guide_{guideID}";

    public static string GetLastKeyStepKey(int guideID) => $"guidekey_{guideID}";

    public override void OnSingletonInit()
    {
        RegisterGuideCommand(typeof(ButtonHackCommand));
        RegisterGuideCommand(typeof(DelayCommand));
        RegisterGuideCommand(typeof(HighlightUICommand));
        RegisterGuideCommand(typeof(GuideHandCommand));
        RegisterGuideCommand(typeof(PlayAudioCommand));
        RegisterGuideCommand(typeof(EventPauseCommand));
        RegisterGuideCommand(typeof(SceneFuncCall));
        RegisterGuideCommand(typeof(OpenPanelCommand));
        RegisterGuideCommand(typeof(ButtonCommand));

        RegisterGuideTrigger(typeof(TopPanelTrigger));
        RegisterGuideTrigger(typeof(UINodeVisibleTrigger));
        RegisterGuideTrigger(typeof(EventTrigger));
        RegisterGuideTrigger(typeof(EmptyTrigger));

        RegisterRuntimeParam(typeof(UINodeFinder));
        RegisterRuntimeParam(typeof(SceneFuncCall));
    }

    public void RegisterGuideCommand(Type type) => GuideCommandFactory.S.Register(type);

    public void RegisterGuideTrigger(Type type) => GuideTriggerFactory.S.Register(type);

    public void RegisterRuntimeParam(Type type) => RuntimeParamFactory.S.Register(type);

    public bool IsGuideFinish(int guideID) => DataRecord.S.GetBool(GetGuideKey(guideID));

    /// <summary>The id behind which the guide resumes; -1 for a guide without steps.</summary>
    public int GetGuideLastStep(int guideID)
    {
        var saved = DataRecord.S.GetInt(GetLastKeyStepKey(guideID));
        return saved > 0 ? saved : TDGuideStepTable.GetGuideFirstStep(guideID)?.id - 1 ?? -1;
    }

    /// <summary>Starts the engine. Call it once, after the tables are loaded.</summary>
    public void StartGuideTrack()
    {
        foreach (var row in TDGuideTable.dataList.Where(row => !IsGuideFinish(row.id)))
        {
            if (row.requireGuideId <= 0 || IsGuideFinish(row.requireGuideId))
                m_TrackingGuideList.Add(new Guide(row.id));
            else
                m_UnTrackingGuide.Add(row);
        }

        var anyJumped = false;
        foreach (var guide in LastToFirst(m_TrackingGuideList))
            anyJumped |= !TrackOrFinish(guide);

        if (anyJumped)
            ReCheckUnTrackGuide();
    }

    /// <summary>Saves the last key step up to this one as the place where its guide resumes.</summary>
    public void FinishStep(GuideStep step)
    {
        var key = GetLastKeyStepKey(step.guide.guideID);
        var saved = DataRecord.S.GetInt(key);
        if (saved >= step.stepID || TDGuideStepTable.GetData(step.stepID) is null)
            return;

        var keyStep = TDGuideStepTable.GetDataAsGuideID(step.guide.guideID).FindLast(row => row.keyFrame && row.id <= step.stepID);
        if (keyStep is null || keyStep.id <= saved)
            return;

        DataRecord.S.SetInt(key, keyStep.id);
        DataRecord.S.Save();
    }

    /// <summary>Records the guide as finished, and starts those that waited for it.</summary>
    public void FinishGuide(Guide guide)
    {
        Retire(guide);
        if (TrackWaiting(row => row.requireGuideId == guide.guideID))
            ReCheckUnTrackGuide();
    }

    private static List<T> LastToFirst<T>(List<T> list) => [.. Enumerable.Reverse(list)];

    private static void SaveFinishGuideID(int guideID)
    {
        DataRecord.S.SetBool(GetGuideKey(guideID), true);
        DataRecord.S.Save();
    }

    private void ReCheckUnTrackGuide()
    {
        if (TrackWaiting(row => IsGuideFinish(row.requireGuideId)))
            ReCheckUnTrackGuide();
    }

    /// <summary>Starts the waiting guides that may start; true when one of them was jumped.</summary>
    private bool TrackWaiting(Predicate<TDGuide> mayStart)
    {
        var anyJumped = false;
        foreach (var row in LastToFirst(m_UnTrackingGuide))
        {
            if (!mayStart(row) || !m_UnTrackingGuide.Remove(row))
                continue;

            var guide = new Guide(row.id);
            m_TrackingGuideList.Add(guide);
            anyJumped |= !TrackOrFinish(guide);
        }

        return anyJumped;
    }

    private bool TrackOrFinish(Guide guide)
    {
        var staysInPlay = guide.StartTrack();
        if (!staysInPlay)
            Retire(guide);

        return staysInPlay;
    }

    private void Retire(Guide guide)
    {
        m_TrackingGuideList.Remove(guide);
        SaveFinishGuideID(guide.guideID);
    }
}
