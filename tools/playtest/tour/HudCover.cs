using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>What of the play lies out of view or under the HUD: whom the camera follows, the stars' board, the line and the guide arrows.</summary>
public static class HudCover
{
    /// <summary>How far aside from the hands, in their space, an item of the stack lies at most once it has landed there.</summary>
    private const float InHands = 1f;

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

    /// <summary>
    /// Tells how much of the avatar as drawn, with what it carries in its hands or arms, the window cuts off; null when it shows whole.
    /// Items on their way into or out of its hands do not count.
    /// </summary>
    public static string? FindAvatarCutOff()
    {
        var player = Shop.Player;
        Node[] parts =
        [
            player.Node.Find("PlayerRoot/Body/Model")!,
            .. player.Stack.Items.Where(item => item.Node.LocalPosition.XZ.Length() < InHands).Select(item => item.Node),
            .. player.m_HandAnimalCtr is { } animal ? [animal.Node] : Array.Empty<Node>(),
        ];
        return FindCutOff(parts) is { } cut ? $"the window cuts off {cut} of the avatar" : null;
    }

    /// <summary>
    /// Tells how much of what is drawn on and below some nodes the window cuts off, in pixels of its width or its height, whichever
    /// loses the larger share; null when it shows whole or nothing is drawn.
    /// </summary>
    public static string? FindCutOff(params Node[] nodes)
    {
        var camera = Camera.Main!;
        Rect? around = null;
        foreach (var view in nodes.SelectMany(node => node.GetAllInChildren<MeshView>()))
        {
            if (!view.IsRunning || !view.IsVisible || view.Mesh is null)
                continue;

            for (var corner = 0; corner < 8; corner++)
            {
                var screen = camera.WorldToScreen(view.Bounds.Corner(corner)).XY;
                around = around is { } rect ? Rect.FromMinMax(Vector2.Min(rect.Min, screen), Vector2.Max(rect.Max, screen)) : new Rect(screen, Vector2.Zero);
            }
        }

        if (around is not { } drawn)
            return null;

        // A pixel's worth is rounding.
        var shown = drawn.Intersect(new Rect(0f, 0f, Screen.Width, Screen.Height));
        var (width, height) = (drawn.Width - shown.Width, drawn.Height - shown.Height);
        if (width <= 1f && height <= 1f)
            return null;

        return width / drawn.Width >= height / drawn.Height
            ? $"{MathF.Round(width)} of {MathF.Round(drawn.Width)} pixels of the width"
            : $"{MathF.Round(height)} of {MathF.Round(drawn.Height)} pixels of the height";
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
