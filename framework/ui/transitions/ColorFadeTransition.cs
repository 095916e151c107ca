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
        UIFade.Alpha(m_FadeImage, 1f, m_FadeInDuration, realTime: false, transitionHandler.OnTransitionInFinish);
    }

    public override void TransitionOut(AbstractPanel? panel) =>
        UIFade.Alpha(m_FadeImage, 0f, m_FadeOutDuration, realTime: false, transitionHandler.OnTransitionOutFinish, m_FadeOutDelayTime);
}
