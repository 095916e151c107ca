using Tovrane.Game;

/// <summary>One level as the map shows it: open or closed, and with decoy animals while another level is played.</summary>
public class GlobalSceneArea : Component
{
    public int sceneId = LevelIds.Shop;

    /// <summary>Where the player arrives, and where the map camera looks.</summary>
    public Node playerPos = null!;

    public Node UnlockObj = null!;
    public Node AllCloseObj = null!;
    public List<Node> fakeAnimList = [];

    public void Init(int id)
    {
        sceneId = id;
        if (!PlayerInfoMgr.data.levelDatas[LevelIds.IndexOf(id)].isSceneUnLock)
        {
            CloseThisMap();
            return;
        }

        UnlockThisMap(false);
        SwitchFakeAnimState();
    }

    public void UnlockThisMap(bool isFirst) => (UnlockObj.Active, AllCloseObj.Active) = (true, false);

    public void CloseThisMap() => (UnlockObj.Active, AllCloseObj.Active) = (false, true);

    public void SwitchFakeAnimState()
    {
        foreach (var decoy in fakeAnimList)
            decoy.Active = sceneId != Shop.Scene.curActiveSceneId;
    }
}
