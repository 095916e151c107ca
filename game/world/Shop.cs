using Brivo;

namespace Tovrane.Game;

/// <summary>Short ways to the parts of the running gaming scene.</summary>
public static class Shop
{
    public static SceneGameCtrller Scene => SceneLogicMgr.S.sceneGame.ctrller;
    public static GamePlayRoot Root => Scene.gamePlayRoot;
    public static PlayerCtr Player => Scene.playerModule.playerCtr;
    public static AnimalModule Animals => Scene.animalModule;
    public static GameData Data => PlayerInfoMgr.data;

    /// <summary>Shows or hides the HUD's map button, which is gone while the player stands on a point or works.</summary>
    public static void ShowMapButton(bool show) => EventSystem.S.Send(EventID.OnChangeMapBtnOpenState, show);

    /// <summary>Asks for a camera state, unless the map is open.</summary>
    public static void SetCameraUnlessOnMap(CameraState state, Node? target = null)
    {
        if (Scene.GetGlobalSceneState() == GlobalSceneState.Game)
            CameraMgr.S.SetCameraState(state, target);
    }
}
