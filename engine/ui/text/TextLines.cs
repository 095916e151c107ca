namespace Stage;

/// <summary>A text broken into lines. All lengths are in font sizes, so one breaking serves every size with the same proportions.</summary>
internal sealed class TextLines
{
    /// <summary>Lets a text fit a rectangle that was sized from its own preferred width.</summary>
    private const float Tolerance = 1e-3f;

    private float m_BrokenAt = float.NaN;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>The width of the widest line when only line breaks end one.</summary>
    public float UnwrappedWidth { get; private set; }

    /// <summary>True when a word was wider than the limit and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(string text, Font font)
    {
        RichText.Parse(text, font, Letters);
        m_BrokenAt = float.NaN;
        Break(float.PositiveInfinity);
        UnwrappedWidth = Width;
    }

    public void Break(float maxWidth)
    {
        if (maxWidth == m_BrokenAt)
            return;

        m_BrokenAt = maxWidth;
        Lines.Clear();
        Width = 0f;
        SplitsWord = false;
        for (var start = 0; start < Letters.Count;)
        {
            var end = FindEnd(start, maxWidth + Tolerance);
            AddLine(start, end);
            start = end < Letters.Count && Letters[end].IsLineBreak ? end + 1 : end;
        }
    }

    private int FindEnd(int start, float maxWidth)
    {
        var width = 0f;
        var lastChance = start;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsLineBreak)
                return i;

            width += letter.Glyph.Advance;
            if (i == start || letter.IsSpace)
                continue;
            if (letter.IsIdeograph || Letters[i - 1].IsSpace || Letters[i - 1].CodePoint == '-')
                lastChance = i;
            if (width <= maxWidth)
                continue;

            SplitsWord |= lastChance == start;
            return lastChance == start ? i : lastChance;
        }

        return Letters.Count;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].IsSpace)
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Glyph.Advance;

        Lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    /// <summary>A range of the letters, without the spaces at its end.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
