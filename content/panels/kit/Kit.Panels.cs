using Brivo;
using Tovrane.Game;

namespace Tovrane.Content;

public static partial class Kit
{
    private const float PopupWidth = 620f;
    private const float RibbonHeight = 96f;

    /// <summary>Lists a panel's template under the name by which it is registered, such as "Common/MsgBoxPanel".</summary>
    /// <param name="catalogue">The game's catalogue.</param>
    /// <param name="name">The registered name.</param>
    /// <param name="build">Fills the root, which covers the screen, and returns the panel's component with its fields set.</param>
    public static void AddPanel(this AssetCatalogue catalogue, string name, Func<UiNode, AbstractPanel> build) =>
        catalogue.Add("UI/Panels/" + name, () =>
        {
            var root = new UiNode(name[(name.LastIndexOf('/') + 1)..]).Fill().Inactive();
            root.Add<Canvas>();
            root.Add<UiRaycaster>();
            var panel = root.Add(build(root));

            // Without an animation of its own name, an animated panel could never close.
            if (panel is AbstractAnimPanel && root.Get<UiAnimation>() is null)
                root.Add(new UiAnimation { ElementName = root.Name, Style = UiAnimationStyle.Fade });

            return root;
        });

    /// <summary>Lists the template of one of the game's own panels.</summary>
    public static void AddPanel(this AssetCatalogue catalogue, UIID id, Func<UiNode, AbstractPanel> build) =>
        catalogue.AddPanel(UIDataModule.ResourceName(id), build);

    /// <summary>Covers the whole screen, whatever its shape, and takes every tap. By default it dims what lies behind.</summary>
    public static TexturePicture Backdrop(this Node root, Color? color = null)
    {
        // The panels' area stops short of the top on tall screens.
        const float Overhang = 200f;
        var tint = color ?? Palette.Cocoa.Darker(0.4f).WithAlpha(0.62f);
        return root.Group("Backdrop").Fill(-Overhang).Add(new TexturePicture { Color = tint });
    }

    /// <summary>A card with a title ribbon in the middle of a panel's root. It pops in and out when the panel is an animated one.</summary>
    /// <param name="root">The panel's root.</param>
    /// <param name="titleKey">The title's language key; with none, code sets the title.</param>
    /// <param name="height">The card's height; the body is 128 less.</param>
    /// <param name="color">The ribbon's colour, sky by default.</param>
    /// <param name="width">The card's width; the body is 80 less.</param>
    /// <param name="closable">Whether the card has a close button.</param>
    /// <param name="dims">Adds a backdrop, for a panel that does not open the mask panel.</param>
    public static Popup Popup(
        this UiNode root,
        string? titleKey,
        float height,
        Color? color = null,
        float width = PopupWidth,
        bool closable = true,
        bool dims = false)
    {
        if (dims)
            root.Backdrop();

        var card = root.Card(width, height);
        var body = card.Group("Body").Fill(left: 40f, top: 80f, right: 40f, bottom: 48f);
        var title = card.Group("Ribbon", width * 0.62f, RibbonHeight).On(UiAlign.Top, 0f, 2f).Ribbon(titleKey, color ?? Palette.Sky);
        var close = card.CloseButton().On(UiAlign.TopRight, -22f, -18f);
        close.Node.Active = closable;
        root.Add(new UiAnimation { ElementName = root.Name, PopTarget = card });
        return new Popup(card, body, title, close);
    }

    /// <summary>Makes a rectangle a banner whose tails stick out at both ends, and returns its title.</summary>
    public static Label Ribbon(this UiNode area, string? key, Color color)
    {
        const float Radius = 26f;
        var height = area.Size.Y;
        foreach (var (side, sign) in new[] { (UiAlign.Left, 1f), (UiAlign.Right, -1f) })
        {
            var tail = area.Group("Tail", height, height * 0.8f).On(side, -sign * height * 0.06f, -height * 0.28f);
            tail.Image(Shapes.RibbonTail, height, height * 0.8f, color.Darker(0.1f));
            tail.LocalScale = new Vector3(sign, 1f, 1f);
        }

        area.Plate(Palette.Cocoa, Radius);
        area.Plate(color.Darker(0.2f), Radius - 4f).Fill(4f);
        area.Plate(color, Radius - 4f).Fill(4f, 4f, 4f, 12f).AddGloss(Radius - 4f);

        var title = area.Text("", height * 0.46f).Outlined(outline: FatButton.InkOn(color)).Fill(22f, 6f, 22f, 12f).Named("Title");
        title.Wraps = false;
        return key is null ? title : title.WithKey(key);
    }
}
