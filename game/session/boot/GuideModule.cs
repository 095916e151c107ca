using Brivo;

namespace Tovrane.Game;

/// <summary>The game's hook into the table-driven guide engine. The game ships no such guide and never starts it.</summary>
public class GuideModule : AbstractModule
{
    public void InitCustomTrigger() { }

    public void InitCustomCommand() { }
}
