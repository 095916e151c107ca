namespace Tovrane.Game;

/// <summary>The welcome-back reward: three times the amount shown for a video, a third of it for declining, nothing for closing.</summary>
public class OfflinePanel : AbstractOfferPopup
{
    private const int Factor = 3;

    internal Label m_TxtMoney = null!;

    private int m_OriPrice;

    protected override void OnPanelOpen(object[] args)
    {
        m_OriPrice = TaskMgr.S.GetCurTaskMoney();
        m_TxtMoney.Text = $"+{m_OriPrice}";
        _adsIcon.Active = true;
    }

    protected override void Claim() => PlayVideo("Offline", () =>
    {
        Purse.Grant(m_OriPrice * Factor);
        Leave();
    });

    protected override void Decline() => Purse.Grant(m_OriPrice / Factor);
}
