using Brivo;

namespace Tovrane.Game;

/// <summary>The HUD's task bar. It shows the current task and plays the completion that leads to the reward popup.</summary>
public class TaskUI : Component
{
    /// <summary>The size of the full group bar.</summary>
    public static readonly Vector2 GroupBarSize = new(378f, 22f);

    private const float FadeSeconds = 0.3f;
    private const float RewardPause = 0.6f;
    private const float CoinFlightDelay = 0.5f;
    private const float GlintSeconds = 1f;

    /// <summary>The bar's button.</summary>
    public Button task = null!;

    /// <summary>The hidden template of a flying coin.</summary>
    public Node taskKey = null!;

    public TaskVFX taskVfx = null!;

    /// <summary>The tick that pops up on completion.</summary>
    internal Node taskHook = null!;

    internal Picture taskProgress = null!;
    internal Label taskProgressText = null!;
    internal Label taskDes = null!;
    internal Label TxttaskLevel = null!;
    internal Picture taskGroupHead = null!;

    /// <summary>One picture per task group, from group 1.</summary>
    internal List<Sprite> taskGroupHeadSprites = [];

    internal CanvasGroup taskBg = null!;
    internal UiNode taskGroupPrograss = null!;
    internal Label TxttaskGroupPrograss = null!;
    internal CircleShaderControl? m_CircleShaderControl;

    private readonly EventRegisterHelper m_Events = new(EventSystem.S);
    private Tween? m_Fade;
    private bool isTaskFade;
    private bool unlockTask;

    /// <summary>Starts following the task chain. The HUD calls it before anything can complete a task.</summary>
    public void Init()
    {
        task.Clicked += OnTaskBtnClick;
        m_Events.Register(EventID.OnTaskReady, (_, args) => StartRoutine(ShowNewTask(args is [true, ..])));
        m_Events.Register(EventID.OnTaskProgressChange, (_, _) => Refresh());
        m_Events.Register(EventID.OnTaskComplete, (_, args) => StartRoutine(Celebrate((TDTaskInfo)args[0], args[1])));
        m_Events.Register(EventID.TaskIconChange, TaskIconChange);
    }

    public void OnTaskBtnClick()
    {
        if (TaskMgr.S.GetCurTask() is null)
            return;

        taskVfx.Node.Active = false;
        CustomAudioMgr.PlayAudio(GameAudio.Click, false);
        UIMgr.S.OpenPanel(UIID.TaskPanel);
        m_CircleShaderControl?.EndGuide();
    }

    /// <summary>Refreshes the bar, until the first kennel is paid.</summary>
    public void TaskIconChange(int key, params object[] args)
    {
        if (unlockTask)
            return;

        unlockTask = Shop.Data.IsIdUnLock(PublicData.TaskId);
        RefreshTaskUI();
    }

    public void RefreshTaskUI()
    {
        if (TaskMgr.S.GetCurTask() is not { } current)
        {
            task.Node.Active = taskBg.Node.Active = taskGroupPrograss.Active = false;
            return;
        }

        var progress = Math.Clamp(TaskMgr.S.GetTaskProgress(current.iD), 0, Math.Max(0, current.maxCount));
        taskProgress.FillAmount = FractionDone(progress, current);
        taskProgressText.Text = $"{progress}/{current.maxCount}";
        taskDes.Text = TaskMgr.S.GetTaskDes(current);
        taskGroupHead.Sprite = taskGroupHeadSprites.ElementAtOrDefault(current.taskGroupNumber - 1) ?? taskGroupHead.Sprite;
        TxttaskLevel.Text = $"{current.iD}";
    }

    public void SetTaskGroupSlider()
    {
        var (count, index) = (TaskMgr.S.GetCurTaskGroupCount(), TaskMgr.S.GetCurTaskInGroupIndex());
        if (count == 0)
        {
            taskGroupPrograss.Active = false;
            return;
        }

        taskGroupPrograss.SizeDelta = GroupBarSize.WithX(GroupBarSize.X * index / count);
        TxttaskGroupPrograss.Text = $"{index}/{count}";
    }

    /// <summary>Fades the bar out or pops it in; false when it is that way already.</summary>
    public bool DeFadeTaskUI(bool isFade)
    {
        if (isTaskFade == isFade)
            return false;

        isTaskFade = isFade;
        m_Fade?.Kill();
        if (isFade)
        {
            m_Fade = taskBg.TweenFade(0f, FadeSeconds).SetRealTime().OnComplete(() => taskBg.Node.LocalScale = Vector3.Zero);
            return true;
        }

        taskBg.Alpha = 1f;
        m_Fade = taskBg.Node.TweenScale(Vector3.One, FadeSeconds).SetEase(Ease.OutBack).SetRealTime().OnComplete(Glint);
        return true;
    }

    /// <summary>How full a task's bar is; a target of 0 is always reached.</summary>
    internal static float FractionDone(int progress, TDTaskInfo task) =>
        task.maxCount == 0 ? 1f : Maths.Clamp01((float)progress / task.maxCount);

    protected override void WhenDestroyed() => m_Events.UnRegisterAll();

    private void Refresh()
    {
        RefreshTaskUI();
        SetTaskGroupSlider();
    }

    private void Glint()
    {
        taskVfx.SetBottom();
        taskVfx.Node.Active = true;
        GameTimer.After(GlintSeconds, () => taskVfx.Node.Active = false);
    }

    private IEnumerator<Wait> ShowNewTask(bool opensPanel)
    {
        Refresh();
        DeFadeTaskUI(false);
        yield return Wait.RealSeconds(FadeSeconds);

        // The task may have been completed in that moment.
        if (opensPanel && TaskMgr.S.isTasking)
            UIMgr.S.OpenPanel(UIID.TaskPanel);
    }

    private IEnumerator<Wait> Celebrate(TDTaskInfo completed, object rewards)
    {
        if (DeFadeTaskUI(false))
            yield return Wait.RealSeconds(FadeSeconds);

        taskHook.Active = true;
        taskHook.LocalScale = Vector3.Zero;
        taskHook.TweenScale(Vector3.One, FadeSeconds).SetEase(Ease.OutBack).SetRealTime();
        GameTimer.After(GlintSeconds, () => taskHook.Active = false);
        SetTaskGroupSlider();
        yield return Wait.RealSeconds(FadeSeconds);

        if (DeFadeTaskUI(true))
            yield return Wait.RealSeconds(FadeSeconds);

        yield return Wait.RealSeconds(RewardPause);
        UIMgr.S.OpenPanel(UIID.TaskRewardPanel, [completed, rewards]);
        Timer.S.Post2Really(_ => Purse.FlyIn(completed.rewardMoney), CoinFlightDelay);
    }
}

/// <summary>An entry of a list of tasks. The game shows one task at a time and has no such list.</summary>
public class TaskItem : Component
{
    public void OnGet() { }
}
