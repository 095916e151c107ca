using System.Diagnostics.CodeAnalysis;

namespace Stage;

/// <summary>
/// Text in a rectangle, with <c>&lt;color=#RRGGBB&gt;</c> tags. What does not fit sticks out. By default the pointer passes through.
/// </summary>
public class Label : Graphic, ILayoutSource
{
    /// <summary>The height of a line, in font sizes.</summary>
    private const float LineHeight = 1.2f;

    private readonly TextLines m_Lines = new();

    [Copied] private string m_Text = "";
    [Copied] private Font? m_Font;
    [Copied] private float m_FontSize = 28f;
    [Copied] private float m_MinFontSize = 14f;
    [Copied] private float m_LineSpacing = 1f;
    [Copied] private UiAlign m_Align = UiAlign.Center;
    [Copied] private bool m_Wraps = true;
    [Copied] private bool m_ShrinksToFit;
    [Copied] private float m_OutlineWidth;
    [Copied] private Color m_OutlineColor = Color.Black;
    [Copied] private Vector2 m_OutlineOffset;

    private (string? Text, Font? Font) m_Parsed;

    public Label() => IsHitTarget = false;

    /// <summary>Null counts as empty.</summary>
    [AllowNull]
    public string Text
    {
        get => m_Text;
        set => Change(ref m_Text, value ?? "");
    }

    /// <summary>None for <see cref="Font.Default"/>.</summary>
    public Font? Font
    {
        get => m_Font;
        set => Change(ref m_Font, value);
    }

    public float FontSize
    {
        get => m_FontSize;
        set => Change(ref m_FontSize, value);
    }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing
    {
        get => m_LineSpacing;
        set => Change(ref m_LineSpacing, value);
    }

    public UiAlign Align
    {
        get => m_Align;
        set => Change(ref m_Align, value);
    }

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps
    {
        get => m_Wraps;
        set => Change(ref m_Wraps, value);
    }

    /// <summary>Whether the size goes down, as far as <see cref="MinFontSize"/>, until the text fits with its words whole.</summary>
    public bool ShrinksToFit
    {
        get => m_ShrinksToFit;
        set => Change(ref m_ShrinksToFit, value);
    }

    public float MinFontSize
    {
        get => m_MinFontSize;
        set => Change(ref m_MinFontSize, value);
    }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth
    {
        get => m_OutlineWidth;
        set => Change(ref m_OutlineWidth, value);
    }

    public Color OutlineColor
    {
        get => m_OutlineColor;
        set => Change(ref m_OutlineColor, value);
    }

    /// <summary>Shifts the outline against the letters, to make a lip or, without a width, a hard shadow.</summary>
    public Vector2 OutlineOffset
    {
        get => m_OutlineOffset;
        set => Change(ref m_OutlineOffset, value);
    }

    /// <summary>The width of the text at its full size without wrapping.</summary>
    public float PreferredWidth => Lines.UnwrappedWidth * FullSize;

    /// <summary>The height of the text at its full size and the present width.</summary>
    public float PreferredHeight => Measure(FullSize).Y;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            var size = FullSize;
            while (m_ShrinksToFit && size > m_MinFontSize && !Fits(size))
                size = MathF.Max(m_MinFontSize, size - 1f);

            return size;
        }
    }

    /// <summary>The extent of the text as it is shown.</summary>
    public Vector2 ShownSize => Measure(ShownFontSize);

    /// <summary>True when the text as shown sticks out of the rectangle or has a word split.</summary>
    public bool Overflows => !Fits(ShownFontSize);

    protected internal override bool SnapsToPixels => true;

    private Font ShownFont => m_Font ?? Font.Default;
    private float FullSize => m_Font?.FixedSize ?? m_FontSize;

    private TextLines Lines
    {
        get
        {
            if (m_Parsed != (m_Text, ShownFont))
            {
                m_Lines.SetText(m_Text, ShownFont);
                m_Parsed = (m_Text, ShownFont);
            }

            return m_Lines;
        }
    }

    public float GetPreferredSize(UiAxis axis) => axis == UiAxis.Horizontal ? PreferredWidth : PreferredHeight;

    protected override void BuildMesh(UiMesh mesh)
    {
        var size = ShownFontSize;
        var height = Measure(size).Y;

        // All outlines go first, so that none covers a neighbouring letter.
        if (m_OutlineWidth > 0f || m_OutlineOffset != Vector2.Zero)
            AddLetters(mesh, size, height, isOutline: true);

        AddLetters(mesh, size, height, isOutline: false);
    }

    /// <summary>Breaks the lines for a font size and gives their extent.</summary>
    private Vector2 Measure(float size)
    {
        var lines = Lines;
        lines.Break(m_Wraps ? UiNode.Rect.Width / size : float.PositiveInfinity);
        var height = lines.Lines.Count == 0 ? 0f : LineHeight * (1f + (lines.Lines.Count - 1) * m_LineSpacing);
        return new Vector2(lines.Width, height) * size;
    }

    private bool Fits(float size)
    {
        const float Tolerance = 0.1f;
        var excess = Measure(size) - UiNode.Size;
        return excess.X <= Tolerance && excess.Y <= Tolerance && !m_Lines.SplitsWord;
    }

    private void AddLetters(UiMesh mesh, float size, float height, bool isOutline)
    {
        var rect = UiNode.Rect;
        var align = m_Align.ToFraction();
        var offset = isOutline ? Vector2.Round(m_OutlineOffset * PixelsPerUnit) : Vector2.Zero;
        var outline = isOutline ? m_OutlineWidth * PixelsPerUnit : 0f;

        // Capitals are centred in their line, which is what looks centred on a button.
        var baseline = rect.Y + (rect.Height - height) * align.Y + height - (LineHeight + ShownFont.CapHeight) / 2f * size;
        foreach (var line in m_Lines.Lines)
        {
            var pen = new Vector2(rect.X + (rect.Width - line.Width * size) * align.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = m_Lines.Letters[i];
                var color = (isOutline ? m_OutlineColor : letter.Color) is { } own ? own.WithAlpha(own.A * Alpha) : Color;
                var pixel = pen * PixelsPerUnit + offset;
                if (!letter.IsSpace)
                    AddGlyph(mesh, GlyphCache.Current.Place(letter.Glyph, size * PixelsPerUnit, outline, pixel), color);

                pen.X += letter.Glyph.Advance * size;
            }

            baseline -= LineHeight * m_LineSpacing * size;
        }
    }

    private void AddGlyph(UiMesh mesh, GlyphCache.Image image, Color color)
    {
        mesh.Texture = UiAtlas.Current.Texture;
        mesh.AddQuad(new Rect(image.Pixels.Min / PixelsPerUnit, image.Pixels.Size / PixelsPerUnit), image.Uv, color);
    }
}
