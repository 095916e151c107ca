/*
 * Holds one state object for each class and passes control between them. Create registers the
 * states and calls OnInit, Start enters the first, and Update, which FsmMgr calls every frame,
 * runs the current one until ChangeState leaves it for another. Start and ChangeState both look up
 * the target through Require before they touch anything, then finish in Enter. DestroySelf exits
 * the current state, lets all of them clean up, and empties the machine.
 */
using Brivo;

namespace Ravelox.Game;

/// <summary>A state machine whose states are objects, one of each class, with a small store of named data for them.</summary>
public sealed class Fsm<T> : FsmBase, IFsm<T> where T : class
{
    private const string InvalidStates = "FSM states is invalid.";

    /// <summary>
    /// Keyed by the exact runtime class, so asking for a base class finds nothing. The order is
    /// that of creation, and OnInit, OnDestroy and GetAllStates follow it.
    /// </summary>
    private readonly OrderedDictionary<Type, FsmState<T>> m_States = [];
    private readonly Dictionary<string, object?> m_Datas = [];

    public string? Name { get; private set; }
    public T? Owner { get; private set; }
    public int FsmStateCount => m_States.Count;
    public bool IsRunning { get; private set; }
    /// <summary>
    /// True until Create clears it; DestroySelf sets it again, and FsmMgr then skips the machine
    /// even within the same step.
    /// </summary>
    public override bool IsDestroyed { get; protected set; } = true;
    public FsmState<T>? CurrentState { get; private set; }
    public float CurrentStateTime { get; private set; }

    /// <summary>Builds a machine and initialises its states in order; it runs from <see cref="Start(Type)"/> on.</summary>
    public static Fsm<T> Create(string name, T owner, params IReadOnlyList<FsmState<T>> states)
    {
        if (owner is null)
            throw new ArgumentException("FSM owner is invalid.");
        if (states is not { Count: > 0 })
            throw new ArgumentException(InvalidStates);

        var fsm = new Fsm<T> { Name = name, Owner = owner, IsDestroyed = false };
        foreach (var state in states)
        {
            var type = state?.GetType() ?? throw new ArgumentException(InvalidStates);
            if (!fsm.m_States.TryAdd(type, state))
                throw new ArgumentException($"FSM '{name}' state '{type.FullName}' is already exist.");

            // Name and Owner can be read here, but states later in the list are not registered
            // yet, so HasState is false for them.
            state.OnInit(fsm);
        }

        return fsm;
    }

    public void Start<TState>() where TState : FsmState<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (IsRunning)
            throw new InvalidOperationException("FSM is running, can not start again.");

        var state = Require(stateType, "start state");
        // Set after the lookup, so an unknown class leaves the machine startable, and before
        // Enter, so an OnEnter that calls Start is refused.
        IsRunning = true;
        Enter(state);
    }

    public bool HasState<TState>() where TState : FsmState<T> => HasState(typeof(TState));

    public bool HasState(Type stateType) => GetState(stateType) is not null;

    public TState? GetState<TState>() where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    public FsmState<T>? GetState(Type stateType) => m_States.GetValueOrDefault(Checked(stateType));

    public FsmState<T>[] GetAllStates() => [.. m_States.Values];

    public void GetAllStates(List<FsmState<T>> results)
    {
        results.Clear();
        results.AddRange(m_States.Values);
    }

    public void ChangeState<TState>() where TState : FsmState<T> => ChangeState(typeof(TState));

    public void ChangeState(Type stateType)
    {
        if (CurrentState is null)
            throw new InvalidOperationException("Current state is invalid.");

        var state = Require(stateType, "change state to");
        // CurrentState is still the old state during OnExit; a change of state from in there would
        // call the same OnExit again.
        CurrentState.OnExit(this, isShutdown: false);
        Enter(state);
    }

    /// <summary>
    /// Changes state at once, just like ChangeState, despite the name.
    /// </summary>
    public void ChangeStateAsync<TState>() where TState : FsmState<T> => ChangeState<TState>();

    public void ChangeStateAsync(Type stateType) => ChangeState(stateType);

    public void ChangeStateNextFrame<TState>() where TState : FsmState<T> => ChangeStateNextFrame(typeof(TState));

    /// <summary>
    /// The type is checked and looked up only when the delayed call runs, so a wrong one throws
    /// there and not here. The state left is whichever is current by then.
    /// </summary>
    public void ChangeStateNextFrame(Type stateType) => FsmMgr.S.CallWithDelay(() => ChangeState(stateType), 0f);

    public bool HasData(string name) => m_Datas.ContainsKey(CheckedDataName(name));

    /// <summary>
    /// A missing name and a stored null both give the default; HasData tells them apart. The cast
    /// is exact for value types: a stored int read as float throws.
    /// </summary>
    public TData? GetData<TData>(string name) => GetData(name) is { } data ? (TData)data : default;

    public object? GetData(string name) => m_Datas.GetValueOrDefault(CheckedDataName(name));

    public void SetData<TData>(string name, TData data) => m_Datas[CheckedDataName(name)] = data;

    /// <summary>
    /// The explicit type argument selects the generic overload; without it this method would call
    /// itself for ever.
    /// </summary>
    public void SetData(string name, object? data) => SetData<object?>(name, data);

    public bool RemoveData(string name) => m_Datas.Remove(CheckedDataName(name));

    public override void Update()
    {
        if (CurrentState is null)
            return;

        // Time is added first, so the first OnUpdate after entering already sees one frame's
        // delta.
        CurrentStateTime += Time.Delta;
        CurrentState.OnUpdate(this);
    }

    public override void DestroySelf()
    {
        // Exit and OnDestroy come before the clearing, so states can still read the owner and the
        // data.
        CurrentState?.OnExit(this, isShutdown: true);
        foreach (var state in m_States.Values)
            state.OnDestroy(this);

        m_States.Clear();
        m_Datas.Clear();
        Name = null;
        Owner = null;
        CurrentState = null;
        CurrentStateTime = 0f;
        IsDestroyed = true;
    }

    internal static Type Checked(Type? stateType)
    {
        if (stateType is null)
            throw new ArgumentException("State type is invalid.");

        // Tests only that the class is a state for this T, not that this machine has it; Require
        // does that.
        return stateType.IsAssignableTo(typeof(FsmState<T>))
            ? stateType
            : throw new ArgumentException($"State type '{stateType.FullName}' is invalid.");
    }

    private static string CheckedDataName(string? name) =>
        string.IsNullOrEmpty(name) ? throw new ArgumentException("Data name is invalid.") : name;

    private FsmState<T> Require(Type stateType, string purpose) =>
        GetState(stateType) ?? throw new ArgumentException($"FSM '{Name}' can not {purpose} '{stateType.FullName}' which is not exist.");

    private void Enter(FsmState<T> state)
    {
        CurrentStateTime = 0f;
        CurrentState = state;
        // Comes last because OnEnter may change state itself: the nested change then stands, with
        // nothing here to overwrite it.
        state.OnEnter(this);
    }
}
