using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>What of the play lies out of view or under the HUD: whom the camera follows, the stars' board, the line and the guide arrows.</summary>
public static class HudCover
{
    /// <summary>True when a screen point is inside the window and over the world, under none of the HUD's shown controls nor the banner.</summary>
    public static bool IsInClearView(GamingPanel hud, Vector2 screen)
    {
        var bottom = PlaceholderAdView.BannerHeight * hud.UiNode.GetScreenRect().Height / hud.UiNode.Rect.Height;
        return new Rect(0f, bottom, Screen.Width, Screen.Height - bottom).Contains(screen)
            && !Controls(hud).Any(control => control.IsActiveInScene && control.GetScreenRect().Contains(screen));
    }

    /// <summary>
    /// Tells each point of whom the camera follows, the board and the line that the camera shows out of view or under the HUD, and, while there is
    /// a current task, each point of a guide arrow nearby that it shows under the HUD.
    /// </summary>
    /// <param name="hud">The HUD.</param>
    /// <param name="followed">Whom or what the camera follows.</param>
    public static List<string> FindHidden(GamingPanel hud, Node followed)
    {
        List<Vector3> points = [];
        var kept = new ShopFraming().CollectPoints(followed, points);
        var (camera, window) = (Camera.Main!, new Rect(0f, 0f, Screen.Width, Screen.Height));

        // Without a task, the arrows stand over whatever the purse can pay for, which is not the current task's place.
        var hasTask = TaskMgr.S.GetCurTask() is not null;
        List<string> hidden = [];
        foreach (var (i, point) in points.Index())
        {
            var screen = camera.WorldToScreen(point).XY;
            if (i < kept ? !IsInClearView(hud, screen) : hasTask && window.Contains(screen) && !IsInClearView(hud, screen))
                hidden.Add($"{(i < kept ? "the followed, the board or the line" : "a guide arrow")} at {point} shows at {screen}");
        }

        return hidden;
    }

    private static IEnumerable<UiNode> Controls(GamingPanel hud) =>
    [
        hud.moneyText.UiNode, hud.taskUI.UiNode, hud._setting.UiNode, hud.m_BtnMap.UiNode,
        .. hud.Node.GetAllInChildren<RewardBtn>().Select(boost => boost.UiNode),
    ];
}
