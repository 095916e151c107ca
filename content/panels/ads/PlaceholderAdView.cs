using Brivo;
using Stage.Platform;

namespace Tovrane.Content;

/// <summary>Shows a pet-care tip where an ad would be: on a card above every panel, or on a slim strip along the bottom edge.</summary>
public sealed class PlaceholderAdView : IPlaceholderAdView
{
    /// <summary>The strip along the bottom edge that the banner covers; no control may lie in it.</summary>
    public const float BannerHeight = 40f;

    private const int CardOrder = int.MaxValue / 2;
    private const int BannerOrder = CardOrder - 1;

    /// <summary>
    /// How long the screen still takes every tap once a card has gone. The second tap of a double tap on the card's close button, or a
    /// tap that comes as the card runs out, would otherwise land on the panel beneath, often on that panel's close button, which lies
    /// where the card's does, and close it unseen.
    /// </summary>
    public const float ShieldSeconds = 0.5f;

    /// <summary>The name of the layer that takes the taps for that moment.</summary>
    public const string ShieldName = "AdShield";

    /// <summary>The picture of each tip; its text is under the language key "AdTip" and its index.</summary>
    private static readonly string[] s_TipIcons = ["drink", "shower", "play", "eat", "haircut", "cure", "cat", "alpaca"];

    private UiNode? m_Card;
    private UiNode? m_Shield;
    private UiNode? m_Banner;
    private int m_NextTip;

    public void ShowCard(bool isRewarded, float seconds, Action close)
    {
        var tip = m_NextTip++ % s_TipIcons.Length;
        Remove(ref m_Shield);
        m_Card = CreateLayer("AdCard", CardOrder);
        m_Card.Add<UiRaycaster>();
        m_Card.Backdrop(Palette.Cocoa.Darker(0.4f).WithAlpha(0.9f));

        var card = m_Card.Card(600f, 680f);
        card.Group("Ribbon", 360f, 96f).On(UiAlign.Top, 0f, 2f).Ribbon("AdTitle", Palette.Teal);
        card.CloseButton().On(UiAlign.TopRight, -22f, -18f).Clicked += close;
        card.Well(200f, 200f, radius: Kit.Pill).At(0f, 160f).Icon(s_TipIcons[tip], 140f);
        card.Translated("AdTip" + tip).Sized(520f, 150f).At(0f, -30f).Named("Tip");
        card.Translated(isRewarded ? "AdWaitForReward" : "AdCloseAnyTime", 26f, Palette.Mocha).Sized(520f, 40f).At(0f, -140f);
        var bar = card.ProgressBar(480f, color: isRewarded ? Palette.Go : Palette.Sky).At(0f, -196f);
        bar.Node.Add(new Countdown(bar, seconds));
        card.Translated("AdPlaceholder", Kit.SmallText, Palette.Mocha).Sized(520f, 40f).At(0f, -280f);
    }

    public void HideCard()
    {
        if (!m_Card.IsAlive())
            return;

        Remove(ref m_Card);
        m_Shield = CreateLayer(ShieldName, CardOrder);
        m_Shield.Add<UiRaycaster>();
        m_Shield.Backdrop(Color.White.WithAlpha(0f));
        m_Shield.Add(new Expiry(ShieldSeconds));
    }

    public void ShowBanner(Color background)
    {
        if (m_Banner.IsAlive())
            return;

        m_Banner = CreateLayer("AdBanner", BannerOrder);
        var strip = m_Banner.Group("Strip", 600f, BannerHeight).At(UiAlign.Bottom);
        strip.Plate(Palette.Mocha, Kit.Pill);
        strip.Plate(background, Kit.Pill).Fill(2f);
        strip.Plate(Palette.Cream, Kit.Pill).Fill(4f);
        strip.Translated("AdBanner", Kit.SmallText, Palette.Mocha).Fill(16f, 0f, 16f, 0f);
    }

    public void HideBanner() => Remove(ref m_Banner);

    private static UiNode CreateLayer(string name, int order)
    {
        var layer = UIMgr.S.uiRoot.Node.Group(name);
        layer.Add(new Canvas { OverridesSorting = true, SortingOrder = order });
        return layer;
    }

    private static void Remove(ref UiNode? layer)
    {
        layer?.Destroy();
        layer = null;
    }

    /// <summary>Destroys its node after so much real time.</summary>
    private sealed class Expiry(float seconds) : Component
    {
        private readonly float m_End = Time.RealNow + seconds;

        protected override void EachFrame()
        {
            if (Time.RealNow >= m_End)
                Node.Destroy();
        }
    }

    private sealed class Countdown(ProgressBar bar, float seconds) : Component
    {
        private readonly float m_Start = Time.RealNow;

        protected override void WhenEnabled() => EachFrame();

        protected override void EachFrame() => bar.Value = Maths.Clamp01((Time.RealNow - m_Start) / seconds);
    }
}
