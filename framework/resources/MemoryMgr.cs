/*
 * Redraws a label of memory and resource counters late in each frame, and separately checks memory
 * use against limits when MonitorMemorySize is called. The label is created on the first frame
 * that shows it and is destroyed with this object. Each limit has its own flag, which WarnOnce
 * reads and rewrites so that a lasting excess is not logged on every check.
 */
using System.Globalization;

namespace Brivo;

/// <summary>For diagnostics: shows the memory and resource counters on screen, and can warn when memory use passes its limits.</summary>
[TSceneSingleton("[App]/MemoryMgr")]
public class MemoryMgr : TSceneSingleton<MemoryMgr>
{
    private const float BytesPerMegabyte = 1024f * 1024f;
    private const float NearLimit = 0.7f;
    private const float FontSize = 22f;
    private const string DisplayFormat = "Reserved：{0}M, TotalAllocated:{1}M\nHeap：{2}M, HeadUsed:{3}M\nResLoader:{4}, Res:{5}, AB:{6}";

    /// <summary>In megabytes.</summary>
    internal int m_MaxMemoryUse = 170;

    /// <summary>In megabytes.</summary>
    internal int m_MaxHeapMemoryUse = 50;

    internal bool m_DisplayOnScreen = true;

    private bool m_HasWarnedOfTotal;
    private bool m_HasWarnedOfHeap;
    private Label? m_Display;

    public static float ByteToM(long bytes) => bytes / BytesPerMegabyte;

    public void Init() => Log.i("InitMrmoryMgr");

    /// <summary>Logs an error for each limit that is passed, once until the use has been seen back under it.</summary>
    public void MonitorMemorySize()
    {
        if (ByteToM(MemoryCounters.Reserved) > NearLimit * m_MaxMemoryUse)
        {
            var isOver = ByteToM(MemoryCounters.HeapSize) > m_MaxMemoryUse;
            WarnOnce(ref m_HasWarnedOfTotal, isOver, "总内存超标告警 ！当前总内存使用量： ", ByteToM(MemoryCounters.Allocated));
        }

        var heapUsed = ByteToM(MemoryCounters.HeapUsed);
        // With the default limit of 50 this runs above 35 MB: a reading of 40 clears the flag, and
        // 51 logs.
        if (heapUsed > NearLimit * m_MaxHeapMemoryUse)
            WarnOnce(ref m_HasWarnedOfHeap, heapUsed > m_MaxHeapMemoryUse, "堆内存超标告警 ！当前堆内存使用量： ", heapUsed);
    }

    protected override void EachFrameLate()
    {
        // Set before the early return, so that switching the display off also hides a label that
        // already exists.
        m_Display?.Node.Root.Active = m_DisplayOnScreen;
        if (!m_DisplayOnScreen)
            return;

        m_Display ??= DebugText.Create("MemoryDisplay", Color.White, FontSize);
        m_Display.Text = string.Format(
            CultureInfo.InvariantCulture, DisplayFormat, ByteToM(MemoryCounters.Reserved), ByteToM(MemoryCounters.Allocated),
            ByteToM(MemoryCounters.HeapSize), ByteToM(MemoryCounters.HeapUsed), ResLoader.activeResLoaderCount, ResMgr.S.totalResCount,
            AssetBundleRes.s_ActiveCount);
    }

    protected override void WhenDestroyed() => m_Display?.Node.Root.Destroy();

    private static void WarnOnce(ref bool hasWarned, bool isOver, string text, float megabytes)
    {
        if (isOver && !hasWarned)
            EngineLog.Error(text + megabytes.ToString(CultureInfo.InvariantCulture) + "M");

        // Storing the current state, not just true, arms the warning again: readings of 51, 52, 40
        // and 51 against a limit of 50 log at the first and the last.
        hasWarned = isOver;
    }
}
