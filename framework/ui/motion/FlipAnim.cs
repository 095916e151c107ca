namespace Brivo;

/// <summary>Turns a card over: one page narrows to nothing, then the other widens. The next flip turns it back.</summary>
public class FlipAnim : Component
{
    private const float DefaultSeconds = 0.3f;

    internal Node m_FrontPage = null!;
    internal Node m_BackPage = null!;

    public void FlipPage() => FlipPage(Tweens.DefaultEase, DefaultSeconds);

    /// <summary>Each of the two halves takes the duration.</summary>
    public void FlipPage(Ease ease, float duration)
    {
        m_FrontPage.LocalScale = Vector3.One;
        m_BackPage.LocalScale = Vector3.One.WithX(0f);
        m_FrontPage.TweenScaleX(0f, duration).SetEase(ease);
        m_BackPage.TweenScaleX(1f, duration).SetEase(ease).SetDelay(duration);
        (m_FrontPage, m_BackPage) = (m_BackPage, m_FrontPage);
    }
}
