using Brivo;

namespace Ravelox.Game;

/// <summary>Keeps typed state machines by name, and steps them every frame.</summary>
public sealed class FsmMgr : TSceneSingleton<FsmMgr>
{
    private readonly OrderedDictionary<string, FsmBase> m_FsmDic = [];

    // A state may create or destroy machines, so the step walks a copy.
    private readonly List<FsmBase> m_Stepping = [];

    public int Count => m_FsmDic.Count;

    public bool HasFsm(string name) => GetFsm(name) is not null;

    public FsmBase? GetFsm(string name) =>
        string.IsNullOrEmpty(name) ? throw new ArgumentException("fsmName type is invalid.") : m_FsmDic.GetValueOrDefault(name);

    public Fsm<T> CreateFsm<T>(string name, T owner, params IReadOnlyList<FsmState<T>> states) where T : class
    {
        if (HasFsm(name))
            throw new ArgumentException($"Already exist FSM '{name},{typeof(T).Name}'.");

        var fsm = Fsm<T>.Create(name, owner, states);
        m_FsmDic.Add(name, fsm);
        return fsm;
    }

    public FsmBase[] GetAllFsmArr() => [.. m_FsmDic.Values];

    /// <summary>Replaces the list's content by the machines.</summary>
    public void GetAllFsmList(List<FsmBase> results)
    {
        results.Clear();
        results.AddRange(m_FsmDic.Values);
    }

    /// <summary>False when no machine has the name.</summary>
    public bool DestroyFsm(string name)
    {
        m_FsmDic.GetValueOrDefault(name)?.DestroySelf();
        return m_FsmDic.Remove(name);
    }

    protected override void EachFrame()
    {
        GetAllFsmList(m_Stepping);
        foreach (var fsm in m_Stepping)
        {
            if (!fsm.IsDestroyed)
                fsm.Update();
        }
    }
}
