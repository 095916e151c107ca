namespace Ravelox.Game;

/// <summary>A machine as its states see it. States are known by their class; misuse throws.</summary>
public interface IFsm<T> where T : class
{
    string? Name { get; }
    T? Owner { get; }
    int FsmStateCount { get; }
    bool IsRunning { get; }
    bool IsDestroyed { get; }
    FsmState<T>? CurrentState { get; }

    /// <summary>The game time spent in the current state.</summary>
    float CurrentStateTime { get; }

    void Start<TState>() where TState : FsmState<T>;

    void Start(Type stateType);

    bool HasState<TState>() where TState : FsmState<T>;

    bool HasState(Type stateType);

    TState? GetState<TState>() where TState : FsmState<T>;

    FsmState<T>? GetState(Type stateType);

    FsmState<T>[] GetAllStates();

    /// <summary>Replaces the list's content by the states.</summary>
    void GetAllStates(List<FsmState<T>> results);

    /// <summary>Changes state at once; the current one is left and entered again.</summary>
    void ChangeState<TState>() where TState : FsmState<T>;

    /// <inheritdoc cref="ChangeState{TState}()"/>
    void ChangeState(Type stateType);

    void ChangeStateNextFrame<TState>() where TState : FsmState<T>;

    void ChangeStateNextFrame(Type stateType);

    bool HasData(string name);

    TData? GetData<TData>(string name);

    object? GetData(string name);

    void SetData(string name, object? data);

    bool RemoveData(string name);
}
