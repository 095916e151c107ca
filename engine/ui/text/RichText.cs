using System.Text;

namespace Stage;

/// <summary>
/// Reads text with colour tags, as in <c>&lt;color=#FF8800&gt;warm&lt;/color&gt;</c>. Anything else is shown as it stands.
/// </summary>
internal static class RichText
{
    private const string OpenTag = "<color=";
    private const string CloseTag = "</color>";

    private static readonly Stack<Color> s_Colors = [];

    /// <summary>Replaces the content of <paramref name="letters"/>.</summary>
    public static void Parse(ReadOnlySpan<char> text, Font font, List<Letter> letters)
    {
        letters.Clear();
        s_Colors.Clear();
        while (!text.IsEmpty)
        {
            var length = text[0] == '<' ? ReadTag(text) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
                if (codePoint != '\r')
                    letters.Add(new Letter(codePoint, font.GetGlyph(codePoint), s_Colors.Count > 0 ? s_Colors.Peek() : null));
            }

            text = text[length..];
        }
    }

    /// <summary>Applies the tag that the text starts with and gives its length, or 0 when there is none.</summary>
    private static int ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(CloseTag) && s_Colors.TryPop(out _))
            return CloseTag.Length;

        var end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(OpenTag) || ReadColor(text[OpenTag.Length..end].Trim('"')) is not { } color)
            return 0;

        s_Colors.Push(color);
        return end + 1;
    }

    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryHex(name, out var color) ? color : null,
    };
}

/// <summary>A character with its shape, and the colour of the tag round it if there is one.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color)
{
    private const int FirstIdeograph = 0x3400;
    private const int LastIdeograph = 0x9FFF;

    public bool IsSpace => CodePoint == ' ';
    public bool IsLineBreak => CodePoint == '\n';

    /// <summary>Chinese has no spaces; a line may break before any of its characters.</summary>
    public bool IsIdeograph => CodePoint is >= FirstIdeograph and <= LastIdeograph;
}
