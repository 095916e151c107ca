namespace Stage;

/// <summary>
/// Behaviour attached to a <see cref="Stage.Node"/>. The hooks run in the order: created, enabled, started, then each physics step,
/// frame and late frame, then disabled and destroyed. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    [Copied]
    private bool m_Enabled = true;

    private bool m_IsCreated;
    private bool m_IsStarted;
    private bool m_IsFinishing;

    /// <summary>The node that holds this component.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>The node as a UI rectangle; only for components that sit on one.</summary>
    public UiNode UiNode => (UiNode)Node;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component is still created and keeps its routines, but gets no other hooks.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (m_IsCreated)
                UpdateRunning();
        }
    }

    /// <summary>True while a routine that this component started has not ended.</summary>
    public bool IsRunningRoutines => Host.Current.Routines.IsRunningFor(this);

    /// <summary>
    /// Counts the deactivations of the node and the calls of <see cref="StopAllRoutines"/>; routines from before are dead.
    /// </summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The hook lists that still hold an entry for this component.</summary>
    [NotCopied]
    internal Hook ListedFor { get; set; }

    internal bool IsStarted => m_IsStarted;

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Starts a routine, whose first step runs inside this call. It stops when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Host.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, not its node, at the end of the frame.</summary>
    public void Destroy() => Host.Current.World.DestroyLater(this, 0f);

    /// <summary>Removes this component, not its node, at once.</summary>
    public void DestroyNow()
    {
        Finish();
        Node.RemoveComponent(this);
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the component first is on an active node.</summary>
    protected virtual void WhenCreated() { }

    protected virtual void WhenEnabled() { }

    /// <summary>Runs once, before the first physics step or frame.</summary>
    protected virtual void WhenStarted() { }

    /// <summary>Runs every <see cref="Time.PhysicsStep"/> of game time, before the triggers are tested.</summary>
    protected virtual void EachStep() { }

    protected virtual void EachFrame() { }

    /// <summary>Runs after the frame hooks, routines, tweens and animation.</summary>
    protected virtual void EachFrameLate() { }

    protected virtual void WhenDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void WhenDestroyed() { }

    protected virtual void WhenAppFocused(bool focused) { }

    protected virtual void WhenAppPaused(bool paused) { }

    protected virtual void WhenAppQuits() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} is attached already.");

        Node = node;
        FollowNode();
    }

    /// <summary>Runs the hooks that are due after the node's activity changed.</summary>
    internal void FollowNode()
    {
        if (Node.IsActiveInScene)
            Create();

        UpdateRunning();
        if (!Node.IsActiveInScene)
            StopAllRoutines();
    }

    internal void Create()
    {
        if (m_IsCreated || m_IsFinishing)
            return;

        m_IsCreated = true;
        Call(Hook.Created);
    }

    internal void Start()
    {
        m_IsStarted = true;
        Call(Hook.Started);
    }

    internal void Finish()
    {
        if (m_IsFinishing)
            return;

        m_IsFinishing = true;
        UpdateRunning();
        if (m_IsCreated)
            Call(Hook.Destroyed);

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Hook hook, bool state = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: WhenCreated(); break;
                case Hook.Enabled: WhenEnabled(); break;
                case Hook.Started: WhenStarted(); break;
                case Hook.Step: EachStep(); break;
                case Hook.Frame: EachFrame(); break;
                case Hook.LateFrame: EachFrameLate(); break;
                case Hook.Disabled: WhenDisabled(); break;
                case Hook.Destroyed: WhenDestroyed(); break;
                case Hook.Focus: WhenAppFocused(state); break;
                case Hook.Pause: WhenAppPaused(state); break;
                case Hook.Quit: WhenAppQuits(); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void UpdateRunning()
    {
        var shouldRun = m_IsCreated && m_Enabled && !m_IsFinishing && Node.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Host.Current.Hooks.Enlist(this);

        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }
}
