namespace Tovrane.Playtest;

/// <summary>The pointer as a player uses it: dragging the joystick, and tapping what can be seen.</summary>
internal sealed class Finger(Host host)
{
    /// <summary>The knob's travel as a share of the window's shorter side: past the rim, short of dragging the ring along.</summary>
    private const float Travel = 0.17f;

    private const float SwipeSeconds = 0.4f;
    private const float SwipeTravels = 2.5f;

    private bool m_IsDown;
    private Vector2 m_SwipeDirection;
    private float m_SwipeLeft;

    private Vector2 StickCenter => new(host.Width * 0.5f, host.Height * 0.3f);

    /// <summary>Whether a tap on the middle of a button would reach it.</summary>
    public static bool CanTap(Button button) =>
        button.IsRunning && Pointer.FindListener<Button>(Pointer.HitTest(CenterOf(button))) == button.Node;

    public void Steer(Vector2 direction)
    {
        if (!m_IsDown)
            host.Pointer.Press(StickCenter);
        m_IsDown = true;
        host.Pointer.Move(StickCenter + direction * Travel * Math.Min(host.Width, host.Height));
    }

    /// <summary>Begins a drag across the screen, which <see cref="ContinueSwipe"/> carries out.</summary>
    public void Swipe(Vector2 direction) => (m_SwipeDirection, m_SwipeLeft) = (direction, SwipeSeconds);

    /// <summary>Moves a swipe on by one frame; false when none is under way.</summary>
    public bool ContinueSwipe(float seconds)
    {
        if (m_SwipeLeft <= 0f)
            return false;

        m_SwipeLeft -= seconds;
        Steer(m_SwipeDirection * SwipeTravels * (1f - m_SwipeLeft / SwipeSeconds));
        return true;
    }

    public void Lift()
    {
        if (m_IsDown)
            host.Pointer.Release(StickCenter);
        m_IsDown = false;
    }

    public void Tap(Vector2 point)
    {
        Lift();
        host.Pointer.Press(point);
        host.Pointer.Release(point);
    }

    /// <summary>Taps a button, or scrolls its list towards it; false when it is hidden or covered.</summary>
    public bool Reach(Button? button)
    {
        if (button is not { IsRunning: true })
            return false;

        if (CanTap(button))
        {
            Tap(CenterOf(button));
            return true;
        }

        if (button.Node.GetInParents<ScrollView>() is not { } list || Pointer.HitTest(CenterOf(list))?.GetInParents<ScrollView>() != list)
            return false;

        var offset = CenterOf(button) - CenterOf(list);
        Lift();
        host.Pointer.Move(CenterOf(list));
        host.Pointer.Scroll(MathF.Sign(list.ScrollsVertically ? offset.Y : -offset.X) * 2f);
        return true;
    }

    private static Vector2 CenterOf(Component control) => control.UiNode.GetScreenRect().Center;
}
