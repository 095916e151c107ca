namespace Brivo;

/// <summary>A dimming backdrop that fades in, also while the game is paused.</summary>
public class MyMaskPanel : AbstractPanel
{
    private const float DimAlpha = 0.8f;
    private const float FadeSeconds = 0.4f;

    internal TexturePicture m_BgImage = null!;

    private Tween? m_Fade;

    protected override void OnOpen()
    {
        m_BgImage.Alpha = 0f;
        FadeTo(DimAlpha, realTime: true);
    }

    protected override void OnClose() => FadeTo(0f, realTime: false);

    // The fade-out of the last close may still be under way when the cached mask is opened again.
    private void FadeTo(float alpha, bool realTime)
    {
        m_Fade?.Kill();
        m_Fade = m_BgImage.TweenFade(alpha, FadeSeconds).SetRealTime(realTime);
    }
}
