/*
 * Lays each pattern in two levels: one underlay tile over the whole area in a darkened joint
 * colour, then separate pieces just above it, each cut short so that the underlay shows between
 * them. Planks arranges its own staggered rows. The other patterns hand a callback to Grid, which
 * divides the area into whole cells and calls it once per cell with the column, row, centre and
 * size.
 */
namespace Tovrane.Content;

/// <summary>Floor patterns. Each covers a rectangle of x and z, just below the ground, with darker joints showing through.</summary>
internal static class Floors
{
    /// <summary>
    /// Must stay below Level, or the underlay hides the pattern. Both are negative, so rugs and
    /// runners just above zero cover the floor.
    /// </summary>
    private const float JointLevel = -0.02f;
    private const float Level = -0.01f;
    private const float Joint = 0.045f;

    public static void Planks(ModelBuilder model, Rect area, Color wood, Color grain)
    {
        const float Length = 3.2f;
        Underlay(model, area, grain);
        // The rows are stretched to fill the area exactly: a height of 4.4 gives 6 rows, each
        // about 0.73 wide.
        var rows = Count(area.Height, 0.7f);
        var width = area.Height / rows;
        for (var row = 0; row < rows; row++)
        {
            // The product is taken before the remainder, so row 3 is shifted by 3.69 % 3.2 = 0.49.
            // Starting at or left of the edge leaves no gap there; the overhang is clipped below.
            for (var x = area.X - row * 1.23f % Length; x < area.XMax; x += Length)
            {
                var (from, to) = (MathF.Max(x, area.X), MathF.Min(x + Length, area.XMax));
                var tone = Color.Lerp(wood, grain, Scatter.Value(row, (int)MathF.Floor(x)));
                // Offcuts of 0.09 or less are dropped, and the underlay shows in their place.
                if (to - from > 2f * Joint)
                    model.Tile(tone, ((from + to) / 2f, Level, area.Y + (row + 0.5f) * width), to - from - Joint, width - Joint);
            }
        }
    }

    /// <summary>Plain tiles, with one of the second colour here and there.</summary>
    public static void Tiles(ModelBuilder model, Rect area, Color tile, Color odd) =>
        Grid(model, area, 1.15f, odd, (column, row, at, size) =>
            model.Tile(Color.Lerp(tile, odd, MathF.Pow(Scatter.Value(column, row), 3f)), at, size.X - Joint, size.Y - Joint));

    public static void Chequers(ModelBuilder model, Rect area, Color light, Color dark) =>
        Grid(model, area, 1.35f, dark, (column, row, at, size) =>
            model.Tile((column + row) % 2 == 0 ? light : dark, at, size.X - Joint, size.Y - Joint));

    /// <summary>Squares of three slats, each square across its neighbours.</summary>
    public static void Parquet(ModelBuilder model, Rect area, Color wood, Color grain) =>
        Grid(model, area, 1.6f, grain, (column, row, at, size) =>
        {
            var runsAcross = (column + row) % 2 == 0;
            var slat = size * (runsAcross ? new Vector2(1f, 1f / 3f) : new Vector2(1f / 3f, 1f));
            // The slats are stacked along their short side, a third of the cell apart, so the
            // three fill the square.
            var step = runsAcross ? Vector3.Forward * slat.Y : Vector3.Right * slat.X;
            for (var i = -1; i <= 1; i++)
            {
                // Multiplying by 3 keeps the inputs of neighbouring cells apart: column 0 uses -1
                // to 1, column 1 uses 2 to 4.
                var tone = Color.Lerp(wood, grain, (runsAcross ? 0f : 0.55f) + 0.45f * Scatter.Value(column * 3 + i, row));
                model.Tile(tone, at + step * i, slat.X - Joint, slat.Y - Joint);
            }
        });

    /// <summary>Large slabs, each inlaid with a diamond that has a golden heart.</summary>
    public static void Marble(ModelBuilder model, Rect area, Color slab, Color inlay) =>
        Grid(model, area, 2f, Palette.Coin.Lighter(0.3f), (_, _, at, size) =>
        {
            model.Tile(slab, at, size.X - 2f * Joint, size.Y - 2f * Joint);
            // Even the heart, at -0.004, stays below zero, so a rug still covers it.
            model.Disc(inlay, at.WithY(Level + 0.003f), size.X * 0.42f, sides: 4);
            model.Disc(Palette.Coin.Lighter(0.45f), at.WithY(Level + 0.006f), size.X * 0.12f, sides: 4);
        });

    /// <summary>
    /// The size passed to the callback is that of the full cell; the callback must take off the
    /// joint itself.
    /// </summary>
    private static void Grid(ModelBuilder model, Rect area, float pitch, Color joints, Action<int, int, Vector3, Vector2> lay)
    {
        Underlay(model, area, joints);
        var (columns, rows) = (Count(area.Width, pitch), Count(area.Height, pitch));
        var size = new Vector2(area.Width / columns, area.Height / rows);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
                lay(column, row, new Vector3(area.X + (column + 0.5f) * size.X, Level, area.Y + (row + 0.5f) * size.Y), size);
        }
    }

    /// <summary>
    /// Never returns less than 1, so an area much shorter than the pitch still gets one piece and
    /// the callers do not divide by zero.
    /// </summary>
    private static int Count(float length, float pitch) => Math.Max(1, (int)MathF.Round(length / pitch));

    private static void Underlay(ModelBuilder model, Rect area, Color color) =>
        model.Tile(color.Darker(0.09f), (area.Center.X, JointLevel, area.Center.Y), area.Width, area.Height);
}
