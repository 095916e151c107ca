/*
 * Holds one timer entry from allocation to recycling. Set files the item in a static map under a
 * fresh id, while Timer orders items by sortScore, ticks the due one and posts it again under the
 * same id if NeedRepeat says so. OnCacheReset takes the id out of the map, after which a cancel by
 * that id finds nothing.
 */
namespace Brivo;

public sealed partial class Timer
{
    /// <summary>One pending callback. It can be found by its id from <see cref="Set"/> until it is back in its pool.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble, ICacheType
    {
        private const int NoId = -1;

        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];
        private static int s_NextID;

        private int m_RepeatCount;
        private int m_CallbackTick;

        public int id { get; private set; } = NoId;
        public Run<int>? callback { get; private set; }
        public bool isEnable { get; private set; } = true;
        public float DelayTime { get; private set; }

        /// <summary>The due time on the clock of the item's heap.</summary>
        public float sortScore { get; set; }

        public int heapIndex { private get; set; }
        public bool cacheFlag { get; set; }

        public static TimeItem Allocate(Run<int> callback, float delay, int repeat)
        {
            var item = ObjectPool<TimeItem>.S.Allocate();
            item.Set(callback, delay, repeat);
            return item;
        }

        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public void Set(Run<int> callback, float delay, int repeat)
        {
            this.callback = callback;
            DelayTime = delay;
            m_RepeatCount = repeat;
            m_CallbackTick = 0;
            id = ++s_NextID;
            s_TimeItemMap.Add(id, this);
        }

        /// <summary>
        /// A count of 3 goes to 2, 1 and 0, which makes three calls; 0 stays 0 after its single
        /// call, and a negative count never changes.
        /// </summary>
        public void OnTimeTick()
        {
            callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
                m_RepeatCount--;
        }

        public bool NeedRepeat() => m_RepeatCount != 0;

        /// <summary>
        /// Only marks the item, which stays in its heap until it reaches the top. Timer pops it
        /// there even before its due time, and the null callback keeps that last tick silent.
        /// </summary>
        public void Cancel()
        {
            isEnable = false;
            callback = null;
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            // Must come before the id is overwritten, as the id is the key.
            s_TimeItemMap.Remove(id);
            id = NoId;
            callback = null;
            isEnable = true;
            m_CallbackTick = 0;
            heapIndex = 0;
        }
    }
}
