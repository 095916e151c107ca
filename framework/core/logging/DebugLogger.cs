using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brivo;

/// <summary>Copies the log into a file and shows the latest problems on the screen, from <see cref="InitDebuggerLog"/> on.</summary>
[TSceneSingleton("[Tools]/DebugLogger")]
public sealed class DebugLogger : TSceneSingleton<DebugLogger>
{
    private const int MAX_DUMP_STACK_LINE = 6;
    private const int MaxScreenLines = 21;
    private const float ScreenFontSize = 18f;

    private static readonly Queue<string> s_Lines = new();
    private static readonly ConcurrentQueue<string> s_WriteTxt = new();
    private static bool s_HaveLinesChanged;

    private bool m_Dump2Screen = true;
    private bool m_Dump2File = true;
    private string m_Outpath = "";
    private Label? m_Label;

    /// <summary>Logs the five innermost callers as warnings.</summary>
    public static void DumpStack()
    {
        var frames = new StackTrace(fNeedFileInfo: true).GetFrames().Take(1..MAX_DUMP_STACK_LINE);
        var text = string.Concat(frames.Select(frame =>
            $"{frame.GetFileName()}: {frame.GetMethod()?.Name}() :[{frame.GetFileLineNumber()}]\n"));
        if (text.Length == 0)
            return;

        Log.w("********** BEGIN STACK **********");
        Log.w("{0}", text);
        Log.w("**********  END STACK **********");
    }

    /// <summary>Adds a line to the screen, pushing out the oldest when it is full. Safe from any thread.</summary>
    public static void SaveLog(params object?[] values)
    {
        var line = string.Join(", ", values);
        lock (s_Lines)
        {
            if (s_Lines.Count >= MaxScreenLines)
                s_Lines.Dequeue();

            s_Lines.Enqueue(line);
            s_HaveLinesChanged = true;
        }
    }

    /// <summary>Starts listening. The file replaces that of an earlier run; without a path it lies in the data folder.</summary>
    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        Log.i("Init[DebugLogger]");
        m_Dump2File = dump2File;
        m_Dump2Screen = dump2Screen;
        m_Outpath = (string.IsNullOrEmpty(dumpPath) ? App.DataPath : dumpPath) + "/outLog.txt";
        Log.i("日志记录文件：" + m_Outpath);
        if (dump2File && File.Exists(m_Outpath))
            File.Delete(m_Outpath);

        EngineLog.Written -= HandleLog;
        if (dump2File || dump2Screen)
            EngineLog.Written += HandleLog;
    }

    protected override void EachFrame()
    {
        if (m_Dump2File)
            WritePendingLines();
        if (m_Dump2Screen)
            ShowLines();
    }

    protected override void WhenDestroyed() => EngineLog.Written -= HandleLog;

    private void HandleLog(LogEntry entry)
    {
        if (m_Dump2File)
            s_WriteTxt.Enqueue(entry.Message);
        if (entry.Kind == LogKind.Info)
            return;

        SaveLog(entry.Message);
        SaveLog(entry.StackTrace);
    }

    private void WritePendingLines()
    {
        try
        {
            for (var left = s_WriteTxt.Count; left > 0 && s_WriteTxt.TryPeek(out var line); left--)
            {
                File.AppendAllLines(m_Outpath, [line]);
                s_WriteTxt.TryDequeue(out _);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The line is tried again in the next frame. Logging the failure would only queue another.
        }
    }

    private void ShowLines()
    {
        lock (s_Lines)
        {
            if (s_HaveLinesChanged)
                (m_Label ??= DebugText.Create("DebugLog", Color.Red, ScreenFontSize)).Text = string.Join('\n', s_Lines);

            s_HaveLinesChanged = false;
        }
    }
}
