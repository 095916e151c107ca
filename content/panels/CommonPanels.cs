/*
 * Fills a catalogue with the UI root and four shared panels. Register is the way in: it stores
 * each builder under the path by which its template is known. A panel builder is given the node to
 * build on, hangs its pictures and texts there, and returns the panel component with its fields
 * pointing at them. The root builder makes its own canvas instead and returns a node.
 */
using Brivo;

namespace Tovrane.Content;

/// <summary>The UI root and the templates of the framework's panels: toast, message box, mask and colour fade.</summary>
public static class CommonPanels
{
    public static void Register(AssetCatalogue catalogue)
    {
        Kit.Register(catalogue);
        catalogue.Add("UI/UIRoot", BuildRoot);
        catalogue.AddPanel("Common/FloatMessagePanel", BuildToasts);
        catalogue.AddPanel("Common/MsgBoxPanel", BuildMessageBox);
        catalogue.AddPanel("Common/MaskPanel", root => new MyMaskPanel { m_BgImage = root.Backdrop(Palette.Cocoa) });
        catalogue.AddPanel("Common/ColorFadeTransition", root => new ColorFadeTransition { m_FadeImage = root.Backdrop(Palette.Cream) });
    }

    private static Node BuildRoot()
    {
        var canvas = Canvas.CreateOnScreen("UIRoot");
        // The two groups are siblings under one canvas: PanelRoot starts active and HideRoot
        // inactive.
        canvas.Node.Add(new UIRoot
        {
            m_PanelRoot = canvas.Node.Group("PanelRoot"),
            m_HideRoot = canvas.Node.Group("HideRoot").Inactive(),
            m_UICamera = canvas.Camera!,
            m_RootCanvas = canvas,
        });
        return canvas.Node;
    }

    private static FloatMessagePanel BuildToasts(UiNode root)
    {
        // The panel sizes the item by the screen's pixels, so the strip inside it keeps a size of its own.
        var item = root.Group("Toast", 0f, 0f).Inactive();
        // The plate starts with an alpha of 0, so nothing of it shows until code raises it.
        var strip = item.Plate(Palette.Coral.Darker(0.16f).WithAlpha(0f), 38f).At(UiAlign.Center).Sized(600f, 76f);
        strip.Node.Add(new ColumnLayout { Padding = new Edges(28f, 20f), SizesChildren = true, StretchesChildren = true });
        // Only the height is fitted: the strip stays 600 wide, and 76 is just the height it starts
        // with before its text is measured.
        strip.Node.Add(new ContentFitter { FitsHeight = true });
        item.Add(new FloatMessageItem { m_Text = strip.Node.Text("", 32f, Palette.White) });
        // The end lies 90 above the start at the same x, so the way between them is straight up.
        return new FloatMessagePanel
        {
            m_Template = item,
            m_Root = root.Group("Toasts"),
            m_StartPos = new Vector3(0f, 300f, 0f),
            m_EndPos = new Vector3(0f, 390f, 0f),
        };
    }

    /// <summary>
    /// Title, text and buttons all start inactive, so whoever opens the box must switch on the ones
    /// it uses.
    /// </summary>
    private static MsgBoxPanel BuildMessageBox(UiNode root)
    {
        var popup = root.Popup(null, height: 420f, closable: false);
        // The pair needs 240 + 24 + 240 = 504 of the 540. With the centre button, 260 wide by
        // default, the row would overflow, so that one has to stand alone.
        var buttons = popup.Body.Group("Buttons", 540f, 96f).At(UiAlign.Bottom).AsRow(24f);
        var cancel = buttons.Button(null, Palette.Coral, 240f).Named("Cancel").Inactive();
        var ok = buttons.Button(null, Palette.Go, 240f).Named("Ok").Inactive();
        var centre = buttons.Button(null).Named("Centre").Inactive();
        // The text stops 116 above the bottom, which leaves 20 between it and the 96 high buttons.
        return new MsgBoxPanel
        {
            m_Title = popup.Title.Inactive(),
            m_Context = popup.Body.Text("", 32f).Fill(0f, 0f, 0f, 116f).Inactive(),
            m_OkButton = ok,
            m_CancelButton = cancel,
            m_CenterButton = centre,
            m_OkButtonText = ok.Label,
            m_CancelButtonText = cancel.Label,
            m_CenterButtonText = centre.Label,
        };
    }
}
