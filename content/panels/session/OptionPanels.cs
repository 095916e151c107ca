using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The popups about the program itself: the settings, the request for a rating and the notice that the network is gone.</summary>
internal static class OptionPanels
{
    private const int StarCount = 5;

    public static SettingPanel Settings(UiNode root)
    {
        var popup = root.Popup("SettingsTitle", 540f);
        popup.Card.AddPawPrints();
        var rows = popup.Body.Group("Rows").AsColumn(14f, UiAlign.Top);
        return new SettingPanel
        {
            _itemBgs = [Shapes.SwitchOn, Shapes.SwitchOff],
            _items =
            [
                AddSwitchRow(rows, "music", "SettingsMusic"),
                AddSwitchRow(rows, "sound", "SettingsSound"),
                AddSwitchRow(rows, "vibration", "SettingsVibration"),
            ],
            _version = popup.Body.Text("", 26f, Palette.Mocha).At(UiAlign.Bottom, 0f, 4f),
            _close = popup.Close,
        };
    }

    public static ReviewPanel Review(UiNode root)
    {
        var popup = root.Popup("ReviewTitle", 640f, Palette.Orange);
        popup.Card.AddPawPrints();
        var pets = popup.Body.Group("Pets", 400f, 130f).At(UiAlign.Top).AsRow(4f, UiAlign.Bottom);
        pets.Icon("cat", 104f);
        pets.Icon("dog", 130f);
        pets.Icon("alpaca", 104f);
        popup.Body.Translated("ReviewQuestion").Sized(520f, 100f).At(UiAlign.Top, 0f, -146f);

        var stars = popup.Body.Well(540f, 124f).At(UiAlign.Top, 0f, -264f).Group("Stars").AsRow(8f);
        return new ReviewPanel
        {
            m_StarToggles = [.. Enumerable.Range(0, StarCount).Select(_ => AddStar(stars))],
            m_BtnSure = popup.Body.Button("ReviewSend", width: 300f).At(UiAlign.Bottom),
            m_BtnClose = popup.Close,
        };
    }

    public static CheckNetworkPanel CheckNetwork(UiNode root)
    {
        var popup = root.Popup("NetworkTitle", 580f, Palette.Coral, closable: false);
        popup.Card.AddPawPrints();
        popup.Body.Icon("no-network", 170f).At(UiAlign.Top);
        popup.Body.Translated("NetworkMessage").Sized(520f, 150f).At(UiAlign.Top, 0f, -186f);
        return new CheckNetworkPanel { m_BtnSure = popup.Body.Button("NetworkQuit", Palette.Coral).At(UiAlign.Bottom) };
    }

    /// <summary>The whole row is the switch's button.</summary>
    private static UiNode AddSwitchRow(UiNode rows, string icon, string titleKey)
    {
        const float KnobSize = 50f;
        var row = rows.Row(icon, titleKey, 540f);
        row.Add<Graphic>();
        row.Add<Button>();

        var track = row.Image(Shapes.SwitchOn, 136f, 66f).Named("obj_itemBg").At(UiAlign.Right, -20f, 2f);
        var origin = track.Node.Group("Origin", 0f, 0f).At(-(SettingPanel.OnX + SettingPanel.OffX) / 2f, 0f);
        var knob = origin.Group("obj_slider", KnobSize, KnobSize);
        knob.Image(Shapes.Circle, KnobSize, KnobSize, Palette.Cocoa.WithAlpha(0.3f)).At(0f, -3f);
        knob.Image(Shapes.Circle, KnobSize, KnobSize);
        return row;
    }

    private static Toggle AddStar(UiNode stars)
    {
        const float Size = 92f;
        var star = stars.Icon("star-empty", Size);
        star.IsHitTarget = true;
        return star.Node.Add(new Toggle { Checkmark = star.Node.Icon("star", Size).Node, IsOn = false });
    }
}
