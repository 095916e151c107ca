namespace Brivo;

/// <summary>A component that plays a tween, by itself at its start if so set.</summary>
public class TweenBehaviour : Component
{
    internal bool m_AutoPlayOnStart;

    public virtual void StartAnim(float delayTime) { }

    public virtual void StopAnim() { }

    protected override void WhenStarted()
    {
        if (m_AutoPlayOnStart)
            StartAnim(0f);
    }
}
