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

    /// <summary>
    /// Tells what of a lock's level and price, and of the avatar that stands at it, a control of the HUD covers or the window cuts off,
    /// and whether the count of what the avatar carries lies over any lock's level or price.
    /// </summary>
    public static List<string> FindCoveredAtALock(GamingPanel hud, AbstractLockPoint pad)
    {
        List<string> covered = [];
        var window = new Rect(0f, 0f, Screen.Width, Screen.Height);
        foreach (var label in (Label?[])[pad.m_TxtLv, pad.m_TxtMoney])
        {
            if (label is not { Node.IsActiveInScene: true })
                continue;

            var rect = label.UiNode.GetScreenRect();
            if (ShownParts(hud).FirstOrDefault(part => part.Rect.Overlaps(rect)) is { Name: not null } part)
                covered.Add($"{part.Name} lies over \"{label.Text}\"");
            else if (!window.Contains(rect.Min) || !window.Contains(rect.Max))
                covered.Add($"the window cuts \"{label.Text}\" off");
        }

        var player = Shop.Player;
        var at = player.Node.Position;
        Vector3[] body = [at, at + Vector3.Up * 1.8f, at + new Vector3(-0.4f, 1f, 0f), at + new Vector3(0.4f, 1f, 0f)];
        var camera = Camera.Main!;
        foreach (var point in body.Select(point => camera.WorldToScreen(point).XY))
        {
            if (ShownParts(hud).FirstOrDefault(part => part.Rect.Contains(point)) is { Name: not null } part)
            {
                covered.Add($"{part.Name} lies over the avatar");
                break;
            }
        }

        if (player._pickUpCount.Node.IsActiveInScene && player.HandsWidgetsRect() is var hands
            && AbstractLockPoint.All.FirstOrDefault(other => other.ShowsALabelOver(hands)) is { } under)
            covered.Add($"the carried count lies over \"{under.m_TxtLv?.Text}\" or \"{under.m_TxtMoney?.Text}\" at {under.Node.Position}");

        return covered;
    }

    /// <summary>The screen rectangles of the HUD's shown controls and of all that they hold, such as a mark on a button's corner.</summary>
    private static IEnumerable<(string? Name, Rect Rect)> ShownParts(GamingPanel hud) =>
        Controls(hud).Where(control => control.IsActiveInScene).SelectMany(control =>
            control.GetAllInChildren<UiNode>().Prepend(control)
                .Where(part => part.IsActiveInScene && part.Rect.Size != Vector2.Zero)
                .Select(part => ((string?)$"{control.Name}/{part.Name}", part.GetScreenRect())));

    private static IEnumerable<UiNode> Controls(GamingPanel hud) =>
    [
        hud.moneyText.UiNode, hud.taskUI.UiNode, hud._setting.UiNode, hud.m_BtnMap.UiNode,
        .. hud.Node.GetAllInChildren<RewardBtn>().Select(boost => boost.UiNode),
    ];
}
