/*
 * Shows one staff row as hired, on sale or locked, and sells it for coins. Init fills the labels
 * and connects the buttons, while ShowState redraws what depends on saved data. After a purchase
 * the entry slides away to become the last in its list, and as it starts it sends RefreshNpcItem,
 * which each initialised entry answers with ShowState. Init must run once per entry: the state is
 * read through Row, and a second run would add the handlers again.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>One staff member in the hire list. Its video button gives coins, not the hire.</summary>
public class NpcItem : Component
{
    private const float SlideDelay = 0.3f;
    private const float SlideSeconds = 0.7f;
    private const float SlideEnd = -1000f;

    /// <summary>The mark of somebody hired.</summary>
    internal Node m_Got = null!;

    /// <summary>The portrait that covers the usual one for a nurse.</summary>
    internal Node m_NurseHead = null!;

    internal Label m_TxtName = null!;
    internal Label m_TxtPrice = null!;
    internal Node m_LevelLock = null!;
    internal Label m_TxtLevelLock = null!;

    /// <summary>The group of the two buttons.</summary>
    internal Node btnState = null!;

    internal Button m_BtnCoin = null!;

    /// <summary>Shown and hidden through its parent.</summary>
    internal Button m_BtnVideo = null!;

    internal Label m_TxtVideoAmount = null!;

    /// <summary>Marks the one that the current task asks for.</summary>
    internal Node m_Highlight = null!;

    public TDNpcInfo Row { get; private set; } = null!;

    private bool IsHired => Shop.Data.IsNpcUnlocked(Row.iD);

    /// <summary>The staff member whose hiring completes a hiring task.</summary>
    public static int StaffIdWantedBy(TDTaskInfo task) => task.maxCount % 10 + task.ownerType * 100 + 100;

    public void Init(TDNpcInfo row)
    {
        Row = row;
        m_TxtPrice.Text = $"{row.unlockPrice}";
        // The second part of buildType decides: "A_ILL_1" makes a nurse, while "ILL" alone or
        // "A_B_ILL" does not.
        m_NurseHead.Active = row.buildType.Split('_') is [_, "ILL", ..];
        m_TxtName.Text = m_NurseHead.Active ? $"NURSE{row.order}" : $"STAFF{row.order}";
        m_BtnVideo.Node.Parent!.Active = row.isAdsUnlock;
        ShowState();
        EventSystem.S.Register(EventID.RefreshNpcItem, OnRefreshNpcItem);

        // Worked out once and captured below, so the video grants what the label promises even if
        // the current task changes meanwhile. Task money of 50 gives +100.
        var videoAmount = TaskMgr.S.GetCurTaskMoney() * 2;
        m_TxtVideoAmount.Text = $"+{videoAmount}";
        // Set only here; ShowState leaves it alone. With ownerType 1 and maxCount 3 the wanted id
        // is 3 + 100 + 100 = 203. Only the last digit of maxCount counts, so 13 gives 203 as well.
        m_Highlight.Active = TaskMgr.S.GetCurTask() is { needTypeEnum: TaskNeedType.HairNPC } task
            && row.ownerType == Enum.GetName((AnimalType)task.ownerType) && row.iD == StaffIdWantedBy(task);

        m_BtnCoin.Clicked += Hire;
        m_BtnVideo.Clicked += () =>
        {
            CustomAudioMgr.PlayAudio(GameAudio.Click, false);
            GameAds.PlayReward("BuyNpc", () => Purse.Grant(videoAmount));
        };
    }

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(EventID.RefreshNpcItem, OnRefreshNpcItem);

    private void OnRefreshNpcItem(int key, params object[] args) => ShowState();

    private void ShowState()
    {
        var isOnSale = TaskMgr.S.IsOnSale(Row.iD);
        m_Got.Active = IsHired;
        btnState.Active = isOnSale && !IsHired;
        m_LevelLock.Active = !isOnSale;
        if (!isOnSale)
            m_TxtLevelLock.Text = $"Lv.{TDTaskRewardInfoTable.GetTaskLevel(Row.iD)}";
    }

    private void Hire()
    {
        CustomAudioMgr.PlayAudio(GameAudio.Click, false);
        // The hired check comes before TryPay, so another press on a hired entry takes no coins.
        if (IsHired || !Purse.TryPay(Row.unlockPrice))
            return;

        Shop.Data.UnlockNpc(Row.iD);
        ShowState();
        EventSystem.S.Send(EventID.OnCheckTaskProgress);
        Analytics.Send("c_unlock_staff", ("item_id", $"{Row.iD}"), Analytics.LastBuild);
        this.CallWithDelay(SlideToEnd, SlideDelay);
    }

    private void SlideToEnd()
    {
        // Read before the tween moves the node, because the entry gets this x back once it has
        // slid out.
        var x = Node.LocalPosition.X;
        Node.TweenLocalMoveX(SlideEnd, SlideSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            Node.SetLocalPosX(x);
            Node.MoveToLastSibling();
        });
        EventSystem.S.Send(EventID.RefreshNpcItem);
    }
}
