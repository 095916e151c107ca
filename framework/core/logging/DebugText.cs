namespace Brivo;

/// <summary>Text for developers, drawn over everything else.</summary>
internal static class DebugText
{
    /// <summary>A label that fills the screen from its top left, under a persistent root of its own.</summary>
    public static Label Create(string name, Color color, float fontSize)
    {
        var canvas = Canvas.CreateOnScreen(name);
        canvas.SortingOrder = short.MaxValue;
        canvas.Node.MakePersistent();
        var node = new UiNode("Lines", canvas.Node);
        node.Stretch();
        return node.Add(new Label { Color = color, FontSize = fontSize, Align = UiAlign.TopLeft, Wraps = true });
    }
}
