/*
 * Holds a current, a previous and a global state for one entity and calls their hooks. The owner
 * calls UpdateState to execute the states; changes come through the setters, by state or by an id
 * that the factory resolves. A change exits the old state, stores the new one and enters it, all
 * before the setter returns.
 */
namespace Brivo;

/// <summary>Drives an entity through states that change at once. A global state runs beside whichever one is current.</summary>
public class FSMStateMachine<T>(T entity)
{
    protected T m_Entity = entity;

    public FSMState<T>? currentState { get; private set; }
    public FSMState<T>? previousState { get; private set; }
    public FSMState<T>? globalState { get; private set; }
    public FSMStateFactory<T>? stateFactory { get; set; }

    /// <summary>While false, no state is executed.</summary>
    public bool isRunning { get; set; } = true;

    /// <summary>Forgets all states without calling a hook.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        m_Entity = entity;
        stateFactory = factory;
        currentState = previousState = globalState = null;
    }

    public void SetCurrentState(FSMState<T>? state)
    {
        if (state == currentState)
        {
            Log.i("Change To SameState!");
            return;
        }

        currentState?.Exit(m_Entity);
        // With no current state the previous one is kept, so a revert after setting null still
        // returns to the last real state.
        previousState = currentState ?? previousState;
        currentState = state;
        // Enter may change the state again. The inner change then finishes first, and the hooks
        // below run a second time for the outer one.
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetCurrentStateByID<TId>(TId id, bool forceCreate = false) where TId : IConvertible
    {
        if (stateFactory?.GetState(id, forceCreate) is { } state)
            SetCurrentState(state);
        else
            Log.w("Not Find State By ID:{0}", id);
    }

    public void SetGlobalState(FSMState<T>? state)
    {
        globalState?.Exit(m_Entity);
        globalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void SetGlobalStateByID<TId>(TId id, bool forceCreate = false) where TId : IConvertible
    {
        if (stateFactory?.GetState(id, forceCreate) is { } state)
            SetGlobalState(state);
    }

    public void RevertToPreviousState() => SetCurrentState(previousState);

    public void UpdateState(float dt)
    {
        if (!isRunning)
            return;

        globalState?.Execute(m_Entity, dt);
        // Read after the global state ran, so a state that it has just set is executed in this
        // same call.
        currentState?.Execute(m_Entity, dt);
    }

    /// <summary>Where a subclass may pass messages on to its states.</summary>
    public virtual void SendMsg(int key, params object[] args) { }

    protected virtual void OnGlobalStateChange() { }

    protected virtual void OnCurrentStateChange() { }

    protected virtual void OnPreviousStateChange() { }
}
