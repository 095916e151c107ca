namespace Tovrane.Game;

/// <summary>How the world reports to the tutorial's first lesson, which moves on by one step for each report.</summary>
public static class FirstLesson
{
    /// <summary>True until the lesson has been played to its end.</summary>
    public static bool IsUnfinished => !SpecialGuideType.SpGuide_First.IsDone();

    public static void ReportIfUnfinished()
    {
        if (IsUnfinished)
            SpecialGuide.S.GuideTaskFirst();
    }

    /// <summary>Reports only while this lesson is the one being given.</summary>
    public static void ReportIfRunning()
    {
        if (SpecialGuide.S.nowHandleTaskGuideId == (int)SpecialGuideType.SpGuide_First)
            SpecialGuide.S.GuideTaskFirst();
    }
}
