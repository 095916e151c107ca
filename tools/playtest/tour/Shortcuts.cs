using Brivo;
using Stage.Platform;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>The cheats that take the tour from one picture to the next, and the benchmark to a fully built shop.</summary>
internal static class Shortcuts
{
    private const float RevealSeconds = 1.5f;

    public static GamingPanel Hud => (GamingPanel)UIMgr.S.FindPanel(UIID.GamingPanel)!;

    /// <summary>Puts the avatar on the walkable ground nearest to a point.</summary>
    public static void JumpTo(Vector3 point) => Shop.Player.Node.Position = Navigation.Snap(point);

    /// <summary>Closes whatever lies over the HUD, and gives back the time, the camera and the control that it held.</summary>
    public static void ClosePopups()
    {
        foreach (var panel in Scenes.FindComponents<AbstractPanel>().Where(panel => panel is AbstractPopup or ReviewPanel))
            panel.CloseSelfPanel();

        ((LocalAdMediation)PlatformServices.Current.Ads).CloseCard();
        Time.Scale = 1f;
        Hud.DoBuildSkinLogic(false);
        CameraMgr.S.SetCameraState(CameraState.Follow, Shop.Player.Node);
        Shop.Scene.ChangeMovieState(false);
    }

    public static void SkipLessons()
    {
        foreach (var lesson in Enum.GetValues<SpecialGuideType>())
            lesson.MarkDone();
    }

    /// <summary>Counts the tasks before one as done, without their popups, and puts on sale what they open.</summary>
    public static void SkipToTask(int id)
    {
        var tasks = TaskMgr.S;
        tasks.CompletedTaskIdList.AddRange(tasks.NoCompleteTask.Select(task => task.iD).Where(skipped => skipped < id));
        tasks.NoCompleteTask.RemoveAll(task => task.iD < id);
        var rewards = TDTaskRewardInfoTable.dataList.Where(row => row.taskRewardId < id);
        EventSystem.S.Send(EventID.OnSilenceUnlock, [TaskMgr.LockIdsOf(rewards)]);
        EventSystem.S.Send(EventID.OnTaskReady);
    }

    /// <summary>Opens the cat wing, or opens the farm and goes there. The dogs' wing is open from the start.</summary>
    public static void OpenWing(AnimalType wing)
    {
        if (wing == AnimalType.CAT)
        {
            OpenFloor(Scenes.FindComponents<FloorAreaLock>().First(floor => floor.m_ID == PublicData.CatUnlockPoint));
        }
        else if (wing == AnimalType.ALPACA)
        {
            Shop.Scene.UnLockScene(LevelIds.Farm);
            Shop.Scene.UpdateSceneShow(LevelIds.Farm);
            Shop.Scene.ChangeCurActiveScene(LevelIds.Farm);
        }
    }

    /// <summary>Gives an open wing all its floors, areas and staff, and its best decoration.</summary>
    /// <param name="wing">The wing to build.</param>
    /// <param name="wait">Runs the game for that many seconds.</param>
    public static void Build(AnimalType wing, Action<float> wait)
    {
        // A floor may reveal further floors.
        while (OpenFloors(wing))
        {
            wait(RevealSeconds);
            ClosePopups();
        }

        OpenAreas(wing);
        Decorate(wing, TDBuildSkinInfoTable.buildSkinsAnimalDict[wing].MaxBy(row => row.star)!);
        wait(2f * RevealSeconds);
        ClosePopups();
        HireEverybody(wing);
    }

    /// <summary>Pays off a wing's floors that can be reached now; false when there was none.</summary>
    public static bool OpenFloors(AnimalType wing)
    {
        var floors = Scenes.FindComponents<FloorAreaLock>().FindAll(floor => !floor.IsUnLock && WingOpenedBy(floor) == wing);
        floors.ForEach(OpenFloor);
        return floors.Count > 0;
    }

    public static void OpenFloor(FloorAreaLock floor)
    {
        Shop.Data.SetFloorLockInfo(floor.m_ID, 0);
        floor.MoneyIn(0);
    }

    public static void OpenAreas(AnimalType wing)
    {
        foreach (var pad in Scenes.FindComponents<LockPoint>().Where(pad => pad.animalType == wing && !pad.IsUnLock))
        {
            Shop.Data.SetLockInfo(pad.Info.LockID, 0, LevelIds.IndexOf(wing));
            pad.MoneyIn(0);
        }
    }

    public static void HireEverybody(AnimalType wing)
    {
        foreach (var row in TDNpcInfoTable.dataList.Where(row => row.ownerType.StartsWith($"{wing}", StringComparison.Ordinal)))
            Shop.Data.UnlockNpc(row.iD);
    }

    /// <summary>Raises every upgrade of the staff to its last level. It counts for those who come to work from now on.</summary>
    /// <param name="except">A kind of upgrade to leave as it is.</param>
    public static void TrainEverybody(NPCUpgradeInfoType? except = null)
    {
        const int idsPerOwner = 100;
        foreach (var row in TDNpcUpgradeInfoTable.dataList)
        {
            if (except is not { } kind || row.iD % idsPerOwner != (int)kind + 1)
                PublicData.S.NpcLvUpData[row.iD] = Shop.Data.GetNpcLevelUpData(row).Level = row.Lv2NumArr.Count;
        }

        PublicData.S.RefreshFoodPickUpSpeed();
    }

    public static void Decorate(AnimalType wing, TDBuildSkinInfo decoration)
    {
        Shop.Data.UnlockBuildSkin(wing, decoration.skinId);
        Shop.Data.EquipSkin(wing, (BuildSkinType)decoration.buildSkinType, decoration.skinId);
        PublicData.S.UpdateCurUnlockBuildSkinsMaxStarNum(wing);
        Shop.Scene.UpdateSpecifyBuildSkinShow(wing, (BuildSkinType)decoration.buildSkinType, decoration.skinId);
    }

    /// <summary>The pad for the cat wing stands among the dogs.</summary>
    private static AnimalType WingOpenedBy(FloorAreaLock floor) =>
        floor.m_ID == PublicData.CatUnlockPoint ? AnimalType.CAT : floor.animalType;
}
