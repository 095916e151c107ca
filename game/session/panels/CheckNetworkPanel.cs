namespace Tovrane.Game;

/// <summary>Says that the game needs a network. Its only button quits.</summary>
public class CheckNetworkPanel : AbstractPopup
{
    internal Button m_BtnSure = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnSure, App.Quit, withClick: false);
    }

    protected override void OnPanelOpen(object[] args) => OpenMask();
}
