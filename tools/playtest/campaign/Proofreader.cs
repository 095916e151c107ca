using System.Text.RegularExpressions;
using Brivo;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>
/// Reads what the player is shown, for two faults that no error reports: a text that stands as its language key, which is what the
/// language table gives for a key that it lacks, and a closing letter that does not come right after the last task.
/// </summary>
internal sealed partial class Proofreader
{
    /// <summary>The texts on the screen are read once in this many frames, which is often enough for any that stays to be read.</summary>
    private const int FramesPerReading = 15;

    private readonly HashSet<string> m_Keys;
    private readonly HashSet<string> m_Reported = [];
    private readonly int m_LastTask;
    private readonly int m_ClosingLetterKey;
    private bool m_WasLetterOpen;
    private int m_Frame;

    /// <param name="keys">The keys of the language table.</param>
    /// <param name="lastTask">The id of the last task.</param>
    /// <param name="closingLetterKey">The key of the last letter, one past the task after which it comes.</param>
    public Proofreader(IEnumerable<string> keys, int lastTask, int closingLetterKey) =>
        (m_Keys, m_LastTask, m_ClosingLetterKey) = ([.. keys], lastTask, closingLetterKey);

    /// <summary>Reads the tables of the game that runs.</summary>
    public Proofreader()
        : this(TDLanguageTable.dataList.Select(row => row.id), TDTaskInfoTable.dataList.Max(row => row.iD),
            TDMailTable.dataList.Max(row => row.taskId))
    {
    }

    /// <summary>The faults found, each naming its task.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Whether the closing letter has come.</summary>
    public bool HasClosed { get; private set; }

    /// <summary>Called once a frame.</summary>
    public void Look()
    {
        var isLetterOpen = UIMgr.S.FindPanel(UIID.MailPanel) is not null;
        if (isLetterOpen && !m_WasLetterOpen)
            ReadLetter(TaskMgr.S.GetLastCompleteTaskId());
        m_WasLetterOpen = isLetterOpen;

        if (++m_Frame % FramesPerReading == 0)
        {
            var suspects = Scenes.FindComponents<Label>().Where(label => IsKey(label.Text.Trim()));
            ReadTexts(suspects.Select(label => (label.Text, PlaceOf(label.Node))), TaskNow());
        }
    }

    /// <summary>Called when the last task is done and its ending has had its time.</summary>
    public void ReadEnding()
    {
        if (!HasClosed)
        {
            Report($"after task {m_LastTask}, the last, no closing letter came; "
                + $"it is keyed {m_ClosingLetterKey}, so it follows task {m_ClosingLetterKey - 1}");
        }
    }

    /// <summary>A letter opens; a letter is keyed one past the task after which it comes.</summary>
    /// <param name="lastDone">The task after which it comes.</param>
    public void ReadLetter(int lastDone)
    {
        if (lastDone + 1 != m_ClosingLetterKey)
            return;

        HasClosed = true;
        if (lastDone != m_LastTask)
            Report($"after task {lastDone}, the closing letter came before the last task, {m_LastTask}");
    }

    /// <summary>Reports each text that is a language key, once.</summary>
    /// <param name="texts">The texts shown, each with where it stands.</param>
    /// <param name="moment">The task in which they are shown, such as "in task 71".</param>
    public void ReadTexts(IEnumerable<(string Text, string Place)> texts, string moment)
    {
        foreach (var (text, place) in texts)
        {
            var trimmed = text.Trim();
            if (IsKey(trimmed) && m_Reported.Add(trimmed))
                Report($"{moment}: {place} shows the language key \"{trimmed}\" in place of a text");
        }
    }

    /// <summary>A key of the table, or a word shaped like one, such as "Task71_Name".</summary>
    private bool IsKey(string text) => text.Length > 0 && (m_Keys.Contains(text) || KeyShape().IsMatch(text));

    /// <summary>The panel, or else the scene's root, and the label's parent and its own name.</summary>
    private static string PlaceOf(Node label) =>
        $"{(label.GetInParents<AbstractPanel>()?.Node ?? label.Root).Name} {label.Parent?.Name}/{label.Name}";

    private static string TaskNow() =>
        TaskMgr.S.GetCurTask() is { } task ? $"in task {task.iD}" : $"after task {TaskMgr.S.GetLastCompleteTaskId()}";

    private void Report(string fault)
    {
        Console.WriteLine(fault);
        Faults.Add(fault);
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex KeyShape();
}
