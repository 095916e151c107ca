namespace Brivo;

/// <summary>One state of an <see cref="FSMStateMachine{T}"/>.</summary>
public class FSMState<T>
{
    public virtual string stateName => GetType().Name;

    public virtual void Enter(T entity) { }

    public virtual void Execute(T entity, float dt) { }

    public virtual void Exit(T entity) { }

    public virtual void OnMsg(T entity, int key, params object[] args) { }
}

/// <summary>Names the two ends of a change of state.</summary>
public sealed record FSMStateTransition<T>(string sourceStateName, string targetStateName);
