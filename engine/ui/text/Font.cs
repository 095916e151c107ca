using SkiaSharp;

namespace Stage;

/// <summary>
/// A list of typefaces, of which the first that has a character draws it. The files are opened when text is first measured.
/// </summary>
public sealed class Font(params string[] paths) : Asset
{
    /// <summary>The size at which advances are measured; large, so that rounding does not show.</summary>
    private const float MeasureSize = 1000f;

    private readonly Dictionary<int, Glyph> m_Glyphs = [];
    private SKFont[]? m_Faces;

    /// <summary>The font of labels that name none. Until one is set, it is whatever typeface the system offers.</summary>
    public static Font Default
    {
        get => UiSystem.Current.DefaultFont;
        set => UiSystem.Current.DefaultFont = value;
    }

    /// <summary>The one size of a font that, like a bitmap font, ignores a label's font size; null for a font that scales.</summary>
    public float? FixedSize { get; init; }

    /// <summary>The height of a capital letter, in font sizes.</summary>
    internal float CapHeight => field > 0f ? field : field = Faces[0].Metrics.CapHeight / MeasureSize;

    private SKFont[] Faces => m_Faces ??= paths.Length == 0 ? [CreateFace(SKTypeface.Default)] : [.. paths.Select(Open)];

    /// <summary>True when one of the typefaces can draw the character.</summary>
    public bool Has(int codePoint) => GetGlyph(codePoint).Id != 0;

    internal Glyph GetGlyph(int codePoint)
    {
        if (!m_Glyphs.TryGetValue(codePoint, out var glyph))
            m_Glyphs[codePoint] = glyph = FindGlyph(codePoint);

        return glyph;
    }

    protected override void WhenDestroyed()
    {
        foreach (var face in m_Faces ?? [])
            face.Dispose();
    }

    private static SKFont Open(string path) =>
        CreateFace(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Cannot read the font {path}."));

    private static SKFont CreateFace(SKTypeface typeface) =>
        new(typeface, MeasureSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private Glyph FindGlyph(int codePoint)
    {
        var face = Faces.FirstOrDefault(candidate => candidate.ContainsGlyph(codePoint)) ?? Faces[0];
        var id = face.GetGlyph(codePoint);
        return new Glyph(face, id, face.MeasureText([id]) / MeasureSize);
    }
}

/// <summary>A character's shape in a typeface; the advance is in font sizes.</summary>
internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance);
