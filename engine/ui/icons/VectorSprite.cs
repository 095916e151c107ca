using SkiaSharp;
using Svg.Skia;

namespace Stage;

/// <summary>
/// A sprite from an SVG drawing, whose width and height (or view box) are its natural size. It is read when first measured or drawn,
/// and rasterised into the shared atlas for each size that it is drawn at.
/// </summary>
public sealed class VectorSprite : Sprite
{
    /// <summary>Larger images are rasterised at this many pixels a side and stretched.</summary>
    private const float LargestSide = 1000f;

    private readonly Func<string> m_ReadSvg;
    private readonly Dictionary<Vector2, SpriteImage> m_Images = [];
    private SKSvg? m_Svg;
    private int m_Generation;

    private VectorSprite(Func<string> readSvg) => m_ReadSvg = readSvg;

    public override Vector2 Size => field != default ? field : field = new Vector2(Drawing.CullRect.Width, Drawing.CullRect.Height);

    private SKPicture Drawing =>
        (m_Svg ??= SKSvg.CreateFromSvg(m_ReadSvg())).Picture ?? throw new FormatException($"{this} is not a drawing.");

    public static VectorSprite FromSvg(string svg, Edges border = default) => new(() => svg) { Border = border };

    /// <summary>The path is absolute, or relative to <see cref="App.ContentPath"/>.</summary>
    public static VectorSprite FromFile(string path, Edges border = default) =>
        new(() => File.ReadAllText(Path.Combine(App.ContentPath, path))) { Name = Path.GetFileNameWithoutExtension(path), Border = border };

    /// <summary>Each distinct size takes room in the atlas, so something that keeps changing size should ask for a fixed one.</summary>
    public override SpriteImage Resolve(Vector2 pixelSize)
    {
        var size = Vector2.Clamp(Vector2.Round(pixelSize), Vector2.One, new Vector2(LargestSide));
        if (m_Generation != UiAtlas.Current.Generation)
            m_Images.Clear();

        m_Generation = UiAtlas.Current.Generation;
        if (!m_Images.TryGetValue(size, out var image))
            m_Images[size] = image = Rasterize(size);

        return image;
    }

    /// <summary>The drawing as a texture of its own.</summary>
    public Texture ToTexture(int width, int height)
    {
        var (page, uv) = Resolve(new Vector2(width, height));
        var corner = Vector2.Round(uv.Min * page!.Size);
        return page.Crop((int)corner.X, (int)corner.Y, width, height);
    }

    protected override void WhenDestroyed()
    {
        m_Svg?.Dispose();
        m_Svg = null;
    }

    private SpriteImage Rasterize(Vector2 size) => UiAtlas.Current.Add((int)size.X, (int)size.Y, canvas =>
    {
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(Drawing);
    });
}
