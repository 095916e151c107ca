namespace Stage;

/// <summary>A direction of the UI; its number is the index of that component in a vector.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Reads and writes vectors by axis.</summary>
internal static class UiAxisExtensions
{
    public static float Along(this Vector2 vector, UiAxis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, UiAxis axis, float value) => vector.WithElement((int)axis, value);
}
