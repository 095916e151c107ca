namespace Brivo;

/// <summary>A module that runs a chain of start-up steps and then removes itself. Without steps it never finishes.</summary>
public abstract class AbstractStartProcess : AbstractSceneModule
{
    private Action? m_OnProcessFinish;

    /// <summary>Null until the first step is appended, and again after the end.</summary>
    public ExecuteNodeContainer? executeContainer { get; private set; }

    public float totalSchedule => executeContainer?.totalSchedule ?? 0f;

    public void Append(ExecuteNode? node)
    {
        if (node is not null)
            (executeContainer ??= new ExecuteNodeContainer()).Append(node);
    }

    public void SetFinishListener(Action? listener) => m_OnProcessFinish = listener;

    public override void OnComStart()
    {
        if (executeContainer is null)
            return;

        executeContainer.On_ExecuteContainerEndEvent += OnAllExecuteNodeEnd;
        executeContainer.Start();
    }

    protected override void OnComAwake() => InitExechuteContainer();

    protected override void EachFrame() => executeContainer?.Update();

    /// <summary>Where a subclass appends its steps.</summary>
    protected virtual void InitExechuteContainer() { }

    protected virtual void OnAllExecuteNodeEnd()
    {
        Log.i("#BaseStartProcess: OnAllExecuteNodeEnd");
        executeContainer?.On_ExecuteContainerEndEvent -= OnAllExecuteNodeEnd;
        m_OnProcessFinish?.Invoke();
        executeContainer = null;
        actor?.RemoveCom(this);
    }
}
