/*
 * Gives states empty hooks to override, which the machine calls from OnInit to OnDestroy, and
 * protected helpers through which they ask that machine for another state.
 */
namespace Ravelox.Game;

/// <summary>One state of a machine that drives a <typeparamref name="T"/>.</summary>
public abstract class FsmState<T> where T : class
{
    public override string ToString() => GetType().FullName!;

    public virtual void OnInit(IFsm<T> fsm) { }

    public virtual void OnEnter(IFsm<T> fsm) { }

    public virtual void OnUpdate(IFsm<T> fsm) { }

    /// <summary>The flag tells whether the machine is being destroyed.</summary>
    public virtual void OnExit(IFsm<T> fsm, bool isShutdown) { }

    public virtual void OnDestroy(IFsm<T> fsm) { }

    protected void ChangeState<TState>(IFsm<T> fsm) where TState : FsmState<T> => ChangeState(fsm, typeof(TState));

    /// <summary>
    /// The type is checked before the machine is called, so a bad one fails before any state is
    /// left.
    /// </summary>
    protected void ChangeState(IFsm<T> fsm, Type stateType) => Checked(fsm).ChangeState(Fsm<T>.Checked(stateType));

    protected void ChangeStateNextFrame<TState>(IFsm<T> fsm) where TState : FsmState<T> => ChangeStateNextFrame(fsm, typeof(TState));

    /// <summary>
    /// Only the machine is checked now; the type is checked when the change happens.
    /// </summary>
    protected void ChangeStateNextFrame(IFsm<T> fsm, Type stateType) => Checked(fsm).ChangeStateNextFrame(stateType);

    private static IFsm<T> Checked(IFsm<T>? fsm) => fsm ?? throw new ArgumentException("FSM is invalid.");
}
