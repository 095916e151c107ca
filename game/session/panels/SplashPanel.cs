/*
 * Shows an ad under a countdown that closes itself. Opening starts a repeating one-second timer
 * beside the ad; its last tick and the button share one handler, which closes the panel and then
 * runs the caller's action. Closing hides the ad and stops the timer.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Shows a mixed ad under a countdown. Its argument is an action to run when the countdown or the button ends it.</summary>
public class SplashPanel : AbstractPanel
{
    private const string AdPlacementID = "SplashMixView";
    private const float RetrySeconds = 1f;
    private const int RetryCount = 2;

    internal Button m_BtnClose = null!;
    internal Label m_TxtClose = null!;
    internal AdMixViewView m_AdView = null!;
    internal int m_CloseDuration = 3;

    private int m_CloseTimer = -1;
    private Action? m_Listener;

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += OnClickClose;
        m_AdView.BindAdInterface(AdPlacementID);
        m_AdView.SetRetryParams(RetrySeconds, RetryCount);
    }

    protected override void OnPanelOpen(object[] args)
    {
        if (args is [Action listener, ..])
            m_Listener = listener;

        m_AdView.ShowAd(0, (int)MathF.Abs(m_AdView.UiNode.AnchoredPosition.Y), (int)PellamAdSdk.Api.AdPosition.Center);
        // The field holds a single timer id, so an earlier countdown is stopped before its id is
        // overwritten.
        Timer.Stop(ref m_CloseTimer);
        m_CloseTimer = Timer.S.Post2Really(OnCloseTick, 1f, m_CloseDuration);
        m_TxtClose.Text = $"{m_CloseDuration}";
    }

    protected override void OnClose()
    {
        m_AdView.HideAd();
        Timer.Stop(ref m_CloseTimer);
    }

    private void OnCloseTick(int tick)
    {
        // With a duration of 3, tick 1 shows 2 and tick 3 shows 0 and closes; a later tick is held
        // at 0.
        var left = Math.Max(0, m_CloseDuration - tick);
        m_TxtClose.Text = $"{left}";
        if (left == 0)
            OnClickClose();
    }

    private void OnClickClose()
    {
        // Taken and cleared before closing, so a click and a last tick that both arrive run the
        // action once.
        var listener = m_Listener;
        m_Listener = null;
        CloseSelfPanel();
        listener?.Invoke();
    }
}
