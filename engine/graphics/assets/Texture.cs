using System.Buffers.Binary;

namespace Stage;

/// <summary>An image of four bytes a pixel: R, G, B, A with premultiplied alpha. The lowest row comes first, where v is 0.</summary>
public class Texture(int width, int height) : Asset
{
    public const int BytesPerPixel = 4;

    private (int First, int End) m_ChangedRows = (0, height);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Whether pixels are blended when stretched. Like <see cref="Repeats"/>, it is read when the texture is first drawn.
    /// </summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Whether the image tiles beyond 0..1 instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>
    /// Whether the graphics card keeps the image compressed, in less memory and with a little less detail. Like <see cref="IsSmooth"/>,
    /// it is read when the texture is first drawn.
    /// </summary>
    public bool IsCompressed { get; set; }

    /// <summary>Transparent at first. Call <see cref="MarkChanged()"/> after writing.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * BytesPerPixel];

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel);
        float alpha = pixel[3];
        return alpha == 0f ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / byte.MaxValue);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var premultiplied = color * new Color(color.A, color.A, color.A);
        BinaryPrimitives.WriteUInt32LittleEndian(Pixels.AsSpan((y * Width + x) * BytesPerPixel), premultiplied.Pack());
        MarkChanged(y, 1);
    }

    /// <summary>A copy of a part; what lies outside this texture is transparent.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        var part = new Texture(width, height);
        var left = Math.Max(x, 0);
        var length = (Math.Min(x + width, Width) - left) * BytesPerPixel;
        for (var row = Math.Max(y, 0); length > 0 && row < Math.Min(y + height, Height); row++)
            Array.Copy(Pixels, (row * Width + left) * BytesPerPixel, part.Pixels, ((row - y) * width + left - x) * BytesPerPixel, length);

        return part;
    }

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
