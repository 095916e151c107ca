namespace Brivo;

/// <summary>
/// Delayed and repeating callbacks on real time or on game time. An entry fires in the first frame whose clock is past its due time,
/// at most once a frame, and repeats counted from that frame. A callback gets its call number, from 1. One that throws is dropped,
/// and its exception ends the frame's pass for the host to log: what else is due fires in the next frame. Main thread only.
/// </summary>
[TSceneSingleton("[Tools]/Timer")]
public sealed partial class Timer : TSceneSingleton<Timer>
{
    private const int HeapSlots = 128;
    private const float DateCheckSeconds = 60f;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(HeapSlots, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(HeapSlots, eBinaryHeapSortMode.kMin);

    // Repeats wait here until the pass is over: one with a negative delay would otherwise be due again for ever.
    private readonly List<TimeItem> m_Repeats = [];

    private int m_LastDay4Year;

    /// <summary>The game time as read at the last frame.</summary>
    public float currentScaleTime { get; private set; } = -1f;

    /// <summary>The real time as read at the last frame.</summary>
    public float currentUnScaleTime { get; private set; } = -1f;

    /// <summary>Cancels the entry whose id a field holds, if any, and sets the field to -1. Does nothing while the app quits.</summary>
    public static void Stop(ref int id)
    {
        if (isApplicationQuit)
            return;

        if (id > 0)
            S.Cancel(id);

        id = -1;
    }

    public override void OnSingletonInit()
    {
        ResetMgr();
        StartMgr();
        m_LastDay4Year = Time.LocalNow.DayOfYear;
        Post2Really(OnPassDayEvent, DateCheckSeconds, -1);
    }

    /// <summary>Posts on real time and gives the entry's id. A repeat of 0 or 1 is one call; a negative one has no end.</summary>
    public int Post2Really(Run<int> callback, float delay, int repeat = 1) =>
        Post(m_UnScaleTimeHeap, currentUnScaleTime, TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Posts one call for a local moment, in whole seconds from now. A past moment fires in the next frame.</summary>
    public int Post2Really(Run<int> callback, DateTime toTime)
    {
        var seconds = (toTime - Time.LocalNow).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0)
            Log.w("Timer Set Pass Time...");

        return Post2Really(callback, Math.Max(0, seconds));
    }

    /// <summary>Posts on game time and gives the entry's id. A repeat of 0 or 1 is one call; a negative one has no end.</summary>
    public int Post2Scale(Run<int> callback, float delay, int repeat = 1) =>
        Post(m_ScaleTimeHeap, currentScaleTime, TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Stops an entry, also from inside its own callback; false when no live entry has the id. Ids are never reused.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.GetTimeItemByID(id);
        item?.Cancel();
        return item is not null;
    }

    /// <summary>Drops every entry without a call.</summary>
    public void ResetMgr()
    {
        m_UnScaleTimeHeap.Clear();
        m_ScaleTimeHeap.Clear();
        m_Repeats.Clear();
    }

    /// <summary>Reads both clocks.</summary>
    public void StartMgr()
    {
        currentUnScaleTime = Time.RealNow;
        currentScaleTime = Time.Now;
    }

    public void Dump() { }

    protected override void EachFrame()
    {
        StartMgr();
        FireDue(m_UnScaleTimeHeap, currentUnScaleTime);
        FireDue(m_ScaleTimeHeap, currentScaleTime);
    }

    private static int Post(BinaryHeap<TimeItem> heap, float now, TimeItem item)
    {
        item.sortScore = now + item.DelayTime;
        heap.Insert(item);
        return item.id;
    }

    // A callback's exception is left to the host. The item that threw is off the heap and out of the pool, so it never fires again.
    private void FireDue(BinaryHeap<TimeItem> heap, float now)
    {
        try
        {
            while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
            {
                heap.Pop();
                item.OnTimeTick();
                if (item.isEnable && item.NeedRepeat())
                    m_Repeats.Add(item);
                else
                    item.Recycle2Cache();
            }
        }
        finally
        {
            // The repeats that fired before a throw go back on this heap all the same.
            foreach (var item in m_Repeats)
                Post(heap, now, item);

            m_Repeats.Clear();
        }
    }

    private void OnPassDayEvent(int tick)
    {
        var day = Time.LocalNow.DayOfYear;
        if (day == m_LastDay4Year)
            return;

        m_LastDay4Year = day;
        EventSystem.S.Send(EngineEventID.OnDateUpdate);
    }
}
