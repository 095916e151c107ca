using Brivo;

namespace Tovrane.Game;

/// <summary>A letter that arrives between two tasks.</summary>
public class TDMail : AbstractTableRow<TDMail>
{
    /// <summary>One more than the id of the task after which it arrives.</summary>
    [Column] public int taskId { get; init; }

    /// <summary>Whether it brings the player a new outfit.</summary>
    [Column] public bool isNewSkin { get; init; }

    /// <summary>The language key of its text.</summary>
    [Column] public string info { get; init; } = "";
}

/// <summary>The letters. The queries take the id of the task after which a letter arrives.</summary>
public partial class TDMailTable() : AbstractTable<TDMailTable, int, TDMail>("Mail")
{
    public static bool HasMail(int _taskId) => After(_taskId) is not null;

    /// <summary>The language key of the letter's text; empty when there is no letter.</summary>
    public static string GetMailInfoById(int _taskId) => After(_taskId)?.info ?? "";

    public static bool HasNewSkin(int _taskId) => After(_taskId) is { isNewSkin: true };

    /// <summary>The index of the outfit of a player who has come as far as a task.</summary>
    public static int GetSkinId(int lastCompletedTask) => dataList.Count(row => row.isNewSkin && row.taskId - 1 <= lastCompletedTask);

    private static TDMail? After(int taskId) => Find(taskId + 1);
}
