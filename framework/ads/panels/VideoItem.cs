/*
 * Binds one ad handler to a list row and polls its state each frame. The panel calls DoInit, and
 * the buttons act on the handler set last.
 */
namespace Brivo;

/// <summary>A row of <see cref="ADVideoPanel"/>: one handler's network and state, with buttons to load and to show.</summary>
public class VideoItem : UListItemView
{
    internal Button m_RequestButton = null!;
    internal Button m_ShowButton = null!;
    internal Label m_Platform = null!;
    internal Label m_State = null!;

    private AdHandler? m_Handler;
    private ADVideoPanel? m_Panel;

    private string Platform => m_Handler?.adAdapter?.adPlatform ?? "";

    public void DoInit(AdHandler handler, ADVideoPanel panel)
    {
        m_Handler = handler;
        m_Panel = panel;
        m_Platform.Text = Platform;
        // Drawing a row is enough to ask its handler for an ad, without a press of the request
        // button.
        handler.PreLoadAd();
    }

    protected override void WhenCreated()
    {
        // Wired once, and m_Handler is read at the click, so DoInit can change the handler without
        // adding listeners.
        m_RequestButton.Clicked += () => m_Handler?.PreLoadAd();
        m_ShowButton.Clicked += OnClickShow;
    }

    protected override void EachFrame() => m_State.Text = m_Handler?.adState switch
    {
        null => "",
        AdState.Loading => "AD Loading",
        AdState.Failed => "AD Load Failed",
        _ => m_Handler.isAdReady.ToString(),
    };

    private void OnClickShow()
    {
        m_Handler?.ShowAd();
        if (m_Handler is { isAdReady: true })
            m_Panel?.OnValueUpdate(Platform);
    }
}
