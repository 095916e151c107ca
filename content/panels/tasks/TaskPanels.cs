using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The popups of the task chain: the task, its reward, and the letters between chapters.</summary>
internal static class TaskPanels
{
    private const float BodyWidth = 540f;

    public static TaskPanel Task(UiNode root)
    {
        var popup = root.Popup("TaskPanelTitle", 800f);
        popup.Card.AddPawPrints();
        var content = popup.Body.Group("Content");
        var (number, name) = AddHeading(content);

        var goal = content.Tile(BodyWidth, 176f).At(UiAlign.Top, 0f, -84f);
        var (fill, progress) = AddProgress(goal);

        var rewards = content.Well(BodyWidth, 160f).At(UiAlign.Top, 0f, -392f).Group("Rewards").AsColumn(4f);
        var money = rewards.Group("Money", BodyWidth, 60f).AsRow(12f);
        money.Translated("TaskPanelReward", color: Palette.Mocha).Snug();
        money.Icon(Kit.CoinIcon, 54f);
        var (extra, extraText) = AddExtraReward(rewards);

        var allDone = popup.Body.Group("AllComplete").Inactive();
        allDone.Sunburst(440f).At(0f, 90f);
        allDone.Icon("trophy", 220f).At(0f, 90f);
        allDone.Translated("TaskPanelAllDone", 34f).Sized(BodyWidth, 150f).At(0f, -190f);

        return new TaskPanel
        {
            m_BtnClose = popup.Close,
            m_BtnGo = content.Button("TaskPanelGo", width: 300f).At(UiAlign.Bottom),
            m_ItemContent = content,
            allComplete = allDone,
            m_Award2 = extra,
            m_TxtLevel = number,
            m_TxtTittle = name,
            m_TxtTarget = goal.Text("", 34f).Sized(BodyWidth - 40f, 92f).At(UiAlign.Top, 0f, -10f),
            m_TxtTip = content.Text("", 27f, Palette.Mocha).Sized(BodyWidth, 120f).At(UiAlign.Top, 0f, -266f),
            m_TxtDes = extraText,
            m_TxtMoney = money.Text("", Kit.LargeText).Snug(),
            m_TxtPrograss = progress,
            m_ImgPrograss = fill,
        };
    }

    public static TaskRewardPanel Reward(UiNode root)
    {
        var popup = root.Popup("TaskRewardTitle", 760f, Palette.Coral);
        var body = popup.Body;
        body.Sunburst(400f).On(UiAlign.Top, 0f, -200f);
        body.Icon("coins", 190f).On(UiAlign.Top, 0f, -200f);
        var (number, name) = AddHeading(body);

        var rewards = body.Well(BodyWidth, 164f).At(UiAlign.Top, 0f, -340f).Group("Rewards").AsColumn(0f);
        var money = rewards.Group("Money", BodyWidth, 72f).Amount(size: 50f);
        var (extra, extraText) = AddExtraReward(rewards);

        var buttons = body.Group("Buttons", BodyWidth, 96f).At(UiAlign.Bottom).AsRow(16f);
        var doubled = buttons.VideoButton(null, 294f).Named("Double");
        doubled.Content.Icon(Kit.CoinIcon, 42f);
        doubled.Node.Translated("TaskRewardDouble", 36f).Outlined(Palette.Coin).Sized(70f, 50f).On(UiAlign.TopLeft, 18f, -4f);

        return new TaskRewardPanel
        {
            m_RewardGo = extra,
            m_RectTransStamp = AddStamp(body),
            m_TxtLevel = number,
            m_TxtTaskName = name,
            m_TxtMoney = money,
            m_TxtDes = extraText,
            m_TxtBtnMoney = doubled.Label,
            m_BtnDouble = doubled,
            m_BtnNext = buttons.Button("TaskRewardNext", width: 230f),
            m_BtnClose = popup.Close,
        };
    }

    public static MailPanel Mail(UiNode root)
    {
        var popup = root.Popup("MailPanelTitle", 820f, Palette.Pink.Darker(0.06f), closable: false);
        var paper = popup.Body.Tile(BodyWidth, 680f).At(UiAlign.Bottom);
        paper.Icon("mail-open", 110f).At(UiAlign.TopLeft, 30f, -20f);
        paper.Icon("stamp", 104f).On(UiAlign.TopRight, -80f, -76f).Node.LocalEuler = new Vector3(0f, 0f, -9f);
        foreach (var y in new[] { -58f, -78f, -98f })
            paper.Group("Postmark", 190f, 5f).At(UiAlign.Top, 0f, y).Plate(Palette.Biscuit, Kit.Pill);

        var closing = root.Group("Closing", 600f, 60f).At(0f, -470f);
        return new MailPanel
        {
            m_TxtInfo = paper.Text("", 32f).Aligned(UiAlign.TopLeft).Fill(34f, 150f, 34f, 28f),
            m_ContentCg = closing.Add(new CanvasGroup { Alpha = 0f }),
            m_TxtEnd1 = closing.Translated("TapToContinue", 34f, Palette.White.WithAlpha(0.55f)),
            m_BtnBack = root.Group("TapAnywhere").AsButton(),
        };
    }

    /// <summary>The task's number on a badge and its name, centred together at the top.</summary>
    private static (Label Number, Label Name) AddHeading(UiNode body)
    {
        var heading = body.Group("Heading", BodyWidth, 68f).At(UiAlign.Top);
        var badge = heading.Group("Number", 68f, 68f).At(UiAlign.Left);
        badge.Plate(Palette.Cocoa, Kit.Pill);
        badge.Plate(Palette.Coin, Kit.Pill).Fill(4f);
        return (badge.Text("", 34f).Fill(), heading.Text("", 38f).Left().Fill(84f, 0f, 0f, 0f));
    }

    /// <summary>A bar whose fill the panel sizes, between anchors that span the track's height.</summary>
    private static (Picture Fill, Label Text) AddProgress(UiNode goal)
    {
        const float Rim = 4f;
        var bar = goal.Group("Progress", TaskPanel.BarSizeDelta.X + 2f * Rim, 42f).At(UiAlign.Bottom, 0f, 26f);
        bar.Plate(Palette.Cocoa, Kit.Pill);
        var track = bar.Plate(Palette.Mocha.Darker(0.12f), Kit.Pill).Fill(Rim);
        var fill = track.Node.Plate(Palette.Go, Kit.Pill);
        fill.UiNode.AnchorMax = new Vector2(0f, 1f);
        fill.UiNode.Pivot = new Vector2(0f, 0.5f);
        return (fill, bar.Text("", 26f).Outlined());
    }

    /// <summary>What a task gives besides coins.</summary>
    private static (UiNode Row, Label Text) AddExtraReward(UiNode rewards)
    {
        var row = rewards.Group("Extra", BodyWidth - 40f, 72f);
        row.Plate(Palette.Cream, 18f);
        row.Icon("gift", 52f).At(UiAlign.Left, 12f);
        return (row, row.Text("", 27f).Fill(72f, 2f, 12f, 2f));
    }

    private static UiNode AddStamp(UiNode body)
    {
        var stamp = body.Group("Stamp", 128f, 128f).On(UiAlign.Top, 176f, -236f).Inactive();
        stamp.Image(Shapes.Circle, 128f, 128f, Palette.Cocoa);
        stamp.Image(Shapes.Circle, 120f, 120f, Palette.Go);
        stamp.Icon("fx-ring", 112f);
        stamp.Icon("glyph-tick", 68f);
        stamp.LocalEuler = new Vector3(0f, 0f, 12f);
        stamp.LocalScale = new Vector3(1.9f);
        return stamp;
    }
}
