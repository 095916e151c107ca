namespace Stage;

/// <summary>One of the nine places in a rectangle.</summary>
public enum UiAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns places into numbers.</summary>
public static class UiAlignExtensions
{
    /// <summary>The place as a fraction of the rectangle from its lower left corner, fit for an anchor or a pivot.</summary>
    public static Vector2 ToFraction(this UiAlign align) => new((int)align % 3 / 2f, 1f - (int)align / 3 / 2f);
}
