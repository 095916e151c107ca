using Brivo;
using Ravelox.Game;
using Tovrane.Game;

/// <summary>Whether the joystick stays in its place or appears under the finger.</summary>
public enum JoystickType
{
    FIXED,
    FOLLOW,
}

/// <summary>Whether the knob's travel sets the speed, or any movement means full speed.</summary>
public enum RectType
{
    Normal,
    Immediately,
}

/// <summary>The on-screen joystick. It is banned until the player is ready, and ignores a touch that begins on other UI.</summary>
public class Joystick : Component
{
    /// <summary>How far beyond the rim the finger may go before it drags the ring along.</summary>
    private const float RimSlack = 50f;

    /// <summary>The knob.</summary>
    internal UiNode dot = null!;

    internal UiNode ring = null!;
    internal JoystickType joystickType = JoystickType.FOLLOW;
    internal RectType rectType;

    /// <summary>The dead zone, as a fraction of the radius.</summary>
    internal float deathArea;

    private Action<SpeedType, Vector2>? onMoveEvent;
    private CanvasGroup cg = null!;
    private Vector2 _touchLocation;
    private float _radius;
    private bool isStartFromUI;

    /// <summary>The avatar; nothing is reported while there is none.</summary>
    public Node? Player { get; set; }

    public bool IsBan { get; private set; } = true;

    private bool Follows => joystickType == JoystickType.FOLLOW;

    public void AddMoveLisener(Action<SpeedType, Vector2> callback) => onMoveEvent += callback;

    public void UpdatePlayerInput(SpeedType type, Vector2 direction) => onMoveEvent?.Invoke(type, direction);

    public void BindTarget(Node target) => Player = target;

    public void Ban()
    {
        UpdatePlayerInput(SpeedType.STOP, Vector2.Zero);
        IsBan = true;
        Get<CanvasGroup>()!.Alpha = 0f;
    }

    public void Release()
    {
        IsBan = false;
        if (!Follows)
            Get<CanvasGroup>()!.Alpha = 1f;
    }

    protected override void WhenCreated()
    {
        cg = Get<CanvasGroup>()!;
        _radius = ring.Size.X / 2f;
        if (Follows)
            cg.Alpha = 0f;
    }

    protected override void EachFrame()
    {
        if (IsBan)
        {
            isStartFromUI = false;
            return;
        }

        if (Input.PointerWentDown)
        {
            isStartFromUI = TouchX.GetTouchBegan(false, true) is { isOnUI: true };
            if (!isStartFromUI)
                OnTouchStart(PointerPoint());
        }

        if (Input.PointerIsHeld && !isStartFromUI)
            OnTouchMove(PointerPoint());
        if (Input.PointerWentUp)
            OnTouchEnd();
    }

    private Vector2 PointerPoint() => UiNode.ScreenToLocal(Input.PointerPosition);

    private void OnTouchStart(Vector2 point)
    {
        if (Follows)
        {
            cg.Alpha = 1f;
            _touchLocation = point;
            ring.LocalPosition = point.WithZ(0f);
        }

        if (Vector2.Distance(point, ring.LocalPosition.XY) <= _radius)
            dot.LocalPosition = point.WithZ(0f);
    }

    private void OnTouchMove(Vector2 point)
    {
        if (rectType == RectType.Immediately)
        {
            Report(SpeedType.FAST, (point - _touchLocation).Normalized);
            return;
        }

        // A finger that stayed down through a ban goes on steering, so the joystick has to show again.
        cg.Alpha = 1f;
        var offset = point - ring.LocalPosition.XY;
        var (distance, direction) = (offset.Length(), offset.Normalized);
        if (distance > _radius + RimSlack)
            ring.LocalPosition = (point - direction * _radius).WithZ(0f);

        dot.LocalPosition = (ring.LocalPosition.XY + direction * MathF.Min(distance, _radius)).WithZ(0f);
        if (distance > deathArea * _radius)
            Report(SpeedType.FAST, direction * Maths.Clamp01(distance / _radius));
    }

    private void OnTouchEnd()
    {
        isStartFromUI = false;
        dot.LocalPosition = ring.LocalPosition;
        if (Follows)
            cg.Alpha = 0f;

        Report(SpeedType.STOP, Vector2.Zero);
    }

    private void Report(SpeedType type, Vector2 direction)
    {
        if (Player is not null)
            UpdatePlayerInput(type, direction);
    }
}
