namespace Brivo;

public partial class UIMgr
{
    internal sealed partial class PanelInfo
    {
        /// <summary>One claim per master. A panel that was opened by itself is its own master.</summary>
        private readonly List<OpenParam> m_OpenInfoList = [];

        /// <summary>The panel id of the master that owns the panel now.</summary>
        private int m_NextMaster = None;
        private int m_SortIndex;

        /// <summary>The panel id of the master whose open sequence ran last.</summary>
        public int currentMaster { get; private set; } = None;

        public bool HasMaster => m_NextMaster > 0;

        /// <summary>The index that the manager gave, unless the panel has one of its own.</summary>
        public int sortIndex
        {
            get => panel is { sortIndex: > 0 and var own } ? own : m_SortIndex;
            set => m_SortIndex = value;
        }

        public void AddMaster(int master, int sortIndexOffset, object[]? args)
        {
            if (master <= 0)
                return;

            RemoveOpenParam(master);
            m_OpenInfoList.Add(ObjectPool<OpenParam>.S.Allocate().Set(master, sortIndexOffset, args));
            SelectNextMaster();
        }

        /// <summary>A panel that withdraws itself also withdraws the claim under which it is shown.</summary>
        public void RemoveMaster(int master)
        {
            if (master <= 0)
                return;

            if (master == panelID)
                RemoveOpenParam(currentMaster);

            RemoveOpenParam(master);
            if (master == m_NextMaster || master == panelID)
                SelectNextMaster();
        }

        /// <summary>The highest live master wins, the later of two equals; the open sequence then runs again.</summary>
        private void SelectNextMaster()
        {
            m_NextMaster = currentMaster = None;
            var best = None;
            var offset = 0;
            for (var i = m_OpenInfoList.Count - 1; i >= 0; i--)
            {
                var claim = m_OpenInfoList[i];
                if (S.FindLive(claim.MasterID) is not { } master)
                {
                    RemoveOpenParam(claim.MasterID);
                }
                else if (master.sortIndex > best)
                {
                    best = master.sortIndex;
                    offset = master == this ? 0 : claim.SortIndexOffset;
                    m_NextMaster = claim.MasterID;
                }
            }

            m_SortIndex = best + offset;
        }

        private OpenParam? FindOpenParam(int master) => m_OpenInfoList.FindLast(claim => claim.MasterID == master);

        private void RemoveOpenParam(int master)
        {
            if (FindOpenParam(master) is not { } claim)
                return;

            m_OpenInfoList.Remove(claim);
            ObjectPool<OpenParam>.S.Recycle(claim);
        }

        /// <summary>One master's claim on a panel.</summary>
        internal sealed class OpenParam : ICacheAble
        {
            public int MasterID { get; private set; }
            public object[]? Args { get; private set; }
            public int SortIndexOffset { get; private set; }
            public bool cacheFlag { get; set; }

            public OpenParam Set(int masterID, int sortIndexOffset, object[]? args)
            {
                MasterID = masterID;
                SortIndexOffset = sortIndexOffset;
                Args = args;
                return this;
            }

            public void OnCacheReset() => Set(None, 0, null);
        }
    }
}
