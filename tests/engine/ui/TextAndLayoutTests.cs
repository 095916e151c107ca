/*
 * Checks line breaking, font fallback, shrinking labels and the layout components. Line breaking
 * is tested on TextLines alone, with the stage there to supply the default font. The layout test
 * needs a frame to pass before sizes are read, while a label's overflow and shown size are read
 * straight after a change.
 */
namespace Tovrane.Tests.Engine;

public class TextAndLayoutTests
{
    /// <summary>
    /// The space at a break belongs to neither line, an empty line is kept, and a word too wide for
    /// the line is split. A Chinese comma may not begin a line, so the character before it moves
    /// down as well. Known tags vanish, but a lone "&lt;" and a closing tag without a partner stay
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4f, "one two|three")]
    [InlineData("a\n\nb", 9f, "a||b")]
    [InlineData("mmmmm", 2f, "mm|mm|m")]
    [InlineData("恭喜您通，过", 4.1f, "恭喜您|通，过")]
    [InlineData("<color=#FF0000>red</color> 1<2 </color>", 99f, "red 1<2 </color>")]
    public void TextBreaksIntoLines(string text, float width, string expected) => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var lines = new TextLines();

        lines.SetText(text, Font.Default);
        lines.Break(width);

        var shown = lines.Lines.Select(line => string.Concat(lines.Letters[line.Start..line.End].Select(letter => (char)letter.CodePoint)));
        Assert.Equal(expected, string.Join('|', shown));
    });

    [Fact]
    public void TheGameFontFallsBackForChineseAndSymbols() => Isolated.Run(() =>
    {
        using var stage = new UiStage();

        Assert.All("Aé×恭喜！★→", letter => Assert.True(Font.Default.Has(letter)));
        Assert.False(Font.Default.Has('ก'));
    });

    [Fact]
    public void ALabelShrinksJustEnoughToKeepItsWordsWhole() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var label = stage.Add(new Label { Text = "Grooming", FontSize = 60f }, 150f, 400f);
        Assert.True(label.Overflows);

        label.ShrinksToFit = true;

        Assert.False(label.Overflows);
        // The lower bound matters as much as the upper: a label that shrank too far would also
        // stop overflowing.
        Assert.InRange(label.ShownSize.X, 140f, 150f);
    });

    [Fact]
    public void AFittedColumnWrapsItsTextAndSkipsHiddenChildren() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var column = stage.Add(new ColumnLayout { Spacing = 10f, SizesChildren = true, StretchesChildren = true }, 200f);
        column.Padding = new Edges(20f);
        column.Node.Add(new ContentFitter { FitsHeight = true });
        var label = stage.Add(new Label { Text = "Serve three customers", FontSize = 25f }, parent: column.Node);
        stage.Add(new Picture(), parent: column.Node).Node.Active = false;
        var grid = stage.Add(new GridLayout { CellSize = new Vector2(70f, 30f), Spacing = new Vector2(20f, 5f) }, parent: column.Node);
        var cells = Enumerable.Range(0, 3).Select(_ => stage.Add(new Picture(), parent: grid.Node).UiNode).ToArray();

        stage.Frames();

        Assert.Equal(60f, label.UiNode.Size.Y, 0.01f);
        // Padding, label, one spacing, grid, padding. The hidden picture adds neither height nor a
        // second spacing. The grid's 65 is two rows of 30 and a gap of 5.
        Assert.Equal(20f + 60f + 10f + 65f + 20f, column.UiNode.Size.Y, 0.01f);
        // Inside the padding 160 units are left, exactly two cells of 70 and a gap of 20, so the
        // third cell wraps. Positions are cell centres measured from the upper left: 70 + 20 + 35
        // = 125 and 30 + 5 + 15 = 50.
        Assert.Equal([new(35f, -15f), new(125f, -15f), new Vector2(35f, -50f)], cells.Select(cell => cell.AnchoredPosition));
    });
}
