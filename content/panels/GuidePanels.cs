/*
 * Registers two panels, each on a backdrop of its own: a pointing hand over a clear button, and a
 * plain dimming layer.
 */
using Brivo;

namespace Tovrane.Content;

/// <summary>The templates of the guide engine's hand and dimming mask.</summary>
public static class GuidePanels
{
    private const float HandSize = 128f;
    private const float DimAlpha = 0.7f;

    private static readonly Vector2 s_Fingertip = new(0.41f, 0.94f);

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.AddPanel("Guide/GuideHandPanel", BuildHand);
        catalogue.AddPanel("Guide/HighlightMaskPanel", BuildMask);
    }

    private static GuideHandPanel BuildHand(UiNode root)
    {
        var button = root.Backdrop(Color.Clear).Node.Add<Button>();
        var hand = root.Icon("hand", HandSize).Named("Hand");
        // Taps on the picture fall through to the button behind it.
        hand.IsHitTarget = false;
        // Placing or turning the hand now acts about the fingertip, about 52 from the left of the
        // 128 wide picture.
        hand.UiNode.Pivot = s_Fingertip;
        return new GuideHandPanel { m_HandImage = hand.Node, m_Button = button };
    }

    private static HighlightMaskPanel BuildMask(UiNode root)
    {
        root.Backdrop(Palette.Cocoa).Alpha = DimAlpha;
        return new HighlightMaskPanel();
    }
}
