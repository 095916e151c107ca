using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The popups that give something: the two chests, the welcome back and a litter.</summary>
internal static class RewardPanels
{
    private const float BodyWidth = 540f;

    public static BoxPanel Chest(UiNode root)
    {
        var popup = AddPrize(root, "ChestTitle", 860f, Palette.Orange, ModelPictures.Of("Chest", () => ItemModels.Chest().ToMesh()));
        var prize = popup.Body.Well(BodyWidth, 92f).At(UiAlign.Top, 0f, -290f);
        var factor = prize.Group("Factor", 96f, 64f).At(UiAlign.Left, 18f, -2f);
        factor.Plate(Palette.Cocoa, 22f);
        popup.Body.Translated("ChestHint", 26f, Palette.Mocha).At(UiAlign.Top, 0f, -506f);
        return AsOffer(popup, "OfferClaim", "OfferDecline", new BoxPanel
        {
            m_ImgX2 = factor.Plate(Palette.Go, 18f).Fill(4f),
            m_TxtX2 = factor.Text("", 36f).Outlined().Fill(),
            m_TxtMoney = prize.Amount(size: 50f),
            _cursor = AddGauge(popup.Body),
        });
    }

    public static SkatingPanel Skates(UiNode root)
    {
        var popup = AddPrize(root, "SkatesTitle", 720f, Palette.Sky, Kit.IconSprite("skates"));
        popup.Body.Well(BodyWidth, 112f).At(UiAlign.Top, 0f, -290f).Translated("SkatesDescription", 32f).Fill(20f, 8f, 20f, 4f);
        return AsOffer(popup, "OfferClaim", "OfferDecline", new SkatingPanel());
    }

    public static OfflinePanel WelcomeBack(UiNode root)
    {
        var popup = AddPrize(root, "OfflineTitle", 770f, Palette.Lilac, Kit.IconSprite("coins"));
        return AsOffer(popup, "OfflineClaim", "OfflineDecline", new OfflinePanel { m_TxtMoney = AddEarnings(popup, "OfflineDescription") });
    }

    public static SuccessSexPanel Litter(UiNode root)
    {
        var popup =
            AddPrize(root, "LitterTitle", 700f, Palette.Pink.Darker(0.06f), ModelPictures.OfBreed(Breeds.IdsOf(AnimalType.CAT).First()));
        foreach (var (x, y, size) in new[] { (-180f, -110f, 72f), (176f, -84f, 56f), (196f, -186f, 40f) })
            popup.Body.Icon("heart", size).On(UiAlign.Top, x, y).Node.Add(new UiIdleMotion { Pulse = 0.1f });

        return new SuccessSexPanel
        {
            m_BtnClose = popup.Close,
            m_TxtCoinNum = AddEarnings(popup, "LitterDescription"),
            m_BtnSure = popup.Body.Button("LitterConfirm", width: 300f).At(UiAlign.Bottom),
        };
    }

    /// <summary>A popup whose top 280 units show the prize in its rays.</summary>
    private static Popup AddPrize(UiNode root, string titleKey, float height, Color color, Sprite prize)
    {
        var popup = root.Popup(titleKey, height, color, dims: true);
        popup.Card.AddPawPrints();
        popup.Body.Sunburst(340f).On(UiAlign.Top, 0f, -140f);
        popup.Body.Image(prize, 220f, 220f).On(UiAlign.Top, 0f, -140f).Node.Add(new UiIdleMotion { Pulse = 0.03f });
        return popup;
    }

    private static Label AddEarnings(Popup popup, string descriptionKey)
    {
        popup.Body.Translated(descriptionKey).Sized(BodyWidth, 52f).At(UiAlign.Top, 0f, -292f);
        return popup.Body.Well(BodyWidth, 96f).At(UiAlign.Top, 0f, -354f).Amount(size: 50f);
    }

    private static T AsOffer<T>(Popup popup, string claimKey, string declineKey, T panel) where T : AbstractOfferPopup
    {
        var claim = popup.Body.VideoButton(claimKey, 340f).At(UiAlign.Bottom, 0f, 68f);
        panel.m_BtnClaim = claim;
        panel._adsIcon = claim.Icon.Node;
        panel.m_BtnThanks = popup.Body.TextButton(declineKey, 340f).At(UiAlign.Bottom, 0f, -4f);
        panel.m_BtnClose = popup.Close;
        return panel;
    }

    /// <summary>Draws the chest's zones, the widest first, and returns the pointer that sweeps over them.</summary>
    private static UiNode AddGauge(UiNode body)
    {
        const float Height = 52f;
        const float End = BoxPanel.TrackEnd + 8f;
        var gauge = body.Group("Gauge", 2f * End, Height).On(UiAlign.Top, 0f, -456f);
        gauge.LocalScale = new Vector3(1.3f);
        gauge.Plate(Palette.Cocoa, 20f).Fill(-4f);
        for (var i = BoxPanel.Zones.Length - 1; i >= 0; i--)
        {
            var zone = BoxPanel.Zones[i];
            var reach = MathF.Min(zone.Reach, End);
            gauge.Plate(zone.Color, reach < End ? 4f : 16f).Fill(End - reach, 0f, End - reach, 0f);
            var middle = i == 0 ? 0f : (BoxPanel.Zones[i - 1].Reach + reach) / 2f;
            foreach (var x in new[] { -middle, middle }.Distinct())
                gauge.Text(zone.Label, 26f).Outlined().Sized(60f, Height).At(x, -2f);
        }

        return gauge.Icon("arrow-down", 44f).At(0f, Height / 2f + 6f).UiNode;
    }
}
