using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>
/// The HUD's task bar: one wide button, with the progress through the task's group along its foot. It is shallow, so that the far row of
/// the hall shows below it.
/// </summary>
internal static class TaskBarTemplate
{
    private const float Width = 540f;
    private const float Height = 100f;
    private const float TextLeft = 76f;

    /// <summary>The foot, inside the card's outline, that shows the group.</summary>
    private const float TabHeight = 30f;
    private const float Outline = 4f;

    /// <summary>The plate of the task's number. The locks that the task opens show their level in it.</summary>
    public static readonly Color NumberColor = Palette.Coral;

    /// <summary>The picture of each task group, from group 1.</summary>
    private static readonly string[] s_GroupIcons = ["dog", "shower", "decoration", "cat", "cure", "heart", "alpaca", "crown"];

    public static TaskUI Build(UiNode root)
    {
        var area = root.Group("Task", Width, Height);
        var bar = area.Group("Bar");
        var button = bar.BlankButton(Palette.Cream, Width, Height, 26f).Named("TaskButton");

        // Above the foot: the group's picture, and the task with its progress.
        var top = button.Content.Group("Task", Width - 2f * Outline, Height - TabHeight - 2f * Outline).At(UiAlign.Top);
        var portrait = top.Well(58f, 58f, radius: 16f).At(UiAlign.Left, 6f, 2f);
        var head = portrait.Icon(s_GroupIcons[0], 50f).At(0f, -1f);
        // The plate of the task's number, clear of the task's text.
        var number = button.Content.Group("Number", 66f, 36f).On(UiAlign.TopLeft, 6f, -4f);
        number.Plate(Palette.Cocoa, Kit.Pill);
        number.Plate(NumberColor, Kit.Pill).Fill(3f);

        var textWidth = Width - TextLeft - 20f;
        var progress = top.ProgressBar(textWidth, 26f).At(UiAlign.BottomLeft, TextLeft, 2f);
        var (groupFill, groupText) = AddGroupBar(button.Node);
        return area.Add(new TaskUI
        {
            task = button,
            taskBg = bar.Add<CanvasGroup>(),
            taskDes = top.Text("", 26f).Left().Sized(textWidth, 34f).At(UiAlign.TopLeft, TextLeft + 2f, 0f),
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
        });
    }

    /// <summary>
    /// The foot lies inside the button, and takes no tap of its own: the tap guide's copy of the button answers only on the button, and
    /// its hand points at the foot.
    /// </summary>
    private static (UiNode Fill, Label Text) AddGroupBar(Node button)
    {
        var size = TaskUI.GroupBarSize;
        var tab = button.Group("Group", Width - 2f * Outline, TabHeight).At(UiAlign.Bottom, 0f, Outline);
        tab.Plate(Palette.Cocoa, 22f);

        var track = tab.Group("Track", size.X, size.Y).At(UiAlign.Left, 14f);
        track.Plate(Palette.Mocha, Kit.Pill);
        var fill = track.Plate(Palette.Coin, Kit.Pill).UiNode.At(UiAlign.Left);
        tab.Icon("gift", 30f).At(UiAlign.Right, -12f, 1f);
        var text = tab.Text("", Kit.SmallText, Palette.White).Sized(68f, TabHeight).At(UiAlign.Right, -44f);
        return (fill, text);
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
