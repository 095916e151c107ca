using Brivo;

namespace Tovrane.Game;

/// <summary>Asks for a rating, and sends a good one on to the store page.</summary>
public class ReviewPanel : AbstractPanel
{
    private const int GoodRating = 3;

    /// <summary>The stars from left to right.</summary>
    internal Toggle[] m_StarToggles = [];

    internal Button m_BtnClose = null!;
    internal Button m_BtnSure = null!;

    protected override void OnUIInit()
    {
        m_BtnClose.Clicked += ClosePanel;
        m_BtnSure.Clicked += ClickOk;
        foreach (var (index, star) in m_StarToggles.Index())
            star.ValueChanged += isOn => ShowStar(isOn ? index : index - 1);
    }

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        Analytics.Send("OpenRatePanel");
    }

    protected override void OnClose() => Prefs.SetInt("HasRate", 1);

    /// <summary>Lights the stars up to an index, and no others.</summary>
    private void ShowStar(int last)
    {
        for (var i = 0; i < m_StarToggles.Length; i++)
            m_StarToggles[i].SetWithoutNotice(i <= last);
    }

    private void ClickOk()
    {
        var stars = m_StarToggles.TakeWhile(star => star.IsOn).Count();
        EngineLog.Info($"Debug:评价了星星：{stars}");
        DataAnalysisMgr.S.CustomEvent("RateStar", $"{stars}");
        DataAnalysisMgr.S.CustomEvent(stars < GoodRating ? "RateStarFail" : "RateStarWin", $"{stars}");
        if (stars >= GoodRating)
            SocialMgr.S.OpenMarketRatePage();

        ClosePanel();
    }

    private void ClosePanel()
    {
        CustomAudioMgr.PlayAudio(GameAudio.Click, false);
        CloseSelfPanel();
    }
}
