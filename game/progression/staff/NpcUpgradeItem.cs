using System.Globalization;
using Brivo;

namespace Tovrane.Game;

/// <summary>One upgrade in the staff panel. Without a row it offers nothing.</summary>
public class NpcUpgradeItem : Component
{
    /// <summary>How large the level's values grow for a moment when it rises.</summary>
    public const float PulseScale = 1.5f;

    private const float RefreshDelay = 0.1f;
    private const float PulseSeconds = 0.25f;

    /// <summary>The property word of an upgrade that is simply on or off.</summary>
    private const string SwitchWord = "Get";

    /// <summary>The icons, by a row's sprite index.</summary>
    internal List<Sprite> m_HeadSprites = [];

    internal Picture m_Head = null!;
    internal Label m_TxtName = null!;

    /// <summary>The group shown below the maximum, with the "now and next" text.</summary>
    internal Node lvUp = null!;

    internal Label oldLv = null!;

    /// <summary>The group shown at the maximum, with the final value.</summary>
    internal Node lvMax = null!;

    internal Label maxLv = null!;
    internal Button m_BtnCoin = null!;
    internal Label m_TxtPrice = null!;
    internal Button m_BtnVideo = null!;

    /// <summary>The video button's group.</summary>
    internal Node btnAdsContent = null!;

    internal Node m_BtnMax = null!;

    /// <summary>Marks the upgrade that the current task asks for.</summary>
    internal Node m_Recommend = null!;

    /// <summary>From a rise of the level until the entry shows the next level and its price.</summary>
    private bool m_IsRefreshPending;

    public TDNpcUpgradeInfo Row { get; private set; } = null!;

    /// <summary>The price of a row's next level; null at its maximum.</summary>
    public static int? NextPrice(TDNpcUpgradeInfo row)
    {
        var level = LevelOf(row);
        return level < row.Lv2NumArr.Count && level <= row.NeedCoinArr.Count ? row.NeedCoinArr[level - 1] : null;
    }

    public void Init(TDNpcUpgradeInfo row)
    {
        Row = row;
        m_BtnCoin.Clicked += () => Buy(byVideo: false);
        m_BtnVideo.Clicked += () => Buy(byVideo: true);
        Refresh();
    }

    private static int LevelOf(TDNpcUpgradeInfo row) => Math.Max(1, Math.Min(Shop.Data.GetNpcLevelUpData(row).Level, row.Lv2NumArr.Count));

    private void Refresh()
    {
        try
        {
            ShowLevel(LevelOf(Row), NextPrice(Row));
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or IndexOutOfRangeException or FormatException)
        {
            Log.e("店员升级{0},初始化出错!", Row.iD);
        }
    }

    private void ShowLevel(int level, int? price)
    {
        m_Head.Sprite = m_HeadSprites[Row.spriteIndex];
        m_TxtName.Text = TDLanguageTable.Get(Row.description);
        lvUp.Active = m_BtnCoin.Node.Active = price is not null;
        lvMax.Active = m_BtnMax.Active = price is null;
        btnAdsContent.Active = price is not null && Row.NeedAdArr.ElementAtOrDefault(level - 1);
        m_Recommend.Active = TaskMgr.S.GetCurTask() is { needTypeEnum: TaskNeedType.NPCUpgrade } task && task.needChildType == Row.iD;
        if (price is null)
        {
            maxLv.Text = Row.Lv2NumArr[level - 1].ToString(CultureInfo.InvariantCulture);
            return;
        }

        m_TxtPrice.Text = $"{price}";
        var word = Row.description.Split('_')[2];
        oldLv.Node.Active = word != SwitchWord;
        if (word != SwitchWord)
            oldLv.Text = TDLanguageTable.GetFormat("NpcUpgrade_Up_" + word, Row.Lv2NumArr[level - 1], Row.Lv2NumArr[level]);
    }

    /// <summary>Buys the next level, for the price that the entry shows or for a video.</summary>
    private void Buy(bool byVideo)
    {
        CustomAudioMgr.PlayAudio(GameAudio.Click, false);
        // Until the refresh the entry shows the price of the level just bought, which a press would pay for the next one.
        if (m_IsRefreshPending)
            return;

        if (byVideo)
            GameAds.PlayReward("NpcUpgrade", () => LevelUp(byVideo: true));
        else if (int.TryParse(m_TxtPrice.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var price) && Purse.TryPay(price))
            LevelUp(byVideo: false);
    }

    private void LevelUp(bool byVideo)
    {
        if (NextPrice(Row) is null)
            return;

        var level = ++Shop.Data.GetNpcLevelUpData(Row).Level;
        Shop.Data.SetDataDirty();
        PublicData.S.NpcLvUpData[Row.iD] = level;
        PublicData.S.RefreshFoodPickUpSpeed();
        EventSystem.S.Send((NPCUpgradeInfoType)(Row.iD % 100 - 1) switch
        {
            NPCUpgradeInfoType.NPC_SPEED => EventID.NpcWalkSpeedChange,
            NPCUpgradeInfoType.NPC_OPERATOR_SPEED => EventID.NpcSpaSpeedChange,
            NPCUpgradeInfoType.NPC_PICK_SPEED => EventID.NpcPickHairChange,
            _ => EventID.NpcPickMoneyChange,
        });
        Analytics.Send(
            "c_upgrade_staff",
            ("item_type", $"{Row.iD}"), ("item_lv", $"{level}"), Analytics.LastBuild,
            Analytics.PaidBy(byVideo));

        m_IsRefreshPending = true;
        GameTimer.After(RefreshDelay, () =>
        {
            lvUp.TweenScale(new Vector3(PulseScale), PulseSeconds).OnComplete(() => lvUp.TweenScale(Vector3.One, PulseSeconds));
            Refresh();
            m_IsRefreshPending = false;
        });
        EventSystem.S.Send(EventID.OnCheckTaskProgress);
        EventSystem.S.Send(EventID.NpcPanelJudgeRedPoint);
    }
}
