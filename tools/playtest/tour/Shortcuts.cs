using Brivo;
using Stage.Platform;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>The cheats that take the tour from one picture to the next.</summary>
internal static class Shortcuts
{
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
