using System.Globalization;

namespace Tovrane.Desktop;

/// <summary>The inner size of a window.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 200;
    public const int LargestSide = 8192;

    public static WindowSize Default => new(540, 960);

    /// <summary>Reads a size such as "540x960"; null for anything else, and for sides out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var left, var right] && ParseSide(left) is { } width && ParseSide(right) is { } height
            ? new WindowSize(width, height)
            : null;

    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
