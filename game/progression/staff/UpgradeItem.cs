/*
 * Shows a staff row as either for sale or hired, and hires it for coins. Init may run again with
 * another row, because the button is connected in WhenCreated and not there.
 */
namespace Tovrane.Game;

/// <summary>A plain hire entry, for coins only.</summary>
public class UpgradeItem : Component
{
    internal Label m_TxtPrice = null!;
    internal Label m_TxtType = null!;
    internal Label m_TxtName = null!;
    internal Button m_BtnHire = null!;
    internal Node m_BuyGroup = null!;
    internal Node m_GotGroup = null!;

    private TDNpcInfo? m_Row;

    public void Init(TDNpcInfo row)
    {
        m_Row = row;
        (m_TxtPrice.Text, m_TxtType.Text, m_TxtName.Text) = ($"{row.unlockPrice}", row.buildType, row.mName);
        ShowState(row);
    }

    protected override void WhenCreated() => m_BtnHire.Clicked += Hire;

    private void ShowState(TDNpcInfo row)
    {
        m_GotGroup.Active = Shop.Data.IsNpcUnlocked(row.iD);
        m_BuyGroup.Active = !m_GotGroup.Active;
    }

    private void Hire()
    {
        // Before Init there is no row and a press does nothing. TryPay stands last, so a row
        // already hired costs nothing.
        if (m_Row is null || Shop.Data.IsNpcUnlocked(m_Row.iD) || !Purse.TryPay(m_Row.unlockPrice))
            return;

        Shop.Data.UnlockNpc(m_Row.iD);
        ShowState(m_Row);
    }
}
