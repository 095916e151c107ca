namespace Stage;

/// <summary>What a pointer notice tells, in screen pixels. The engine reuses its instance, so copy what you want to keep.</summary>
public sealed class PointerEvent
{
    /// <summary>Describes the pointer as it is now.</summary>
    public PointerEvent() : this(Input.PointerPosition)
    {
    }

    public PointerEvent(Vector2 position)
    {
        Position = position;
        PressPosition = position;
    }

    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel, positive away from the user.</summary>
    public float Wheel { get; set; }

    /// <summary>The node of the graphic that was pressed.</summary>
    public Node? Target { get; set; }

    public bool IsDragging { get; set; }
}
