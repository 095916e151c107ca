using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The HUD's task bar: one wide button, from which hangs the progress through the task's group.</summary>
internal static class TaskBarTemplate
{
    private const float Width = 540f;
    private const float Height = 124f;
    private const float TextLeft = 112f;

    /// <summary>The plate of the task's number. The locks that the task opens show their level in it.</summary>
    public static readonly Color NumberColor = Palette.Coral;

    /// <summary>The picture of each task group, from group 1.</summary>
    private static readonly string[] s_GroupIcons = ["dog", "shower", "decoration", "cat", "cure", "heart", "alpaca", "crown"];

    public static TaskUI Build(UiNode root)
    {
        var area = root.Group("Task", Width, Height);
        var bar = area.Group("Bar");
        var button = bar.BlankButton(Palette.Cream, Width, Height, 30f).Named("TaskButton");
        var (groupFill, groupText, groupTab) = AddGroupBar(button.Node);

        var portrait = button.Content.Well(92f, 92f, radius: 20f).At(UiAlign.Left, 8f);
        var head = portrait.Icon(s_GroupIcons[0], 76f).At(0f, -1f);
        var number = button.Content.Group("Number", 46f, 36f).On(UiAlign.TopLeft, 14f, -6f);
        number.Plate(Palette.Cocoa, Kit.Pill);
        number.Plate(NumberColor, Kit.Pill).Fill(3f);

        var textWidth = Width - TextLeft - 24f;
        var progress = button.Content.ProgressBar(textWidth, 34f).At(UiAlign.BottomLeft, TextLeft, 7f);
        return area.Add(new TaskUI
        {
            task = button,
            taskBg = bar.Add<CanvasGroup>(),
            taskDes = button.Content.Text("", 28f).Left().Sized(textWidth, 62f).At(UiAlign.TopLeft, TextLeft + 2f, -2f),
            taskProgress = progress.Bar,
            taskProgressText = progress.Label,
            TxttaskLevel = number.Text("", Kit.SmallText, Palette.White).Fill(),
            taskGroupHead = head,
            taskGroupHeadSprites = [.. s_GroupIcons.Select(Kit.IconSprite)],
            taskGroupPrograss = groupFill,
            TxttaskGroupPrograss = groupText,
            taskVfx = AddGlint(button.Node),
            taskHook = area.Icon("tick", 120f).On(UiAlign.Right, -56f, 8f).Inactive().Node,
            taskKey = area.Icon(Kit.CoinIcon, 72f).Inactive().Node,
            taskGroupButton = groupTab,
        });
    }

    /// <returns>The tab is a button of its own, for a tap on it opens the task too.</returns>
    private static (UiNode Fill, Label Text, Button Tab) AddGroupBar(Node button)
    {
        var size = TaskUI.GroupBarSize;
        var tab = button.Group("Group", size.X + 116f, 56f).On(UiAlign.Bottom, 0f, -8f);
        tab.MoveToFirstSibling();
        tab.Plate(Palette.Cocoa, 18f);

        var track = tab.Group("Track", size.X, size.Y).At(UiAlign.BottomLeft, 10f, 8f);
        track.Plate(Palette.Mocha, Kit.Pill);
        var fill = track.Plate(Palette.Coin, Kit.Pill).UiNode.At(UiAlign.Left);
        tab.Icon("gift", 30f).At(UiAlign.BottomRight, -8f, 4f);
        var text = tab.Text("", Kit.SmallText, Palette.White).Sized(68f, 32f).At(UiAlign.BottomRight, -38f, 3f);
        // Only below the card, where the tab shows.
        var hit = tab.Group("Hit", tab.Size.X, 34f).At(UiAlign.Bottom);
        hit.Plate(Color.White.WithAlpha(0f)).IsHitTarget = true;
        return (fill, text, hit.Add<Button>());
    }

    /// <summary>The glint is part of the button, so the tap guide's copy of the button brings it above the overlay.</summary>
    private static TaskVFX AddGlint(Node button)
    {
        var glint = button.Group("Glint").Inactive();
        var sheen = glint.Plate(Palette.Coin.WithAlpha(0.3f), 30f).Node.Add(new UiGradient { To = Color.White.WithAlpha(0f) });
        (UiAlign Place, float X, float Size)[] sparkles =
        [
            (UiAlign.TopRight, -14f, 64f), (UiAlign.Top, -90f, 40f), (UiAlign.Top, 110f, 30f), (UiAlign.BottomLeft, 12f, 50f),
            (UiAlign.BottomRight, -8f, 36f),
        ];
        foreach (var (place, x, size) in sparkles)
        {
            var sparkle = glint.Icon("fx-sparkle", size).On(place, x);
            sparkle.Color = Palette.Coin.Lighter(0.3f);
            sparkle.Node.Add(new UiIdleMotion { Pulse = 0.35f, DegreesPerSecond = x });
        }

        return glint.Add(new TaskVFX { m_UIGradient = sheen });
    }
}
