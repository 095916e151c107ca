/*
 * Fills a hire list and an upgrade list for one wing and switches between them as tabs. OnUIInit
 * connects the buttons and events and starts the movie state; OnPanelOpen then picks the wing,
 * fills the lists that are still empty and chooses the tab. Both lists and the red point filter
 * their table rows by animeType, so it must be set before a fill routine starts. Closing either
 * ends the movie state or passes the stored floor id on to the waiting lock.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>
/// Hires and upgrades one wing's staff. Opened with a <see cref="NpcPanelUtil"/> and, by a floor lock that waits for it to close,
/// that lock's id.
/// </summary>
public class NpcPanel : AbstractPopup
{
    private const int NoGuide = -1;
    private const int UpgradeTabGuideRow = 2;
    private const float ScrollSeconds = 0.2f;

    internal ScrollView m_HireList = null!;
    internal ScrollView m_UpgradeList = null!;

    /// <summary>The tabs; each has a child "On" that marks it as selected.</summary>
    internal Button m_BtnHire = null!;

    internal Button m_BtnUpgrade = null!;
    internal Button m_BtnClose = null!;
    internal NpcItem m_HireTemplate = null!;
    internal NpcUpgradeItem m_UpgradeTemplate = null!;

    /// <summary>Shown while an upgrade is affordable.</summary>
    internal Node m_RedPoint = null!;

    private bool isHire;
    private string animeType = nameof(AnimalType.DOG);
    private int m_FirstGuideId = NoGuide;

    private IEnumerable<TDNpcUpgradeInfo> Upgrades => TDNpcUpgradeInfoTable.dataList.Where(row => row.ownerType == animeType);

    protected override void OnUIInit()
    {
        base.OnUIInit();
        // SelectTab plays the click itself, and only when the tab really changes, so the press
        // adds none.
        OnPress(m_BtnHire, () => SelectTab(hire: true), withClick: false);
        OnPress(m_BtnUpgrade, () => SelectTab(hire: false), withClick: false);
        OnPress(m_BtnClose, Leave);
        Shop.Scene.ChangeMovieState(true, false);
        OnEvent(EventID.NpcPanelJudgeRedPoint, JudgeRedPoint);
        OnEvent(EventID.OnTaskComplete, () =>
        {
            PlayClick();
            Leave();
        });
    }

    protected override void OnPanelOpen(object[] args)
    {
        var request = (NpcPanelUtil)args[0];
        // SelectTab returns early for the tab already selected. Setting the flag to the other tab
        // first makes the call below go through and draw the tabs on each opening.
        isHire = false;
        SelectTab(hire: true);
        if (args is [_, int floorId, ..])
            m_FirstGuideId = floorId;

        // Must match ownerType in the tables exactly: DOG becomes "DOG" for the staff and
        // "DOG_HSP" for the nurses.
        animeType = request.IsHsp ? $"{request.AnimalType}_HSP" : $"{request.AnimalType}";
        m_BtnUpgrade.Node.Active = !request.IsHsp;
        // Only an empty list is filled, so opening the panel again does not add the same entries
        // twice.
        if (m_HireList.Content!.ChildCount == 0)
            StartRoutine(FillHireList());
        if (!request.IsHsp && m_UpgradeList.Content!.ChildCount == 0)
            StartRoutine(FillUpgradeList());
        if (request.TapIndex == NpcPanelUtil.UpgradeTab)
            SelectTab(hire: false);

        Shop.ShowMapButton(false);
        JudgeRedPoint();
        const SpecialGuideType Lesson = SpecialGuideType.SpGuide_UpgradeNpc;
        if (!Lesson.IsDone() && SpecialGuide.S.nowHandleTaskGuideId == (int)Lesson)
            TestGuideMgr.S.TriggerTestGuide(() => SelectTab(hire: false), UpgradeTabGuideRow, m_BtnUpgrade.Node);
    }

    protected override void OnClose()
    {
        // A floor lock that waits goes on with its guide, and gives control back itself.
        if (m_FirstGuideId == NoGuide)
            Shop.Scene.ChangeMovieState(false, false);
        else
            EventSystem.S.Send(EventID.OnShopLockGuideMessage, m_FirstGuideId);

        EventSystem.S.Send(EventID.NpcLvUpShow);
        // Cleared after the message has used it; otherwise the next opening without a floor id
        // would end as if a lock were still waiting.
        m_FirstGuideId = NoGuide;
    }

    protected override void OnPanelHideComplete()
    {
        GameAds.OfferInterstitial("NpcPage");
        Shop.ShowMapButton(true);
        base.OnPanelHideComplete();
    }

    private void SelectTab(bool hire)
    {
        if (isHire == hire)
            return;

        PlayClick();
        isHire = hire;
        m_BtnHire.Node.Find("On")!.Active = m_HireList.Node.Active = hire;
        m_BtnUpgrade.Node.Find("On")!.Active = m_UpgradeList.Node.Active = !hire;
        Analytics.Send(hire ? "c_openUI_staff" : "c_openUI_staffUP");
    }

    /// <summary>
    /// NextPrice is null at the maximum level, and comparing with null gives false, so a finished
    /// upgrade cannot light the point. Money equal to the price is enough.
    /// </summary>
    private void JudgeRedPoint() => m_RedPoint.Active = Upgrades.Any(row => Shop.Data.playerMoney >= NpcUpgradeItem.NextPrice(row));

    /// <summary>One entry a frame, those for hire first.</summary>
    private IEnumerator<Wait> FillHireList()
    {
        var staff = TDNpcInfoTable.dataList.Where(row => row.ownerType == animeType);
        // False sorts before true and the sort is stable, so rows A (hired), B, C (hired), D come
        // out as B, D, A, C. The order is settled when the loop starts; a hire during the fill
        // does not change it.
        foreach (var row in staff.OrderBy(row => Shop.Data.IsNpcUnlocked(row.iD)))
        {
            m_HireTemplate.AddTo(m_HireList.Content!).Init(row);
            yield return Wait.Frame;
        }

        m_HireList.ScrollTo(1f, ScrollSeconds);
    }

    private IEnumerator<Wait> FillUpgradeList()
    {
        foreach (var row in Upgrades)
            m_UpgradeTemplate.AddTo(m_UpgradeList.Content!).Init(row);

        // All entries are added in one go above; the scroll waits a frame for them.
        yield return Wait.Frame;
        m_UpgradeList.ScrollTo(1f, ScrollSeconds);
    }
}
