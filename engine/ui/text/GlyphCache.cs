using SkiaSharp;

namespace Stage;

/// <summary>Rasterises each glyph once for each size, outline and fraction of a pixel that it is drawn at.</summary>
internal sealed class GlyphCache : AbstractSystem
{
    /// <summary>Small text is spaced evenly only when its letters can start between pixels.</summary>
    private const int PhasesPerPixel = 3;

    private const float LargestPhasedSize = 32f;

    /// <summary>Larger glyphs are rasterised at this size and stretched.</summary>
    private const float LargestSize = 400f;

    private readonly Dictionary<Key, Image> m_Images = [];
    private int m_Generation;

    public static GlyphCache Current => Host.Current.Get<GlyphCache>();

    /// <summary>The image of a glyph with its pen at a point of the baseline, on whole pixels. All lengths are pixels, y up.</summary>
    public Image Place(Glyph glyph, float size, float outline, Vector2 pen)
    {
        var stretch = MathF.Max(1f, size / LargestSize);
        var x = size <= LargestPhasedSize ? MathF.Round(pen.X * PhasesPerPixel) / PhasesPerPixel : MathF.Round(pen.X);
        var origin = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
        var phase = (int)MathF.Round((x - origin.X) * PhasesPerPixel);
        var image = Get(new Key(glyph, Quantize(size / stretch), Quantize(outline / stretch), phase));
        return image with { Pixels = new Rect(origin + image.Pixels.Min * stretch, image.Pixels.Size * stretch) };
    }

    private static float Quantize(float pixels) => MathF.Round(pixels * 4f) / 4f;

    private static Image Rasterize(Key key)
    {
        using var path = key.Glyph.Face.GetGlyphPath(key.Glyph.Id);
        if (path is null || path.IsEmpty)
            return new Image(default, UiAtlas.Current.White.Uv);

        var scale = key.Size / key.Glyph.Face.Size;
        var toPixels = SKMatrix.CreateScaleTranslation(scale, scale, (float)key.Phase / PhasesPerPixel, 0f);
        var margin = key.Outline + 1f;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(toPixels.MapRect(path.Bounds), margin, margin), outwards: true);
        var image = UiAtlas.Current.Add(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.Style = key.Outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = 2f * key.Outline / scale;
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.Concat(toPixels);
            canvas.DrawPath(path, paint);
        });
        return new Image(new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height), image.Uv);
    }

    private Image Get(Key key)
    {
        if (m_Generation == UiAtlas.Current.Generation && m_Images.TryGetValue(key, out var image))
            return image;

        image = Rasterize(key);
        if (m_Generation != UiAtlas.Current.Generation)
            m_Images.Clear();

        m_Generation = UiAtlas.Current.Generation;
        return m_Images[key] = image;
    }

    /// <summary>Where a glyph goes, and where it is in the atlas.</summary>
    public readonly record struct Image(Rect Pixels, Rect Uv);

    private readonly record struct Key(Glyph Glyph, float Size, float Outline, int Phase);
}
