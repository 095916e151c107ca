using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The chain of tasks. One task is current at a time; when it is complete the chain rests until the reward popup starts the next.
/// The id of the last completed task is the player's level, which gates everything that can be bought.
/// </summary>
public partial class TaskMgr : TSingleton<TaskMgr>
{
    /// <summary>The area that answered the last <see cref="EventID.TaskGuideUnlock"/>.</summary>
    public Node? ToGuide;

    private readonly List<ITaskCheck> TaskChecks = [];

    /// <summary>False between a completion and the start of the next task, when nothing counts.</summary>
    public bool isTasking { get; private set; } = true;

    /// <summary>The tasks still to do, by id.</summary>
    public List<TDTaskInfo> NoCompleteTask { get; private set; } = [];

    public IReadOnlyList<TDTaskInfo> AllTdTaskInfos => TDTaskInfoTable.dataList;
    public List<int> CompletedTaskIdList => Data.CompletedTaskIdList;

    private static GameData Data => PlayerInfoMgr.data;

    // A task that was met already when the game was saved is completed by the HUD's first money event, once the task bar listens.
    public override void OnSingletonInit()
    {
        ListTasksToDo();
        EventSystem.S.Register(EventID.OnTaskStart, OnTaskStart);
        EventSystem.S.Register(EventID.OnCheckTaskProgress, (key, args) => CheckTaskProgress(key, args));
    }

    /// <summary>Lists the tasks that the save does not count as done.</summary>
    public void ListTasksToDo() =>
        NoCompleteTask = [.. AllTdTaskInfos.Where(task => !CompletedTaskIdList.Contains(task.iD)).OrderBy(task => task.iD)];

    /// <summary>Null when every task is done.</summary>
    public TDTaskInfo? GetCurTask() => NoCompleteTask is [var first, ..] ? first : null;

    /// <summary>0 before the first completion.</summary>
    public int GetLastCompleteTaskId() => CompletedTaskIdList is [.., var last] ? last : 0;

    /// <inheritdoc cref="GetLastCompleteTaskId"/>
    public int GetLevelNum() => GetLastCompleteTaskId();

    public bool CheckTaskIsCompleteByTaskId(int id) => CompletedTaskIdList.Contains(id) && AllTdTaskInfos.Any(task => task.iD == id);

    /// <summary>Whether the task that carries a reward id is done; false when no task carries it.</summary>
    public bool CheckTaskRewardId(int rewardId) =>
        TDTaskInfoTable.dicRewardIdTaskId.TryGetValue(rewardId, out var taskId) && (rewardId <= 0 || GetLastCompleteTaskId() >= taskId);

    /// <summary>Whether the thing with that reward row may be bought; false when it has no row.</summary>
    public bool IsOnSale(int thingId) => TDTaskRewardInfoTable.GetData(thingId) is { } row && CheckTaskRewardId(row.taskRewardId);

    /// <summary>The reward of the current task, or of the last when all are done. The other rewards are scaled from it.</summary>
    public int GetCurTaskMoney()
    {
        if ((GetCurTask() ?? AllTdTaskInfos.FirstOrDefault(row => row.iD == GetLastCompleteTaskId())) is { } task)
            return task.rewardMoney;

        Log.e("GetCurTaskMoney Error!!!");
        return 0;
    }

    /// <summary>The size of the current task's group; 0 when all are done.</summary>
    public int GetCurTaskGroupCount() => CurrentGroup().Count;

    /// <summary>The current task's place in its group, from 0; -1 when all are done.</summary>
    public int GetCurTaskInGroupIndex() => CurrentGroup().IndexOf(GetCurTask()!);

    public void RegisterTaskCheck(ITaskCheck check)
    {
        if (!TaskChecks.Contains(check))
            TaskChecks.Add(check);
    }

    /// <summary>Counts what an event reports, refreshes the hints and tells whether the current task completed.</summary>
    public bool CheckTaskProgress(int key, object[]? args)
    {
        if (!isTasking)
            return false;

        var task = GetCurTask();
        foreach (var check in TaskChecks)
            check.CheckTaskTip(task);

        if (task is not null && args is { Length: >= 3 } && CountsFor(task, args))
        {
            Data.TaskTempCount = int.CreateSaturating((long)Data.TaskTempCount + (args.Length > 3 ? Number(args[3]) : 1));
            Data.SetDataDirty();
        }

        EventSystem.S.Send(EventID.OnTaskProgressChange, [task!]);
        return CheckCurTaskIsComplete();
    }

    public bool CheckCurTaskIsComplete()
    {
        if (GetCurTask() is not { } task || GetTaskProgress(task.iD) < task.maxCount)
            return false;

        CompleteTask(task.iD);
        return true;
    }

    public void CompleteTask(int id)
    {
        if (TDTaskInfoTable.GetData(id) is not { } task)
            return;

        var secondsSpent = (int)(GameplayMgr.S.totalPlayTime - Data.lastTaskCompleteTime);
        Data.SetLastTaskCompleteTime(GameplayMgr.S.totalPlayTime);
        Data.TaskTempCount = 0;
        Analytics.Send("c_task_get", ("item_type", id), ("item_time", secondsSpent));

        NoCompleteTask.Remove(task);
        CompletedTaskIdList.Add(id);
        Data.AddTempMoney(task.rewardMoney);
        var rewards = TDTaskRewardInfoTable.dataList.Where(row => row.taskRewardId == task.rewardId).ToList();
        LockGate.Remember(LockIdsOf(rewards));

        isTasking = false;
        EventSystem.S.Send(EventID.OnTaskComplete, task, rewards);
        EventSystem.S.Send(EventID.OnNpcLimit, AnimalType.DOG, AnimalDemandType.BLANK);
        EventSystem.S.Send(EventID.CustomerSpeed);
    }

    /// <summary>The developer's shortcut through a serving or earning task.</summary>
    public void CheatCompleteTask()
    {
        if (!GameplayMgr.S.isCheating || !isTasking)
            return;

        if (GetCurTask() is { needTypeEnum: TaskNeedType.AnimalService or TaskNeedType.GetMoney } task)
            CompleteTask(task.iD);
    }

    /// <summary>The areas and floors among a task's rewards.</summary>
    public static int[] LockIdsOf(IEnumerable<TDTaskRewardInfo> rewards) =>
        [.. rewards.Where(row => row.rewardType is nameof(TaskRewardType.Area) or nameof(TaskRewardType.Floor)).Select(row => row.iD)];

    /// <summary>The levels among a task's rewards, by their ids.</summary>
    public static int[] LevelIdsOf(IEnumerable<TDTaskRewardInfo> rewards) =>
        [.. rewards.Where(row => row.rewardType == nameof(TaskRewardType.Scene)).Select(row => row.iD - TDTaskRewardInfo.LevelRowOffset)];

    /// <summary>Reads an event argument that is an integer or an enum value.</summary>
    private static int Number(object argument) => ((IConvertible)argument).ToInt32(null);

    /// <param name="task">The current task.</param>
    /// <param name="report">The need type, owner, child, amount and, for a served animal, its mood.</param>
    private static bool CountsFor(TDTaskInfo task, object[] report)
    {
        if ((TaskNeedType)Number(report[0]) != task.needTypeEnum)
            return false;
        if (Number(report[1]) != task.ownerType)
            return task.needTypeEnum == TaskNeedType.GetMoney;

        return Number(report[2]) == task.needChildType || (task.needTypeEnum, (AnimalServiceType)task.needChildType) switch
        {
            (TaskNeedType.AnimalService, AnimalServiceType.Any) => true,
            (TaskNeedType.AnimalService, AnimalServiceType.AnyHappy) => report is [_, _, _, _, AnimalMoodType.HAPPY, ..],
            _ => false,
        };
    }

    private List<TDTaskInfo> CurrentGroup() =>
        GetCurTask() is { } current ? [.. AllTdTaskInfos.Where(task => task.taskGroupNumber == current.taskGroupNumber)] : [];

    /// <summary>Between two tasks there may be a letter, and with it a new outfit.</summary>
    private void OnTaskStart(int key, params object[] args)
    {
        var last = GetLastCompleteTaskId();
        if (TDMailTable.HasMail(last))
            UIMgr.S.OpenPanel(UIID.MailPanel, [last, (Action)(() => ShowOutfit(last))]);
        else
            StartTask();
    }

    private void ShowOutfit(int lastTaskId)
    {
        if (!TDMailTable.HasNewSkin(lastTaskId))
        {
            StartTask();
            return;
        }

        Shop.Player.UpdateSkinShow();
        Shop.Player.DoSkinShowAnim(StartTask);
    }

    private void StartTask()
    {
        if (GetCurTask() is not { } task)
        {
            EventSystem.S.Send(EventID.OnTaskReady);
            return;
        }

        isTasking = true;
        if (!CheckTaskProgress(0, null))
            EventSystem.S.Send(EventID.OnTaskReady, task.isShowTask);
    }
}
