namespace Stage;

/// <summary>An image of four bytes a pixel: R, G, B, A with premultiplied alpha. The lowest row comes first, where v is 0.</summary>
public class Texture(int width, int height) : Asset
{
    public const int BytesPerPixel = 4;

    private (int First, int End) m_ChangedRows = (0, height);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Transparent at first. Call <see cref="MarkChanged()"/> after writing.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * BytesPerPixel];

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount) =>
        m_ChangedRows = (Math.Min(m_ChangedRows.First, firstRow), Math.Max(m_ChangedRows.End, firstRow + rowCount));

    /// <summary>For the renderer: the rows that changed since the last call, which at first are all.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = m_ChangedRows;
        m_ChangedRows = (Height, 0);
        return (first, Math.Max(0, end - first));
    }
}
