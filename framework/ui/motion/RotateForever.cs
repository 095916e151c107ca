namespace Brivo;

/// <summary>Starts an endless spin each time it is enabled.</summary>
public class RotateForever : Component
{
    public bool clockwise = true;

    /// <summary>Spins about y instead of z.</summary>
    public bool y_Axis;

    /// <summary>Its own node when left empty.</summary>
    internal Node? m_object;

    /// <summary>Seconds for one turn.</summary>
    internal float m_Duration = 5f;

    public void StartAnim(Node? target)
    {
        var turn = (y_Axis ? Vector3.UnitY : Vector3.UnitZ) * (clockwise ? 360f : -360f);
        (target ?? Node).TweenRotateBy(turn, m_Duration).SetEase(Ease.Linear).SetLoops(-1);
    }

    protected override void WhenEnabled() => StartAnim(m_object);
}
