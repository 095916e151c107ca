using Brivo;

namespace Tovrane.Game;

/// <summary>Creates, ticks and removes the staff of the level being played.</summary>
public class NpcModule : IGameModule
{
    private const float ArrivalSeconds = 0.1f;

    /// <summary>The staff at work, in the order of their arrival.</summary>
    public readonly List<NpcCtr> npcCtrList = [];

    private SceneGameCtrller m_SceneGameCtrller = null!;
    private ResLoader? m_ResLoader;
    private Node m_Template = null!;
    private Routine? m_Arrivals;

    public void Init(ISceneCtrller ctrller)
    {
        m_SceneGameCtrller = (SceneGameCtrller)ctrller;
        m_ResLoader = ModuleTemplate.Load("Npc", nameof(NpcModule), OnTemplateLoaded);
    }

    public void Tick(float deltaTime)
    {
        for (var i = 0; i < npcCtrList.Count; i++)
            npcCtrList[i].Tick(deltaTime);
    }

    public void Clean()
    {
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
        npcCtrList.ForEach(npc => npc.Clean());
    }

    public void RegisterEvts() => EventSystem.S.Register(EventID.OnSpawnNpc, OnSpawnNpc);

    public void UnRegisterEvts() => EventSystem.S.UnRegister(EventID.OnSpawnNpc, OnSpawnNpc);

    public void SpawnNpc(int id)
    {
        var node = m_Template.Instantiate(m_SceneGameCtrller.gamePlayRoot.Node);
        node.Name = $"Npc_{id}";
        var npc = node.GetOrAdd<NpcCtr>();
        npcCtrList.Add(npc);
        npc.Init(id);
    }

    /// <summary>Brings in the hired staff of the active level one by one, in place of any who were still to come.</summary>
    public void SpawnLevelStaff(Action<int> spawn)
    {
        m_Arrivals?.Stop();
        m_Arrivals = SceneLogicMgr.S.StartRoutine(Arrive([.. PlayerInfoMgr.data.GetNpcUnlockList()], spawn));
    }

    public void RecycleAllNpc()
    {
        // Each one takes itself off the list.
        while (npcCtrList.Count > 0)
            npcCtrList[0].RecycleNpc();
    }

    private static IEnumerator<Wait> Arrive(int[] ids, Action<int> spawn)
    {
        foreach (var id in ids)
        {
            yield return Wait.Seconds(ArrivalSeconds);
            spawn(id);
        }
    }

    private void OnTemplateLoaded(Node template)
    {
        m_Template = template;
        if (UIDataModule.isABMode)
            PlayerInfoMgr.data.GetNpcUnlockList().ForEach(SpawnNpc);
        else
            SpawnLevelStaff(SpawnNpc);
    }

    private void OnSpawnNpc(int key, params object[] param)
    {
        if (param is [int id, ..])
            SpawnNpc(id);
    }
}
