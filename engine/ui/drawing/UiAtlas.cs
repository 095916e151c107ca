using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage;

/// <summary>
/// The one texture that glyphs and vector sprites are rasterised into, so that a screenful of UI takes few draws. When it is full, a
/// new page replaces it and whatever is still in use is rasterised again.
/// </summary>
internal sealed class UiAtlas : AbstractSystem
{
    private const int FirstPageSize = 2048;
    private const int LargestPageSize = 4096;

    /// <summary>A page that fills within this many frames is too small for what is on the screen.</summary>
    private const int ShortLifeFrames = 10;

    /// <summary>
    /// The rim round each image, which repeats its outermost pixels so that filtering neither fades its edge nor picks up a neighbour.
    /// </summary>
    private const int Rim = 1;

    private const int ColumnWidth = 4;

    private readonly List<Texture> m_Retired = [];
    private Texture? m_Page;
    private long m_PageStartFrame;

    /// <summary>How far each column of the page is filled.</summary>
    private int[] m_Skyline = [];

    public static UiAtlas Current => Host.Current.Get<UiAtlas>();

    /// <summary>Changes when a new page begins; images from before are valid only to the end of the frame.</summary>
    public int Generation { get; private set; }

    /// <summary>True once anything was rasterised.</summary>
    public bool IsInUse => m_Page is not null;

    public Texture Texture => m_Page ?? StartPage(FirstPageSize);

    /// <summary>A spot of plain white: the first image of every page.</summary>
    public SpriteImage White => new(Texture, new Rect(new Vector2(Rim + 0.5f) / Texture.Size, Vector2.Zero));

    /// <summary>Rasterises a drawing, whose origin is its upper left corner. Neither side may exceed half a page.</summary>
    public SpriteImage Add(int width, int height, Action<SKCanvas> draw)
    {
        if (!TryReserve(width + 2 * Rim, height + 2 * Rim, out var x, out var y))
        {
            var isTooSmall = Time.Frame - m_PageStartFrame < ShortLifeFrames;
            m_Retired.Add(Texture);
            Generation++;
            StartPage(isTooSmall ? LargestPageSize : Texture.Width);
            return Add(width, height, draw);
        }

        Paint(x + Rim, y + Rim, width, height, draw);
        RepeatEdges(x + Rim, y + Rim, width, height);
        Texture.MarkChanged(y, height + 2 * Rim);
        return new SpriteImage(Texture, new Rect(new Vector2(x + Rim, y + Rim) / Texture.Size, new Vector2(width, height) / Texture.Size));
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Input)
            return;

        foreach (var page in m_Retired)
            page.Destroy();

        m_Retired.Clear();
    }

    private Texture StartPage(int size)
    {
        m_Page = new Texture(size, size) { Name = "UI atlas" };
        m_PageStartFrame = Time.Frame;
        m_Skyline = new int[size / ColumnWidth];
        Add(1, 1, static canvas => canvas.Clear(SKColors.White));
        return m_Page;
    }

    /// <summary>Drops an image where it comes to rest lowest, so that small ones fill the room beside large ones.</summary>
    private bool TryReserve(int width, int height, out int x, out int y)
    {
        var size = Texture.Width;
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        (x, y) = (0, size);
        for (var first = 0; first + columns <= m_Skyline.Length; first++)
        {
            var rest = 0;
            for (var column = first; column < first + columns && rest < y; column++)
                rest = Math.Max(rest, m_Skyline[column]);

            if (rest < y)
                (x, y) = (first * ColumnWidth, rest);
        }

        if (y + height > size)
            return false;

        m_Skyline.AsSpan(x / ColumnWidth, columns).Fill(y + height);
        return true;
    }

    private void Paint(int x, int y, int width, int height, Action<SKCanvas> draw)
    {
        var pin = GCHandle.Alloc(Texture.Pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var corner = pin.AddrOfPinnedObject() + (y * Texture.Width + x) * Texture.BytesPerPixel;
            using var surface = SKSurface.Create(info, corner, Texture.Width * Texture.BytesPerPixel);
            surface.Canvas.Translate(0f, height);
            surface.Canvas.Scale(1f, -1f);
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    private void RepeatEdges(int x, int y, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        var stride = Texture.Width;
        for (var row = y; row < y + height; row++)
        {
            pixels[row * stride + x - 1] = pixels[row * stride + x];
            pixels[row * stride + x + width] = pixels[row * stride + x + width - 1];
        }

        pixels.Slice(y * stride + x - 1, width + 2).CopyTo(pixels[((y - 1) * stride + x - 1)..]);
        pixels.Slice((y + height - 1) * stride + x - 1, width + 2).CopyTo(pixels[((y + height) * stride + x - 1)..]);
    }
}
