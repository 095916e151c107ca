/*
 * Lists corners in order round a shape without repeating the first, as Solids.Prism joins the last
 * back to it. Star and Circle share Round, which starts at the top.
 */
namespace Tovrane.Content;

/// <summary>Outlines about the origin for <see cref="ModelBuilder.Prism"/>.</summary>
public static class Outlines
{
    /// <summary>
    /// Odd corners are the notches, so 5 points make 10 corners.
    /// </summary>
    public static (float X, float Y)[] Star(float radius, int points = 5) =>
        Round(points * 2, i => i % 2 == 0 ? radius : radius * 0.5f);

    public static (float X, float Y)[] Circle(float radius, int sides = 12) => Round(sides, _ => radius);

    /// <summary>
    /// The left half is the right one mirrored and reversed, so that the corners keep running round
    /// the rim.
    /// </summary>
    public static (float X, float Y)[] Heart(float radius)
    {
        (float X, float Y)[] half = [(0.25f, 0.8f), (0.6f, 0.88f), (0.92f, 0.65f), (1f, 0.25f), (0.72f, -0.25f)];
        (float X, float Y)[] whole = [(0f, 0.5f), .. half, (0f, -0.95f), .. half.Reverse().Select(point => (-point.X, point.Y))];
        return [.. whole.Select(point => (point.X * radius, point.Y * radius))];
    }

    /// <summary>A doorway that stands on the origin: straight sides under a half circle.</summary>
    public static (float X, float Y)[] Arch(float width, float height)
    {
        // A width of 1 and a height of 2 put the half circle's centre at 1.5.
        var radius = width / 2f;
        var bow = Solids.Arc(new Vector2(0f, height - radius), radius, 0f, 180f, 6);
        return [(radius, 0f), .. bow.Select(point => (point.X, point.Y)), (-radius, 0f)];
    }

    private static (float X, float Y)[] Round(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count)
            .Select(i => (radius(i) * float.SinPi(2f * i / count), radius(i) * float.CosPi(2f * i / count)))];
}
