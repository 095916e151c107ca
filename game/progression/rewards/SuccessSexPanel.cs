/*
 * Stops game time while it is open and pays at opening, so both buttons only leave.
 */
namespace Tovrane.Game;

/// <summary>Congratulates on a litter, and pays the coins that it is opened with.</summary>
public class SuccessSexPanel : AbstractPopup
{
    internal Label m_TxtCoinNum = null!;
    internal Button m_BtnClose = null!;
    internal Button m_BtnSure = null!;

    public override bool PausesGame => true;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose, Leave);
        OnPress(m_BtnSure, Leave);
    }

    protected override void OnPanelOpen(object[] args)
    {
        // Comes before the check of the arguments, so an opening without a number of coins still
        // stops time but pays nothing.
        Time.Scale = 0f;
        if (args is not [int coins, ..])
            return;

        m_TxtCoinNum.Text = $"{coins}";
        Shop.Data.AddMoney(coins);
    }

    protected override void OnClose() => Time.Scale = 1f;
}
