using Brivo;

namespace Tovrane.Content;

public static partial class Kit
{
    /// <summary>No text shrinks below this.</summary>
    public const float SmallText = 22f;
    public const float BodyText = 30f;
    public const float LargeText = 42f;

    /// <summary>One line of cocoa text, as wide as its parent less a margin. It wraps and shrinks to fit its size.</summary>
    public static Label Text(this Node parent, string text = "", float size = BodyText, Color? color = null)
    {
        var width = parent is UiNode { Size.X: var room } ? MathF.Max(room - 24f, size) : 400f;
        return parent.Group("Text", width, size * 1.4f).Add(new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = SmallText,
            ShrinksToFit = true,
            Color = color ?? Palette.Cocoa,
        });
    }

    /// <summary>The text of a language key.</summary>
    public static Label Translated(this Node parent, string key, float size = BodyText, Color? color = null) =>
        parent.Text(key, size, color).Named(key).WithKey(key);

    /// <summary>Makes a label show the text of a language key, and follow the language.</summary>
    public static Label WithKey(this Label label, string key)
    {
        label.Node.Add(new AutoTranslation { m_Key = key });
        return label;
    }

    /// <summary>White or coloured letters with a dark outline and a lip, which read on any ground.</summary>
    public static Label Outlined(this Label label, Color? fill = null, Color? outline = null)
    {
        label.Color = fill ?? Palette.White;
        label.OutlineColor = outline ?? Palette.Cocoa;
        label.OutlineWidth = label.FontSize * 0.1f;
        label.OutlineOffset = new Vector2(0f, label.FontSize * -0.045f);
        return label;
    }

    public static Label Left(this Label label) => label.Aligned(UiAlign.Left);

    public static Label Aligned(this Label label, UiAlign align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Makes a label one line that is as wide as its text, for use in a row.</summary>
    public static Label Snug(this Label label)
    {
        label.Wraps = false;
        label.Node.Add(new ContentFitter { FitsWidth = true });
        return label;
    }

    /// <summary>An icon and a number, centred together however long the number gets. Place the pair through the label's parent.</summary>
    public static Label Amount(this UiNode parent, string icon = CoinIcon, string text = "0", float size = LargeText)
    {
        var pair = parent.Group("Amount").AsRow(size * 0.25f);
        pair.Icon(icon, size * 1.35f);
        return pair.Text(text, size).Snug();
    }

    /// <summary>A dark pill with an icon over its left end and a white number, as on the HUD. It fills its parent.</summary>
    public static Label Counter(this UiNode parent, string icon = CoinIcon, string text = "0")
    {
        var height = parent.Size.Y;
        parent.Plate(Palette.Cocoa, Pill);
        parent.Icon(icon, height * 1.25f).On(UiAlign.Left, height * 0.35f);
        var label = parent.Text(text, height * 0.6f, Palette.White).Fill(height, 0f, height * 0.3f, 0f);
        label.Wraps = false;
        return label;
    }
}
