namespace Tovrane.Game;

/// <summary>Reads gradients of evenly spaced colours.</summary>
public static class ColorGradientHelper
{
    /// <summary>The colour at a point from 0 to 1.</summary>
    public static Color CalcualteColor(Color[] colors, float precent)
    {
        var place = MathF.Max(0f, precent) * (colors.Length - 1);
        var segment = (int)place;
        return segment >= colors.Length - 1 ? colors[^1] : Color.Lerp(colors[segment], colors[segment + 1], place - segment);
    }
}
