/*
 * Answers questions about a task by switching on its needTypeEnum: progress, wording and camera
 * target. The meaning of needChildType depends on that type: it is a row id for upgrades, skins
 * and floors, but a BuildType for areas. Among build types, negative values are special points
 * that are open or not, and the others are kinds of area that are counted. Progress is read from
 * saved data and the area manager, while finding a locked area sends an event and takes the answer
 * from ToGuide.
 */
using Brivo;
using static Tovrane.Game.AllAnimalPositionType;

namespace Tovrane.Game;

// What each kind of task asks for: how far it has come, how it is worded and where it is done.
public partial class TaskMgr
{
    /// <summary>
    /// The three key arrays are indexed by a task's ownerType, so their order must follow the
    /// values of AnimalType.
    /// </summary>
    private static readonly string[] s_WingNameKeys = ["DOG", "CAT", "ALPACA"];
    private static readonly string[] s_ClinicNameKeys = ["DOG_HSP", "CAT_HSP", "ALPACA_HSP"];
    private static readonly string[] s_ShopNameKeys = ["Task_Shop_Dog", "Task_Shop_Cat", "Task_Shop_Alpaca"];

    public int GetTaskProgress(int taskId)
    {
        // An unknown task id counts as no progress.
        if (TDTaskInfoTable.GetData(taskId) is not { } task)
            return 0;

        var (owner, child) = ((AnimalType)task.ownerType, task.needChildType);
        // Yes-or-no goals report 1 or 0, staff and areas report a count, and an upgrade reports
        // its level. A floor is done when no money is left to pay. The remaining kinds have
        // nothing to look up and use the running counter.
        return task.needTypeEnum switch
        {
            TaskNeedType.HairNPC => CountStaff(owner),
            TaskNeedType.NPCUpgrade => UpgradeLevel(owner, child),
            TaskNeedType.BuildSkinUnlock => Data.IsUnlockBuildSkin(owner, child) ? 1 : 0,
            TaskNeedType.AreaUnlock => GetUnlockCount(owner, (BuildType)child),
            TaskNeedType.AnimalSkinUnlock => Data.HasAnimalSkin(child) ? 1 : 0,
            TaskNeedType.FloorUnlock => Data.GetLockCurMoney(child) <= 0 ? 1 : 0,
            _ => Data.TaskTempCount,
        };
    }

    public string GetTaskDes(TDTaskInfo task)
    {
        // Some texts name something other than maxCount. An upgrade task names the value reached
        // at that level: with maxCount 3 and values 1, 1.2, 1.5 it says 1.5. A decoration task
        // names the stars.
        object? target = task.needTypeEnum switch
        {
            TaskNeedType.BuildSkinUnlock => TDBuildSkinInfoTable.GetStarNumById(task.needChildType),
            TaskNeedType.NPCUpgrade => TDNpcUpgradeInfoTable.GetData(task.needChildType)?.Lv2NumArr.ElementAtOrDefault(task.maxCount - 1),
            _ => null,
        };
        return TDLanguageTable.GetFormat(task.description, GetLanguageOwner(task), target ?? task.maxCount);
    }

    /// <summary>The name of the part of the shop that a task is about; empty when it is about none.</summary>
    public string GetLanguageOwner(TDTaskInfo task)
    {
        var keys = (task.needTypeEnum, (BuildType)task.needChildType) switch
        {
            (TaskNeedType.AreaUnlock, BuildType.MainPoint) => s_WingNameKeys,
            (TaskNeedType.AreaUnlock, BuildType.HspPoint) => s_ClinicNameKeys,
            _ => s_ShopNameKeys,
        };
        // An ownerType outside the array finds no key and gives the empty text; ownerType 1 on a
        // clinic point gives the text for "CAT_HSP".
        return keys.ElementAtOrDefault(task.ownerType) is { } key ? TDLanguageTable.Get(key) : "";
    }

    /// <summary>Where the camera shows a task; null for serving and earning.</summary>
    public Node? GetTaskTarget(TDTaskInfo task)
    {
        // The cast to BuildType means something only for AreaUnlock; the other arms use the raw
        // number or none.
        var (owner, build) = ((AnimalType)task.ownerType, (BuildType)task.needChildType);
        return task.needTypeEnum switch
        {
            TaskNeedType.HairNPC or TaskNeedType.NPCUpgrade => Shop.Root.GetTransform(owner, NPCPANEL_TRANS),
            TaskNeedType.BuildSkinUnlock => Shop.Root.GetTransform(owner, SHOPPANEL_TRANS),
            TaskNeedType.AnimalSkinUnlock => Shop.Root.GetTransform(owner, ALBUM_POINT),
            TaskNeedType.FloorUnlock => Shop.Scene.areaModule.GetAreaFloorTransform(task.needChildType),
            TaskNeedType.AreaUnlock => build < 0 ? Shop.Root.GetTransform(owner, AnchorOf(build)) : FindLockedArea(owner, build),
            _ => null,
        };
    }

    /// <summary>For a special point, whether it is open; for a kind of area, whether the room that holds it is.</summary>
    public bool IsUnlock(int animalType, int buildType) => ((AnimalType)animalType, (BuildType)buildType) switch
    {
        (var owner, < 0 and var point) => JudgePointUnlock(owner, point),
        (AnimalType.DOG, BuildType.ILL) => Data.IsIdUnLock(PublicData.DogHsp),
        (AnimalType.DOG, _) => true,
        (_, BuildType.ILL) => Data.IsIdUnLock(PublicData.CatHsp),
        _ => Data.IsIdUnLock(PublicData.CatUnlockPoint),
    };

    /// <summary>
    /// Adds up the hired ids of all saved levels. The wing comes from the staff table, not from the
    /// id, and an id without a table row has no wing to match.
    /// </summary>
    private static int CountStaff(AnimalType owner) =>
        Data.levelDatas.SelectMany(level => level.npcUnlockList).Count(id => TDNpcInfoTable.GetData(id)?.ownerType == Enum.GetName(owner));

    /// <summary>
    /// Takes the last match in saved order, not the highest: level 2 in an early record and 4 in a
    /// later one give 4. An upgrade never saved gives 0.
    /// </summary>
    private static int UpgradeLevel(AnimalType owner, int id) =>
        Data.levelDatas.SelectMany(level => level.NpcUpgradeLvs!)
            .LastOrDefault(saved => saved.AnimalType == owner && saved.ID == id)?.Level ?? 0;

    /// <summary>
    /// A point gives 1 or 0. An area is looked up by wing and service, so HAIRCUT for CAT reads the
    /// key "CAT_PLAY"; a key that is not there yet counts as 0.
    /// </summary>
    private static int GetUnlockCount(AnimalType owner, BuildType build) => build < 0
        ? JudgePointUnlock(owner, build) ? 1 : 0
        : AreaMgr.S.unLockAreaDic.GetValueOrDefault($"{owner}_{ServiceOf(owner, build)}")?.Count ?? 0;

    /// <summary>
    /// An unlisted point counts as closed. IsUnlock must send negative values here before its dog
    /// arms, as the last of those would answer true for them.
    /// </summary>
    private static bool JudgePointUnlock(AnimalType owner, BuildType point) => point switch
    {
        BuildType.MainPoint => owner != AnimalType.DOG && PublicData.S.IsUnlock(owner),
        BuildType.NpcPoint => Data.IsIdUnLock(PublicData.S.GetAnimalNPCBuildId(owner)),
        BuildType.AlbumPoint => Data.IsIdUnLock(PublicData.S.GetAnimalSkinBuildId(owner)),
        BuildType.FurnishPoint => Data.IsIdUnLock(PublicData.LockIdInWing(owner, PublicData.DogFurnishing)),
        BuildType.HspPoint => Data.IsIdUnLock(PublicData.LockIdInWing(owner, PublicData.DogHsp)),
        BuildType.HspNpcPoint => Data.IsIdUnLock(PublicData.LockIdInWing(owner, PublicData.DogNursesDesk)),
        _ => false,
    };

    /// <summary>Cats have play corners in place of grooming tables, and the mating house in place of a yard.</summary>
    private static AnimalDemandType ServiceOf(AnimalType owner, BuildType build) => (owner, build) switch
    {
        (AnimalType.CAT, BuildType.HAIRCUT) => AnimalDemandType.PLAY,
        (AnimalType.CAT, BuildType.PLAY) => AnimalDemandType.MATING,
        _ => Enum.TryParse<AnimalDemandType>(Enum.GetName(build), out var service) ? service : AnimalDemandType.BLANK,
    };

    /// <summary>
    /// GetTaskTarget calls this for negative build types only; a point without its own arm falls
    /// back to the shop panel's position.
    /// </summary>
    private static AllAnimalPositionType AnchorOf(BuildType point) => point switch
    {
        BuildType.FurnishPoint => FURNISH_POINT,
        BuildType.AlbumPoint => ALBUM_POINT,
        BuildType.HspPoint => HSP_POINT,
        BuildType.MainPoint => MAIN_POINT,
        BuildType.HspNpcPoint => ILLNPCPANEL_TRANS,
        BuildType.NpcPoint => NPCPANEL_TRANS,
        _ => SHOPPANEL_TRANS,
    };

    /// <summary>
    /// Asks by event instead of searching: a listener has to put its node in ToGuide while Send is
    /// running, because the field is read straight afterwards.
    /// </summary>
    private Node? FindLockedArea(AnimalType owner, BuildType build)
    {
        // Without this reset, a question that nobody answers would return the node found for an
        // earlier task instead of null.
        ToGuide = null;
        EventSystem.S.Send(EventID.TaskGuideUnlock, owner, ServiceOf(owner, build));
        return ToGuide;
    }
}
