using Brivo;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Knows which button to press on every panel. It never asks for a video.</summary>
internal static class Popups
{
    private static readonly UIID[] s_Ids = [.. Enum.GetValues<UIID>().Except([UIID.GamingPanel, UIID.UpgradeMessagePanel])];

    /// <summary>The panels that stand between the player and the shop.</summary>
    public static List<AbstractPanel> Open() => [.. s_Ids.Select(id => UIMgr.S.FindPanel(id)).OfType<AbstractPanel>()];

    /// <summary>The close button of the card that stands in for an ad; null while none is shown.</summary>
    public static Button? AdCloseButton() => UIMgr.S.uiRoot.Node.Find("AdCard")?.GetInChildren<Button>();

    /// <summary>The button that leads to a purchase, if the panel sells it, or else out of the panel.</summary>
    public static Button? Answer(AbstractPanel panel, Purchase? purchase) => panel switch
    {
        AbstractPopup { IsLeaving: true } => null,
        MailPanel mail => mail.CanClose ? mail.m_BtnBack : null,
        TestGuidePanel guide => guide.m_TrsTargetRoot.GetInChildren<Button>(),
        TaskPanel task => task.m_BtnGo.IsRunning && LeadsOn(purchase) ? task.m_BtnGo : task.m_BtnClose,
        TaskRewardPanel reward => reward.m_BtnNext,
        NpcPanel staff => InStaffPanel(staff, purchase?.Id) ?? staff.m_BtnClose,
        UnlockAnimalPanel album =>
            Entry<UnlockAnimalItem>(album, entry => entry.Row.skinId == purchase?.Id)?.m_ButtonGet ?? album.m_BtnClose,
        UnlockAnimalSelfPanel breed =>
            breed.m_BtnCoin.IsRunning && breed.m_TxtPrice.Text == $"{purchase?.Price}" ? breed.m_BtnCoin : breed.m_BtnClose,
        UnlockBuildSkinPanel store =>
            Entry<UnlockBuildSkinItem>(store, entry => entry.Row.skinId == purchase?.Id)?.m_BtnCoin ?? store.m_BtnClose,
        UnlockScenePanel farm => farm.m_BtnUnlock.IsRunning ? farm.m_BtnUnlock : farm.m_BtnClose,
        AbstractOfferPopup offer => offer._adsIcon.Active ? offer.m_BtnThanks : offer.m_BtnClaim,
        SelectPetPanel choice => choice.m_BtnSure1,
        SuccessSexPanel litter => litter.m_BtnSure,
        StarExplainPanel stars => stars.m_BtnClose,
        ShopUpgradePanel upgrades => upgrades.m_BtnClose,
        ReviewPanel review => review.m_BtnClose,
        SettingPanel settings => settings._close,
        _ => null,
    };

    /// <summary>The go button starts a serving task's lesson, and is the way to the farm's offer.</summary>
    private static bool LeadsOn(Purchase? purchase) =>
        purchase is { Place: null } || TaskMgr.S.GetCurTask()?.needTypeEnum == TaskNeedType.AnimalService;

    private static Button? InStaffPanel(NpcPanel panel, int? id)
    {
        if (Entry<NpcItem>(panel, entry => entry.Row.iD == id) is { } hire)
            return hire.IsRunning ? hire.m_BtnCoin : panel.m_BtnHire;
        if (Entry<NpcUpgradeItem>(panel, entry => Shopping.IdOf(entry.Row) == id) is { } upgrade)
            return upgrade.IsRunning ? upgrade.m_BtnCoin : panel.m_BtnUpgrade;
        return null;
    }

    /// <summary>Looks through a panel's lists, also those on another tab. Their templates are switched off and have no row.</summary>
    private static T? Entry<T>(AbstractPanel panel, Predicate<T> match) where T : Component =>
        panel.Node.GetAllInChildren<T>(includeInactive: true).Find(entry => entry.Node.Active && match(entry));
}
