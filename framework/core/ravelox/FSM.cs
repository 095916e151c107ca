namespace Ravelox.Game;

/// <summary>A callback of an <see cref="FSM"/> state.</summary>
public delegate void FSMStateEventDg();

/// <summary>
/// A state machine with named states, stepped by its owner. A requested state is entered by the next <see cref="Update"/>, and is
/// first updated by the one after that. The empty name stands for no state.
/// </summary>
public sealed class FSM
{
    private readonly Dictionary<string, FSMStateInfo> m_States = [];
    private string m_PrevName = "";
    private string m_CurrName = "";
    private string m_NextName = "";

    /// <summary>Adds a state, requesting it when it is the default. A known name only gets the new callbacks.</summary>
    public void AddState(string name, FSMStateEventDg? enter, FSMStateEventDg? update, FSMStateEventDg? exit, bool isDefault = false)
    {
        var isNew = !m_States.ContainsKey(name);
        m_States[name] = new FSMStateInfo(enter, update, exit);
        if (isNew && isDefault)
            SetNextState(name);
    }

    /// <summary>Requests a state in place of any pending one.</summary>
    /// <param name="name">The state.</param>
    /// <param name="immediate">Steps the machine inside this call.</param>
    /// <param name="repeatState">Lets the current state be left and entered again; otherwise asking for it does nothing.</param>
    public void SetNextState(string name, bool immediate = false, bool repeatState = false)
    {
        if (name.Length == 0 || (name == m_CurrName && !repeatState))
            return;

        if (!m_States.ContainsKey(name))
        {
            EngineLog.Warning($"FSM::SetNextState({name}) state does not exist");
            return;
        }

        m_NextName = name;
        if (immediate)
            Update();
    }

    /// <summary>Carries out the pending change, or else updates the current state.</summary>
    public void Update()
    {
        m_States.TryGetValue(m_CurrName, out var current);
        if (!m_States.TryGetValue(m_NextName, out var next))
        {
            current?.Update?.Invoke();
            return;
        }

        current?.Exit?.Invoke();
        (m_PrevName, m_CurrName, m_NextName) = (m_CurrName, m_NextName, "");
        next.Enter?.Invoke();
    }

    public string GetCurrState() => m_CurrName;

    public string GetNextState() => m_NextName;

    public string GetPrevState() => m_PrevName;

    /// <summary>A number for the current name, whatever its case, that is the same in every run.</summary>
    public int GetCurrStateHash() => Brivo.StableHash.Of(m_CurrName.ToLowerInvariant());

    public bool IsEmpty() => m_States.Count == 0;

    private sealed record FSMStateInfo(FSMStateEventDg? Enter, FSMStateEventDg? Update, FSMStateEventDg? Exit);
}
