namespace Tovrane.Content;

/// <summary>Irregularity that is the same in every run, and leaves the game's own dice alone.</summary>
internal static class Scatter
{
    /// <summary>A value from 0 to below 1 for a cell of a grid; other channels give unrelated values.</summary>
    public static float Value(int column, int row, int channel = 0)
    {
        var bits = unchecked((uint)(column * 73_856_093 ^ row * 19_349_663 ^ (channel + 1) * 83_492_791));
        bits = unchecked((bits ^ (bits >> 15)) * 2_246_822_519u);
        bits = unchecked((bits ^ (bits >> 13)) * 3_266_489_917u);
        return (bits >> 8) / (float)(1 << 24);
    }
}
