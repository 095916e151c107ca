namespace Brivo;

/// <summary>A transition that covers the screen with a colour, opens the next panel under it, and clears again.</summary>
public class ColorFadeTransition : TransitionPanel
{
    internal TexturePicture m_FadeImage = null!;
    internal float m_FadeInDuration = 0.5f;
    internal float m_FadeOutDelayTime = 0f;
    internal float m_FadeOutDuration = 1f;

    public override void TransitionIn(AbstractPanel? panel)
    {
        m_FadeImage.Alpha = 0f;
        m_FadeImage.TweenFade(1f, m_FadeInDuration).OnComplete(transitionHandler.OnTransitionInFinish);
    }

    public override void TransitionOut(AbstractPanel? panel) =>
        m_FadeImage.TweenFade(0f, m_FadeOutDuration).SetDelay(m_FadeOutDelayTime).OnComplete(transitionHandler.OnTransitionOutFinish);
}
