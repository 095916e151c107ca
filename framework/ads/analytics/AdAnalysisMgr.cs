namespace Brivo;

/// <summary>Counts each slot's completed shows over all runs, and reports every tenth.</summary>
public sealed class AdAnalysisMgr : TSingleton<AdAnalysisMgr>
{
    private const int ReportEvery = 10;

    private readonly Dictionary<string, AdRecord> m_RecordMap = [];

    public void RecordAdReward(string adInterface)
    {
        if (!m_RecordMap.TryGetValue(adInterface, out var record))
            m_RecordMap[adInterface] = record = new AdRecord(adInterface);

        record.CountOne();
    }

    /// <summary>The count of one slot, which is stored under the slot's name.</summary>
    private sealed class AdRecord(string key)
    {
        private readonly string m_Key = key;
        private int m_RewardCount = Prefs.GetInt(key);

        public void CountOne()
        {
            Prefs.SetInt(m_Key, ++m_RewardCount);
            if (m_RewardCount % ReportEvery == 0)
                DataAnalysisMgr.S.CustomEvent("RewardCount", $"{m_Key}-{m_RewardCount}");
        }
    }
}
