/*
 * Runs the map state and moves play between levels. InitMapAreas fills allSceneDict, which the
 * level lookups here depend on. While the map shows, OnMapUpdate times each touch and passes a
 * short one to OnMapTap, which enters an open level or offers to unlock a closed one. Entering
 * moves the player, clears the old level's animals, staff and drops, and then returns to the Game
 * state.
 */
using System.Globalization;
using Brivo;
using Ravelox.Game;

namespace Tovrane.Game;

// The map of the levels, and the change from one level to another.
public partial class SceneGameCtrller
{
    /// <summary>
    /// As the old id it means that no level is being left, so OnSceneChange does nothing.
    /// </summary>
    private const int NoLevel = -1;
    private const float TapSeconds = 0.18f;
    private const float TapRayLength = 500f;
    private const float MapGuideSeconds = 1.5f;

    private float m_TouchTime;

    /// <summary>Opens the map on a level and calls back when the camera has had time to get there.</summary>
    public void MapSceneGuide(int sceneId, Action? callback)
    {
        // Entered at once because OnMapEnter aims the camera at the active level; a later entry
        // would undo the aim that LookAtLevel sets next.
        SetGlobalSceneState(GlobalSceneState.Map, immediate: true);
        LookAtLevel(sceneId, callback);
    }

    /// <summary>Shows the farm and offers to unlock it.</summary>
    public void FirstMapGuide()
    {
        EventSystem.S.Send(EventID.OnChangeMovieState, true, true);
        LookAtLevel(LevelIds.Farm, () => UIMgr.S.OpenPanel(UIID.UnlockScenePanel, [LevelIds.Farm]));
    }

    public void UnLockScene(int id) => PlayerInfoMgr.data.UnlockLevel(id);

    public void UpdateSceneShow(int id) => gamePlayRoot.allSceneDict[id].UnlockThisMap(true);

    /// <summary>Goes to a level; for the one being played it only leaves the map.</summary>
    public void ChangeCurActiveScene(int id)
    {
        var oldId = id == curActiveSceneId ? NoLevel : curActiveSceneId;
        OnSceneChange(id, oldId);
        AfterSceneChange(id, oldId);
    }

    /// <summary>True while the current touch is short enough to be a tap.</summary>
    public bool IsClickTouch() => m_TouchTime < TapSeconds;

    public void BeforeSceneChange(int id, int oldId)
    {
    }

    /// <summary>The level id in a name such as "Farm_101"; null when there is none.</summary>
    private static int? LevelIdOf(Node node) =>
        node.Name.Split('_') is [_, var text, ..] && int.TryParse(text, CultureInfo.InvariantCulture, out var id) ? id : null;

    private void InitMapAreas()
    {
        foreach (var child in gamePlayRoot.sceneRoot.Children)
        {
            // A child skipped here stays out of the dictionary, and OnMapTap ignores it.
            if (LevelIdOf(child) is not { } id || child.Get<GlobalSceneArea>() is not { } area)
                continue;

            gamePlayRoot.allSceneDict[id] = area;
            area.Init(id);
        }
    }

    private void LookAtLevel(int id, Action? then)
    {
        CameraMgr.S.SetCameraState(CameraState.Map, gamePlayRoot.allSceneDict[id].playerPos);
        this.CallWithDelay(then, MapGuideSeconds);
    }

    private void OnMapEnter() => CameraMgr.S.SetCameraState(CameraState.Map, ActiveArea.playerPos);

    private void OnMapUpdate()
    {
        if (TouchX.GetTouchBegan(false, true) is { isOnUI: false })
            m_TouchTime = 0f;
        // Three held frames of 0.05 seconds make 0.15, still a tap; a fourth makes 0.2, which is
        // too long.
        if (TouchX.GetTouchStay())
            m_TouchTime += Time.Delta;
        if (TouchX.GetTouchEnd(false, true) is not { } touch)
            return;

        if (!touch.isOnUI && IsClickTouch())
            OnMapTap(touch.pos.XY);

        // Cleared after the tap test, which needs the time, and also for touches that began on the
        // UI, which the start check does not reset.
        m_TouchTime = 0f;
    }

    private void OnMapTap(Vector2 screenPoint)
    {
        if (!Physics.Raycast(Camera.Main!.ScreenToRay(screenPoint), out var hit, TapRayLength, Layers.Mask(Layers.Scene))
            || LevelIdOf(hit.Node) is not { } id
            || !gamePlayRoot.allSceneDict.ContainsKey(id))
        {
            return;
        }

        if (PlayerInfoMgr.data.levelDatas[LevelIds.IndexOf(id)].isSceneUnLock)
            ChangeCurActiveScene(id);
        else
            UIMgr.S.OpenPanel(UIID.UnlockScenePanel, [id]);
    }

    private void OnSceneChange(int id, int oldId)
    {
        if (oldId == NoLevel)
            return;

        // Set first, since ActiveArea and the decoy switch below read it and must see the new
        // level.
        curActiveSceneId = id;
        // Init gets the id back by adding LevelIds.Shop to this index, so level ids must follow on
        // from Shop without gaps.
        PlayerInfoMgr.data.levelIndex = LevelIds.IndexOf(id);
        PlayerInfoMgr.data.SetDataDirty();
        ActiveArea.SwitchFakeAnimState();

        Player.Node.Position = ActiveArea.playerPos.Position;
        Player.ClearHandDog();
        animalModule.SetSpawn(id, oldId);
        npcModule.RecycleAllNpc();
        animalModule.RecycleAllAnimal();
        Player.ResetPlayer();
        PoolMgr.S.shitPool.DespawnAll();
        PoolMgr.S.coinPool.DespawnAll();
        // The chest's OnDespawn clears isHaveBox; while that is set, GenBox drops no other chest.
        PoolMgr.S.boxPool.DespawnAll();
        // Comes after RecycleAllNpc, which would otherwise take the new staff away too.
        npcModule.SpawnLevelStaff(staffId => EventSystem.S.Send(EventID.OnSpawnNpc, staffId));
    }

    private void AfterSceneChange(int id, int oldId)
    {
        SetGlobalSceneState(GlobalSceneState.Game);
        // The active id has changed by now, so the level left behind gets its decoys shown.
        if (oldId != NoLevel)
            gamePlayRoot.allSceneDict[oldId].SwitchFakeAnimState();

        UpdatePlayerCurSceneArea();
    }
}
