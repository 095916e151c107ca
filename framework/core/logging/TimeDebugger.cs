using System.Globalization;
using System.Text;

namespace Brivo;

/// <summary>A named group of nested stopwatches, which grows until it is reset.</summary>
public sealed class TimeDebugger(string name)
{
    private readonly Stack<TimeItem> m_BeginTimeLists = new();
    private readonly List<TimeItem> m_EndTimeLists = [];

    /// <summary>Whether <see cref="Dump"/> writes anything.</summary>
    public static bool SHOW_LOG { get; set; } = true;

    /// <summary>The global group.</summary>
    public static TimeDebugger S { get; } = new("Total");

    public TimeItem Begin(string spanName)
    {
        var span = new TimeItem(spanName, Time.LocalNow.Ticks);
        m_BeginTimeLists.Push(span);
        return span;
    }

    /// <summary>Closes the span that was opened last, if any is open.</summary>
    public void End()
    {
        if (!m_BeginTimeLists.TryPop(out var span))
            return;

        span.endTime = Time.LocalNow.Ticks;
        m_EndTimeLists.Add(span);
    }

    public void Reset()
    {
        m_BeginTimeLists.Clear();
        m_EndTimeLists.Clear();
    }

    /// <summary>Writes one warning with the closed spans that took more than <paramref name="min"/> milliseconds.</summary>
    public void Dump(int min)
    {
        if (!SHOW_LOG)
            return;

        var report = new StringBuilder($"Begin Dump Time Debugger :{name}\n\n");
        foreach (var span in m_EndTimeLists.Where(span => span.passTime > min))
            report.Append(CultureInfo.InvariantCulture, $"#      {span.name}: [PassTime:{span.passTime}, PassTicks:{span.passTicks}]\n");

        Log.w("{0}\nEnd Dump Time Debugger :{1}", report, name);
    }

    /// <summary>One span, in ticks of the local clock.</summary>
    public sealed class TimeItem(string name, long beginTime)
    {
        public string name { get; } = name;
        public long beginTime { get; } = beginTime;
        public long endTime { get; internal set; }
        public long passTicks => endTime - beginTime;

        /// <summary>The length in whole milliseconds.</summary>
        public long passTime => passTicks / TimeSpan.TicksPerMillisecond;
    }
}
