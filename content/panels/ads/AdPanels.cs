using Brivo;
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The panels that frame an ad of the ad manager's registry. The ad itself is drawn by its platform, over them.</summary>
internal static class AdPanels
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddPanel("Common/AdDisplayer", Displayer);
        catalogue.AddPanel(UIID.SplashPanel, Splash);
    }

    private static AdDisplayer Displayer(UiNode root)
    {
        root.Backdrop();
        return new AdDisplayer { m_MaskImg = root.Backdrop(Palette.Cocoa), m_LoadingRoot = root.Icon("loading", 140f).Node };
    }

    private static SplashPanel Splash(UiNode root)
    {
        CoverPanels.AddCover(root);
        var adArea = root.Group("AdView", 640f, 760f);
        var view = adArea.Add(new AdMixViewView { m_ObjViewbg = adArea.Card(640f, 760f) });
        var seconds = root.Text("", Kit.LargeText).Outlined().Sized(76f, 76f).At(UiAlign.TopRight, -116f, -28f);
        return new SplashPanel { m_AdView = view, m_TxtClose = seconds, m_BtnClose = root.CloseButton().At(UiAlign.TopRight, -28f, -28f) };
    }
}
