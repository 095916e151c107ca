namespace Tovrane.Game;

/// <summary>Says that the game needs a network. Its only button quits.</summary>
public class CheckNetworkPanel : AbstractPopup
{
    internal Button m_BtnSure = null!;

    /// <summary>What the button does.</summary>
    private Action? onClickBtnSure;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnSure, OnClickBtnSure, withClick: false);
        onClickBtnSure += OnClickBtnSureCB;
    }

    protected override void OnPanelOpen(object[] args) => OpenMask();

    private static void OnClickBtnSureCB() => App.Quit();

    private void OnClickBtnSure() => onClickBtnSure?.Invoke();
}
