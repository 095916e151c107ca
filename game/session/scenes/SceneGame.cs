using Brivo;

namespace Tovrane.Game;

/// <summary>The logic of the gaming scene: drives its controller and drops a reward chest now and then.</summary>
public class SceneGame : ISceneBase
{
    private const float ChestSeconds = 30f;
    private const float ChestDelaySeconds = 1f;

    private readonly List<Vector3> m_Spots = [];

    /// <summary>Set while the scene is activated, before any of its objects starts.</summary>
    public SceneGameCtrller ctrller { get; private set; } = null!;

    /// <summary>The id of the chest timer.</summary>
    public int timerIndex { get; private set; } = -1;

    public void OnSceneCtrllerInited(ISceneCtrller ctrller)
    {
        this.ctrller = (SceneGameCtrller)ctrller;
        ctrller.Init();
        ctrller.RegisterEvts();
    }

    public void OnSceneLoaded(params object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        OnGetBox();
    }

    public void OnSceneTick(float deltaTime) => ctrller.Tick(deltaTime);

    public void OnSceneClean()
    {
        ctrller.UnRegisterEvts();
        ctrller.Clean();
    }

    private void OnGetBox() => timerIndex = Timer.S.Post2Scale(_ => GenBox(), ChestSeconds, -1);

    private void GenBox()
    {
        if (BoxItem.isHaveBox)
            return;

        SceneLogicMgr.S.CallWithDelay(DropChest, ChestDelaySeconds);
    }

    private void DropChest()
    {
        if (TaskMgr.S.CheckTaskIsCompleteByTaskId(PublicData.BoxTaskId) && GetChestPos() is { } position)
            PoolMgr.S.boxPool.Spawn(position, Quaternion.Identity);
    }

    /// <summary>
    /// A chest spot of the wing that the player is in, each as likely as the next among those where <see cref="ChestLanding"/> lets
    /// a chest drop now.
    /// </summary>
    /// <returns>Null when there is none at the moment, as on the map.</returns>
    internal Vector3? GetChestPos()
    {
        if (ctrller.GetGlobalSceneState() != GlobalSceneState.Game || Camera.Main is not { } camera
            || UIMgr.S.FindPanel(UIID.GamingPanel) is not GamingPanel hud)
            return null;

        m_Spots.Clear();
        var spots = ctrller.gamePlayRoot.boxPosGroup[(int)ctrller.curPlaySceneArea];
        ChestLanding.FindSpots(spots, Shop.Player.Node.Position, camera, hud.OpenFloor, m_Spots);
        return m_Spots.Count == 0 ? null : m_Spots[Dice.Range(0, m_Spots.Count)];
    }
}
