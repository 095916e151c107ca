namespace Brivo;

/// <summary>A developers' panel with a row for each handler of the rewarded slot. It counts the shows of each network.</summary>
public class ADVideoPanel : AbstractPanel
{
    internal Button m_ShowProcessButton = null!;
    internal Button m_BackButton = null!;
    internal Label m_ProcessText = null!;
    internal USimpleListView m_ListVideo = null!;

    private readonly OrderedDictionary<string, int> m_ProcessMap = [];
    private IReadOnlyList<AdHandler> m_ADhandler = [];

    /// <summary>Counts one show. The count is stored under the network's name, though each new panel starts from none.</summary>
    public void OnValueUpdate(string platform)
    {
        m_ProcessMap[platform] = m_ProcessMap.GetValueOrDefault(platform) + 1;
        SaveProcess(platform);
    }

    public void ShowProcessText()
    {
        var networks = string.Concat(m_ProcessMap.Select(shows => $"已经看{shows.Key}平台{shows.Value}个广告"));
        m_ProcessText.Text = m_ProcessMap.Count == 0 ? "您暂时还未观看过广告" : $"恭喜你，{networks}共计观看了{m_ProcessMap.Values.Sum()}个广告";
    }

    protected override void OnUIInit()
    {
        m_ShowProcessButton.Clicked += ShowProcessText;
        m_BackButton.Clicked += CloseSelfPanel;
        m_ListVideo.SetCellRenderer((row, index) => row.Get<VideoItem>()?.DoInit(m_ADhandler[index], this));
    }

    protected override void OnOpen()
    {
        if (AdsMgr.S.GetAdInterface(AdsMgr.RewardSlot) is not { } slot)
            return;

        m_ADhandler = slot.GetHandlerList();
        m_ListVideo.SetDataCount(m_ADhandler.Count);
    }

    private void SaveProcess(string platform) => Prefs.SetInt(platform, m_ProcessMap[platform]);
}
