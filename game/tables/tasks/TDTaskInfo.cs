using Brivo;

namespace Tovrane.Game;

/// <summary>One task of the chain.</summary>
public class TDTaskInfo : AbstractTableRow<TDTaskInfo>
{
    [Column] public int iD { get; init; }

    /// <summary>The task unlocks the reward rows that name this id.</summary>
    [Column] public int rewardId { get; init; }

    /// <summary>A language key, formatted with the owner's name and the target.</summary>
    [Column] public string description { get; init; } = "";

    [Column] public int maxCount { get; init; }

    /// <summary>The value of the <see cref="AnimalType"/> whose things it counts, or -1.</summary>
    [Column] public int ownerType { get; init; }

    /// <summary>The name of a <see cref="TaskNeedType"/>.</summary>
    [Column] public string needType { get; init; } = "";

    /// <summary>The particular target, whose meaning depends on the kind of progress.</summary>
    [Column] public int needChildType { get; init; }

    [Column] public int rewardMoney { get; init; }

    /// <summary>A language key.</summary>
    [Column] public string taskName { get; init; } = "";

    /// <summary>A language key.</summary>
    [Column] public string rewardDesc { get; init; } = "";

    /// <summary>A language key.</summary>
    [Column] public string tip { get; init; } = "";

    /// <summary>Passed on with the notice that the task is ready.</summary>
    [Column] public bool isShowTask { get; init; }

    /// <summary>Tasks that share a number are shown as a group.</summary>
    [Column] public int taskGroupNumber { get; init; }

    public TaskNeedType needTypeEnum { get; private set; }

    public override void Reset() => needTypeEnum = EnumCell.Parse<TaskNeedType>(needType)
        ?? throw new InvalidDataException($"Task {iD} has the unknown NeedType \"{needType}\".");
}

/// <summary>The tasks, by id. An unknown kind of progress or a repeated reward id ends the parse.</summary>
public class TDTaskInfoTable() : AbstractTable<TDTaskInfoTable, int, TDTaskInfo>("TaskInfo")
{
    private readonly Dictionary<int, int> m_TaskByReward = [];

    /// <summary>From a task's reward id to its id.</summary>
    public static IReadOnlyDictionary<int, int> dicRewardIdTaskId => Current.m_TaskByReward;

    protected override void CompleteRowAdd(TDTaskInfo tdData) => m_TaskByReward.Add(tdData.rewardId, tdData.iD);
}
