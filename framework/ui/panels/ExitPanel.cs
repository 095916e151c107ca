/*
 * The OK button quits the application, while the cancel button and the back key only close the
 * panel.
 */
namespace Brivo;

/// <summary>Asks before the application quits. The banner is hidden meanwhile.</summary>
public class ExitPanel : AbstractPanel
{
    internal Button m_OkButton = null!;
    internal Button m_CancelButton = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_OkButton.Clicked += App.Quit;
        m_CancelButton.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen() => SendEvent(EngineEventID.OnNeedHideBanner);

    /// <summary>
    /// Offset -1 sorts the mask just below: with this panel at 7, it gets 6. Opening again while
    /// live replaces this claim.
    /// </summary>
    protected override void OnPanelOpen(object[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    protected override void OnClose() => SendEvent(EngineEventID.OnNeedShowBanner);
}
