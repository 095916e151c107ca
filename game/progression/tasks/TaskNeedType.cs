/*
 * Kinds of goal, matched by TaskMgr against the first argument of a progress report.
 */
namespace Tovrane.Game;

/// <summary>What a task counts.</summary>
public enum TaskNeedType
{
    HairNPC,
    NPCUpgrade,
    BuildSkinUnlock,
    AreaUnlock,
    AnimalSkinUnlock,
    AnimalService,
    GetMoney,
    FloorUnlock,
}
