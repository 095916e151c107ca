/*
 * Shows the ranking that the social adapter holds and asks for a newer one when it is due. Opening
 * the panel and every login event, successful or not, lead to Refresh, which may send a request;
 * the score event only redraws through UpdateList. The list view then draws its rows through
 * FillCell.
 */
namespace Brivo;

/// <summary>The table of the friends' scores.</summary>
public sealed class FBRankPanel : AbstractPanel
{
    private const int RowLimit = 30;

    internal Button? m_LoginButton;
    internal IUListView m_ListView = null!;
    internal Button? m_CloseButton;

    private IReadOnlyList<FacebookUserInfo> m_DataArray = [];
    private bool m_IsReadyShow;
    private Action? m_ReadyShowCallback;

    /// <summary>Whether there are rows to show. The listener hears of each change.</summary>
    public bool isReady2Show
    {
        get => m_IsReadyShow;
        set
        {
            // A ranking that changes but stays non-empty does not call the listener again.
            if (m_IsReadyShow == value)
                return;

            m_IsReadyShow = value;
            m_ReadyShowCallback?.Invoke();
        }
    }

    /// <summary>Replaces the one listener.</summary>
    public void RegisterReadyShowListener(Action? callback) => m_ReadyShowCallback = callback;

    protected override void OnUIInit()
    {
        m_LoginButton?.Clicked += FBHelper.S.Login;
        m_CloseButton?.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen()
    {
        RegisterEvent(SDKEventID.OnFBLoginEvent, (_, _) => Refresh());
        RegisterEvent(SDKEventID.OnFBRefreshRankScoreEvent, (_, _) => UpdateList());
        m_ListView.SetCellRenderer(FillCell);
        Refresh();
    }

    private void Refresh()
    {
        var adapter = FacebookSocialAdapter.S;
        m_LoginButton?.Node.Active = !adapter.isPublishLoggedIn;
        if (adapter.isRankDataNeedRefresh)
            adapter.RefreshRankScore(RowLimit);

        // Draws what is held already, without waiting for the request above; the score event
        // redraws later.
        UpdateList();
    }

    private void UpdateList()
    {
        var ranking = FacebookSocialAdapter.S.allGamerUserInfoList;
        if (ranking.Count == 0)
        {
            m_ListView.Node.Active = false;
            isReady2Show = false;
            return;
        }

        isReady2Show = true;
        // Set before the count is passed on, because FillCell reads its rows from this field.
        m_DataArray = ranking;
        m_ListView.Node.Active = true;
        m_ListView.SetDataCount(ranking.Count);
    }

    private void FillCell(Node root, int index)
    {
        // An index past the end leaves the row as it was.
        if (index < m_DataArray.Count)
            root.Get<FBRankCell>()?.SetData(m_DataArray[index], index);
    }
}
