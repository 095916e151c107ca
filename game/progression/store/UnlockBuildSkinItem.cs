/*
 * Draws one decoration row of the store and lets the player preview, buy or use it. Init stores
 * the row and the store panel first, since the labels, the state and the button handlers read
 * them. Buying ends in Use, which equips the decoration and sends ChangeBuildSkin; each
 * initialised entry answers by running ShowState, so the mark moves from the old decoration to the
 * new one.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>One decoration in the store: locked, for sale, owned or in use. Its video button gives coins, not the decoration.</summary>
public class UnlockBuildSkinItem : Component
{
    private const float PopSeconds = 0.15f;

    internal Button m_BtnPreview = null!;
    internal Picture m_Image = null!;
    internal Label m_TxtPrice = null!;
    internal Label m_TxtVideoAmount = null!;
    internal Button m_BtnCoin = null!;
    internal Button m_BtnVideo = null!;
    internal Button m_BtnUse = null!;

    /// <summary>The mark of the decoration in use.</summary>
    internal Node btnOk = null!;

    internal Node m_Lock = null!;
    internal Label m_TextLvNum = null!;

    /// <summary>A row of star slots, each with its hidden lit star as second child.</summary>
    internal Node m_StarGoup = null!;

    private UnlockBuildSkinPanel m_Context = null!;

    public TDBuildSkinInfo Row { get; private set; } = null!;

    private AnimalType Wing => (AnimalType)Row.animalType;
    private BuildSkinType Slot => (BuildSkinType)Row.buildSkinType;
    private bool IsOwned => Shop.Data.IsUnlockBuildSkin(Wing, Row.skinId);
    private (string, object) IdParameter => ("item_type", $"{Row.skinId}");

    public void Init(TDBuildSkinInfo row, Sprite? picture, UnlockBuildSkinPanel store)
    {
        (Row, m_Context) = (row, store);
        m_BtnPreview.Clicked += Preview;
        m_BtnCoin.Clicked += Buy;
        m_BtnVideo.Clicked += () => GameAds.PlayReward("UnlockBuildSkin", GrantVideoCoins);
        m_BtnUse.Clicked += Use;
        // Paired with the UnRegister in WhenDestroyed, which keeps a destroyed entry from being
        // called when a decoration changes.
        EventSystem.S.Register(EventID.ChangeBuildSkin, OnChangeBuildSkin);

        m_Image.Sprite = picture;
        m_TxtPrice.Text = $"{row.price}";
        m_TxtVideoAmount.Text = $"+{store.videoPrice}";
        m_TextLvNum.Text = $"Lv.{TDTaskRewardInfoTable.GetTaskLevel(row.skinId)}";
        ShowState();
        StartRoutine(StarScript.LightUp(m_StarGoup, row.star));
    }

    protected override void WhenStarted()
    {
        Node.LocalScale = new Vector3(0.5f);
        Node.TweenScale(Vector3.One, PopSeconds).SetEase(Ease.InOutBack);
    }

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(EventID.ChangeBuildSkin, OnChangeBuildSkin);

    private void OnChangeBuildSkin(int key, params object[] args) => ShowState();

    private void ShowState()
    {
        // Exactly one of the mark, the use button, the coin button and the lock comes out active.
        // In use gives the mark and owned gives the use button. For the rest the level decides:
        // with a needed level of 5, level 4 shows the lock and level 5 the coin button, joined by
        // the video button if the row has isAds.
        var isInUse = Shop.Data.buildSkinData[Wing][BuildSkinType.WallAndFloor] == Row.skinId;
        var isMissing = !isInUse && !IsOwned;
        var isReached = TaskMgr.S.GetLevelNum() >= TDTaskRewardInfoTable.GetTaskLevel(Row.skinId);
        btnOk.Active = isInUse;
        m_BtnUse.Node.Active = !isInUse && IsOwned;
        m_BtnCoin.Node.Active = isMissing && isReached;
        m_BtnVideo.Node.Active = isMissing && isReached && Row.isAds;
        m_Lock.Active = isMissing && !isReached;
    }

    private void Preview()
    {
        // Needs no ownership, so a locked decoration can be previewed too. No ChangeBuildSkin is
        // sent, so the marks in the list stay as they are.
        BuildSkinMgr.S.EquipSkinPreview(Wing, Slot, Row.skinId);
        Analytics.Send("c_store_preview", IdParameter);
    }

    private void Use()
    {
        BuildSkinMgr.S.EquipSkin(Wing, Slot, Row.skinId);
        EventSystem.S.Send(EventID.ChangeBuildSkin);
        Analytics.Send("c_store_use", IdParameter);
    }

    private void Buy()
    {
        // Ownership is tested before TryPay, so a decoration is not paid for twice.
        if (IsOwned || !Purse.TryPay(Row.price))
            return;

        Analytics.Send("c_store_get", IdParameter, Analytics.PaidBy(video: false));
        Shop.Data.UnlockBuildSkin(Wing, Row.skinId);
        // Runs after the unlock so that the new decoration can count towards the wing's highest
        // star, which the star displays read.
        PublicData.S.UpdateCurUnlockBuildSkinsMaxStarNum(Wing);
        EventSystem.S.Send(EventID.OnCheckTaskProgress);
        UIMgr.S.OpenPanel(UIID.UpgradeMessagePanel, [TDLanguageTable.GetFormat("Shop_UpgradeTip", Row.star, Row.skinMoneyAdd)]);
        // Also redraws this entry: Buy does not call ShowState itself but relies on the event that
        // Use sends.
        Use();
    }

    private void GrantVideoCoins()
    {
        // Uses the same event name as a purchase; only the PaidBy value tells the two apart.
        Analytics.Send("c_store_get", IdParameter, Analytics.PaidBy(video: true));
        Purse.Grant(m_Context.videoPrice);
    }
}
