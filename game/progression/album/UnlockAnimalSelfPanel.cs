/*
 * Previews one breed and sells it if it is not owned yet. Opening reads the row from the arguments
 * and fills the texts, and the two buy buttons then lead by coins or by video to the same Unlock.
 * That stores the skin, tells the rest of the game through events and leaves.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>
/// One breed with its model and its bonus, sold for coins or a video. Opened with its row, and with true when it is owned.
/// </summary>
public class UnlockAnimalSelfPanel : AbstractPopup
{
    internal Button m_BtnClose = null!;
    internal Button m_BtnCoin = null!;
    internal Button m_BtnVideo = null!;
    internal Label m_TxtDescribe = null!;
    internal Label m_TxtPrice = null!;

    /// <summary>The breed's bonus.</summary>
    internal Label m_TextInfo = null!;

    private TDAnimalSkinInfo m_Row = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose, Leave);
        OnPress(m_BtnCoin, BuyWithCoins, withClick: false);
        OnPress(m_BtnVideo, () => PlayVideo("UnlockAnimal", () => Unlock(byVideo: true)), withClick: false);
    }

    protected override void OnPanelOpen(object[] args)
    {
        OpenMask();
        m_Row = (TDAnimalSkinInfo)args[0];
        m_TxtDescribe.Text = TDLanguageTable.Get(m_Row.describe);
        m_TxtPrice.Text = $"{m_Row.price}";
        // The number of arguments decides, not the value of the second: [row] shows both buy
        // buttons, [row, true] hides them.
        m_BtnCoin.Node.Active = m_BtnVideo.Node.Active = args.Length == 1;
        m_TextInfo.Text = TDLanguageTable.GetFormat("AnimaBuffDesc", m_Row.spawnSpeedValue);
        EventSystem.S.Send(EventID.OnSelectPetObjChange, m_Row.skinId);
        Analytics.Send("c_album_UIpreview", ("item_type", $"{m_Row.skinId}"));
    }

    private void BuyWithCoins()
    {
        // Payment is the last test because TryPay already takes the coins when it succeeds; a
        // breed that is owned is never charged.
        if (!Shop.Data.HasAnimalSkin(m_Row.skinId) && Purse.TryPay(m_Row.price))
            Unlock(byVideo: false);
    }

    private void Unlock(bool byVideo)
    {
        var type = Enum.Parse<AnimalType>(m_Row.animalType);
        Analytics.Send("c_album_Get", ("item_type", $"{m_Row.skinId}"), Analytics.PaidBy(byVideo));
        UIMgr.S.OpenPanel(UIID.UpgradeMessagePanel, [TDLanguageTable.GetFormat("Pet_UpgradeTip", m_Row.spawnSpeedValue)]);
        // Stored before the events go out, because the album cells look up ownership again when
        // they hear of the unlock.
        Shop.Data.AddAnimalSkin(LevelIds.IndexOf(type), type, m_Row.skinId);
        EventSystem.S.Send(EventID.OnAnimalSkinUnlock, type, m_Row.skinId);
        EventSystem.S.Send(EventID.NpcSpaSpeedChange);
        EventSystem.S.Send(EventID.OnCheckTaskProgress);
        Leave();
    }
}
