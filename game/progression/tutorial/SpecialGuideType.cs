namespace Tovrane.Game;

/// <summary>The tutorial's lessons and hints. Each name is also the preference that is 1 once it is done.</summary>
public enum SpecialGuideType
{
    SpGuide_AnimalAnger,
    SpGuide_PickShit,
    SpGuide_First,
    SpGuide_Mood,
    SpGuide_Vip,
    SpGuide_UpgradeNpc,
    SpGuide_Shower,
    SpGuide_HairCut,
    SpGuide_Play,
    SpGuide_IllDog,
}

/// <summary>The done-flags of the lessons.</summary>
public static class SpecialGuideFlags
{
    public static bool IsDone(this SpecialGuideType lesson) => Prefs.GetInt(Enum.GetName(lesson)!) != 0;

    public static void MarkDone(this SpecialGuideType lesson) => Prefs.SetInt(Enum.GetName(lesson)!, 1);
}
