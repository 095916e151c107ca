using Brivo;

namespace Tovrane.Game;

/// <summary>Which task unlocks a thing.</summary>
public class TDTaskRewardInfo : AbstractTableRow<TDTaskRewardInfo>
{
    /// <summary>A level's row has the level's id plus this.</summary>
    public const int LevelRowOffset = 999000;

    /// <summary>A lock, staff or skin id, or a level id plus <see cref="LevelRowOffset"/>.</summary>
    [Column] public int iD { get; init; }

    /// <summary>The reward id of the task that unlocks it.</summary>
    [Column] public int taskRewardId { get; init; }

    /// <summary>The name of a <see cref="TaskRewardType"/>.</summary>
    [Column] public string rewardType { get; init; } = "";
}

/// <summary>The unlocks, by the id of the thing.</summary>
public class TDTaskRewardInfoTable() : AbstractTable<TDTaskRewardInfoTable, int, TDTaskRewardInfo>("TaskRewardInfo")
{
    /// <summary>The id of the task that unlocks a thing; 0 when no task does. A thing without a row is logged.</summary>
    public static int GetTaskLevel(int ID)
    {
        if (Find(ID) is { } row)
            return TDTaskInfoTable.dicRewardIdTaskId.GetValueOrDefault(row.taskRewardId);

        Log.e("未找到{0}对应的任务Lv,请检查表是否包含此ID", ID);
        return 0;
    }
}
