using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>What is laid over the HUD for a moment: the tap guide and the message about a purchase.</summary>
internal static class HudOverlays
{
    public static TestGuidePanel TapGuide(UiNode root)
    {
        // Even without its dark mask the guide lets nothing but its target be tapped.
        root.Backdrop(Color.Clear);
        var mask = root.Backdrop();
        var close = root.Group("TapAnywhere").AsButton();
        var target = root.Group("TargetRoot");

        var tips = root.Group("Tips", 600f, 170f);
        tips.Card(600f, 170f);
        tips.Icon("dog", 104f).At(UiAlign.Left, 26f, 6f);

        // The panel puts this node right of and below the target's centre; the fingertip reaches back towards it.
        var hand = root.Group("Hand", 0f, 0f);
        var finger = hand.Group("Finger", 0f, 0f).At(-44f, 8f);
        finger.LocalEuler = new Vector3(0f, 0f, 28f);
        finger.Icon("hand", 124f).At(12f, -62f).Node.Add(new UiIdleMotion { Sway = new Vector2(0f, 12f) });

        return new TestGuidePanel
        {
            m_ObjMask = mask.Node,
            m_BtnClose = close,
            m_TrsTargetRoot = target,
            m_ObjTips = tips,
            m_TxtTips = tips.Text().Left().Fill(146f, 18f, 30f, 28f),
            m_ObjTipsClose = root.Translated("TapToContinue").Outlined().Sized(600f, 60f).At(UiAlign.Bottom, 0f, 200f).Node,
            m_ObjHand = hand,
        };
    }

    public static UpgradeMessagePanel UpgradeMessage(UiNode root)
    {
        // Narrow enough to pass between the boost buttons and the right edge.
        var message = root.Group("Message", 440f, 108f).At(0f, 170f);
        message.Plate(Palette.Cocoa, Kit.Pill);
        message.Plate(Palette.Cream, Kit.Pill).Fill(4f);
        message.Icon("upgrade", 64f).At(UiAlign.Left, 22f);
        return new UpgradeMessagePanel
        {
            m_Trans = message,
            m_EndPos = new Vector3(0f, 260f, 0f),
            m_Group = message.Add(new CanvasGroup { BlocksPointer = false }),
            m_Txt = message.Text(size: 28f).Fill(92f, 8f, 28f, 8f),
        };
    }
}
