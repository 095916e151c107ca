using Brivo;

namespace Tovrane.Game;

/// <summary>The game's hook into the table-driven guide engine. The game ships no such guide and never starts it.</summary>
public class GuideModule : AbstractModule
{
    /// <summary>Starts the guide engine, if the app settings allow it.</summary>
    public void StartGuide()
    {
        if (AppConfig.S.isGuideActive)
            GuideMgr.S.StartGuideTrack();
    }

    public void InitCustomTrigger() { }

    public void InitCustomCommand() { }
}
