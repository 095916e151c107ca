using Brivo;

namespace Tovrane.Content;

public static partial class Kit
{
    public const string CoinIcon = "coin";
    public const string VideoIcon = "video";

    private const float ButtonWidth = 260f;
    private const float ButtonHeight = 96f;

    /// <summary>A fat button, green by default, with the text of a language key; with no key, code sets its label.</summary>
    public static FatButton Button(
        this Node parent, string? key, Color? color = null, float width = ButtonWidth, float height = ButtonHeight, string? icon = null)
    {
        var button = parent.BlankButton(color ?? Palette.Go, width, height, height * 0.32f).Named(key ?? "Button");
        var label = button.Content.Text("", MathF.Max(SmallText, height * 0.37f)).Outlined(outline: FatButton.InkOn(button.Tint));
        label.Wraps = false;
        button.Label = key is null ? label : label.WithKey(key);
        if (icon is null)
        {
            label.Fill(14f, 0f, 14f, 0f);
            return button;
        }

        button.Content.AsRow(height * 0.1f);
        button.Icon = button.Content.Icon(icon, height * 0.56f);
        button.Icon.Node.MoveToFirstSibling();
        label.Snug();
        return button;
    }

    /// <summary>A button with a coin; code writes the price into its label.</summary>
    public static FatButton PriceButton(this Node parent, float width = 200f, float height = 84f) =>
        parent.Button(null, Palette.Go, width, height, CoinIcon).Named("PriceButton");

    /// <summary>A button that is paid for by watching a video.</summary>
    public static FatButton VideoButton(this Node parent, string? key, float width = 300f, float height = ButtonHeight) =>
        parent.Button(key, Palette.Orange, width, height, VideoIcon);

    /// <summary>A square button that shows only an icon.</summary>
    public static FatButton IconButton(this Node parent, string icon, Color? color = null, float size = ButtonHeight)
    {
        var button = parent.BlankButton(color ?? Palette.Cream, size, size * 1.06f, size * 0.3f).Named(icon);
        button.Icon = button.Content.Icon(icon, size * 0.7f);
        return button;
    }

    /// <summary>A round coral button with a cross.</summary>
    public static FatButton CloseButton(this Node parent, float size = 76f)
    {
        var button = parent.BlankButton(Palette.Coral, size, size * 1.08f, Pill).Named("CloseButton");
        button.Content.Icon("glyph-close", size * 0.56f).At(0f, -3f).Color = Palette.Coral.Darker(0.35f);
        button.Icon = button.Content.Icon("glyph-close", size * 0.56f);
        return button;
    }

    /// <summary>A fat button with nothing on it yet; what is added to its content sinks with it.</summary>
    public static FatButton BlankButton(this Node parent, Color color, float width, float height, float radius = TileRadius)
    {
        const float Outline = 4f;
        var lip = MathF.Round(Math.Clamp(height * 0.1f, 6f, 11f));
        var node = parent.Group("Button", width, height);
        node.Add<Graphic>();
        var outline = node.Plate(Palette.Cocoa, radius);
        var side = outline.Node.Plate(color, radius - Outline).Fill(Outline).Named("Lip");
        var face = node.Plate(color, radius - Outline).Fill(Outline, Outline, Outline, Outline + lip).Named("Face");
        face.AddGloss(radius - Outline);
        var content = face.Node.Group("Content");
        return node.Add(new FatButton { Outline = outline, Lip = side, Face = face, Content = content, Travel = lip - 2f, Tint = color });
    }

    /// <summary>A quiet button that is only a text, for the lesser choice under a fat one.</summary>
    public static SoundButton TextButton(this Node parent, string key, float width = ButtonWidth, Color? color = null)
    {
        var node = parent.Group(key, width, 64f);
        node.Translated(key, 28f, color ?? Palette.Mocha);
        return node.AsButton();
    }

    /// <summary>Makes any rectangle, such as a tile, take clicks.</summary>
    public static SoundButton AsButton(this UiNode node)
    {
        node.GetOrAdd<Graphic>().IsHitTarget = true;
        return node.Add<SoundButton>();
    }

    /// <summary>An on-off switch with a sliding knob.</summary>
    public static Switch Switch(this Node parent, bool isOn = true)
    {
        var node = parent.Group("Switch", 116f, 62f);
        node.AddPlate(Palette.Cocoa, Pill).IsHitTarget = true;
        var track = node.Plate(Palette.Go, Pill).Fill(4f);
        var knob = node.Group("Knob", 46f, 46f);
        knob.Image(Shapes.Circle, 46f, 46f, Palette.Cocoa.WithAlpha(0.3f)).At(0f, -3f);
        knob.Image(Shapes.Circle, 46f, 46f);
        return node.Add(new Switch { Track = track, Knob = knob, Travel = 27f, IsOn = isOn });
    }

    /// <summary>A bar with a label in its middle, which is empty until code writes to it.</summary>
    public static ProgressBar ProgressBar(this Node parent, float width, float height = 40f, Color? color = null)
    {
        var node = parent.Group("ProgressBar", width, height);
        node.AddPlate(Palette.Cocoa, Pill);
        node.Plate(Palette.Mocha.Darker(0.12f), Pill).Fill(4f).Named("Track");
        var fill = node.Plate((color ?? Palette.Go).Lighter(0.14f), Pill).Fill(4f).Named("Fill");
        fill.Mode = PictureMode.Filled;
        fill.Node.Add(new UiGradient { From = new Color(0.8f, 0.82f, 0.78f) });
        var label = node.Text("", MathF.Max(SmallText, height * 0.62f)).Outlined();
        return node.Add(new ProgressBar { Bar = fill, Label = label, Value = 0f });
    }

    /// <summary>A sunken list that scrolls up and down; add the items to its content. With more than one column it is a grid.</summary>
    public static ScrollView ScrollList(this Node parent, float width, float height, int columns = 1, float cellHeight = 240f)
    {
        const float Gap = 12f;
        var well = parent.Well(width, height).Named("ScrollList");
        var viewport = well.Group("Viewport").Fill(0f, 5f, 0f, 0f);
        viewport.Add<Graphic>();
        viewport.Add<Clipper>();

        var content = viewport.Group("Content", width, 0f).At(UiAlign.Top);
        var cell = new Vector2((width - Gap * (columns + 1)) / columns, cellHeight);
        AbstractLayoutGroup layout = columns > 1
            ? new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(Gap) }
            : new ColumnLayout { Spacing = Gap };
        layout.Padding = new Edges(Gap);
        layout.Align = columns > 1 ? UiAlign.TopLeft : UiAlign.Top;
        content.Add(layout);
        content.Add(new ContentFitter { FitsHeight = true });
        return well.Add(new ScrollView { Viewport = viewport, Content = content });
    }

    /// <summary>Shares a rectangle out among tabs, of which exactly one is on: at first, the first.</summary>
    /// <param name="bar">The rectangle that the tabs fill.</param>
    /// <param name="tabs">Each tab's language key or icon, or both.</param>
    public static Toggle[] Tabs(this UiNode bar, params (string? Key, string? Icon)[] tabs)
    {
        const float Inset = 6f;
        var (width, height) = ((bar.Size.X - 2f * Inset) / tabs.Length, bar.Size.Y - 2f * Inset);
        var strip = bar.Well(bar.Size.X, bar.Size.Y).Group("Tabs").AsRow(0f);
        var group = strip.Add<ToggleGroup>();
        return [.. tabs.Select((tab, index) =>
        {
            var node = strip.Group(tab.Key ?? tab.Icon ?? "Tab", width, height);
            node.Add<Graphic>();
            var chosen = node.Tile(width, height, Palette.Coin).Named("Chosen");
            var content = node.Group("Content").At(0f, 2f).AsRow(8f);
            if (tab.Icon is not null)
                content.Icon(tab.Icon, height * 0.68f);
            if (tab.Key is not null)
                content.Translated(tab.Key, 28f).Snug();

            var toggle = node.Add(new Toggle { Checkmark = chosen, Group = group });
            toggle.SetWithoutNotice(index == 0);
            return toggle;
        })];
    }
}
