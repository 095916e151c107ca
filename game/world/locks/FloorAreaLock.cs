using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The pad at which a whole room or counter is bought. Opening it reveals the floor's content, opens the counter's panel if it is
/// one, and shows the player the locks that follow.
/// </summary>
public class FloorAreaLock : AbstractLockPoint, IArea
{
    private const int MinCoinsToPay = 5;
    private const float RevealSeconds = 0.5f;

    /// <summary>The id of the floor's table row and saved record.</summary>
    public int m_ID;

    /// <summary>The locks that may be paid once this floor is open.</summary>
    public int[]? lockGuideId;

    /// <summary>Shown when the floor is open.</summary>
    internal List<Node> m_AreaGos = [];

    /// <summary>Hidden when the floor is open.</summary>
    internal Node[] toCloseGos = [];

    private LockGate m_Gate = null!;

    /// <summary>The saved record; a floor without one counts as open.</summary>
    public FloorLockInfo? Info { get; private set; }

    /// <summary>The lock may be paid.</summary>
    public bool isInteractOn => m_Gate.IsOpen;

    protected override bool IsInteractOn => isInteractOn;
    protected override bool CanPayStep => TakesKeys ? Shop.Data.CoinKey > 0 : Shop.Data.playerMoney >= MinCoinsToPay;

    private bool TakesKeys => Info?.needItemType == NeedItemType.Key;
    private bool HasMeans => (TakesKeys ? Shop.Data.CoinKey : Shop.Data.playerMoney) > 0;
    private bool IsDue => Info is { CurMoney: > 0 };

    public void CheckArrowState() => m_Gate.UpdateArrow(IsUnLock ? null : Info?.CurMoney);

    protected override int LevelId => m_ID;

    public int GetId() => m_ID;

    public Node GetTransform() => Node;

    public bool HasGuide() => lockGuideId is { Length: > 0 };

    public void MoneyIn(int count)
    {
        LockMgr.S.FloorLockMoneyIn(m_ID, count);
        OnPaid();
    }

    public void KeyIn()
    {
        LockMgr.S.FloorLockKeyIn(m_ID);
        OnPaid();
    }

    protected override void WhenCreated()
    {
        m_Gate = new LockGate(Node, Node.Find("Canvas"), asksForReviewAfterVisit: false);
        if (Node.GetAllInChildren<Label>(includeInactive: true) is [var money, var level])
        {
            (m_TxtMoney, m_TxtLv) = (money, level);
            m_TxtLv.Text = $"Lv.{TDTaskRewardInfoTable.GetTaskLevel(m_ID)}";
        }

        Info = LockMgr.S.GetFloorLockPointInfo(m_ID);
        ShowDue();
        CheckLockDoneNoEff();
        m_Gate.ShowFaces();
        if (Info is not null)
            LockGate.RegisterLater(animalType, this);
    }

    protected override void WhenStarted() { }

    protected override void WhenEnabled()
    {
        if (!IsDue)
            Node.Active = false;

        m_Gate.ShowFaces();
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        m_Gate.StopListening();
    }

    /// <summary>
    /// The stand time runs also for a player with an empty purse, without showing; the payment that it then starts ends at once, so
    /// money that comes while the player stays on the pad is paid only on a new entry.
    /// </summary>
    protected override void ShowProgress(float fill)
    {
        if (HasMeans)
            Shop.Player.SetPrograss(true, fill, m_Sp[(int)Info!.needItemType]);
    }

    protected override Node PayStep(int count)
    {
        if (!TakesKeys)
        {
            MoneyIn(count);
            return SpawnCoinToken();
        }

        KeyIn();
        return PoolMgr.S.SpawnUnlockMoney(Shop.Player.Node.Position, NeedItemType.Key);
    }

    private void ShowDue() => m_TxtMoney?.Text = $"{Info?.CurMoney}";

    private void OnPaid()
    {
        CustomAudioMgr.PlayAudio(GameAudio.SendMoney, false);
        ShowDue();
        CheckLockDone();
    }

    private void CheckLockDoneNoEff()
    {
        if (IsDue)
        {
            m_AreaGos.ForEach(content => content.Active = false);
            return;
        }

        MarkPaidOff();
        ShowContent();
        CountAsOpen();
    }

    private void CheckLockDone()
    {
        if (IsDue)
            return;

        MarkPaidOff();
        if (Node.Find("LockObj") is { } cover)
            FadeCover(cover);
        else
            PopContentIn();

        LockGate.Remember(lockGuideId);
        LeadOn();
        CountAsOpen();
        EventSystem.S.Send(EventID.TaskIconChange);
        EventSystem.S.Send(EventID.OnCheckTaskProgress);
        Shop.Scene.ResetHangState();
        ReportUnlock("c_unlock_floor", "item_unlock_floor", m_ID);
    }

    private void ShowContent()
    {
        m_AreaGos.ForEach(content => content.Active = true);
        Node.Active = false;
    }

    private void CountAsOpen()
    {
        AreaMgr.S.allUnLockAreaCount++;
        foreach (var barrier in toCloseGos)
            barrier.Active = false;
    }

    private void FadeCover(Node cover)
    {
        Shop.Root.floorUnlockFx.Node.Position = cover.Position;
        Shop.Root.floorUnlockFx.Play();
        foreach (var view in cover.GetAllInChildren<MeshView>())
            view.TweenFade(0f, RevealSeconds);

        Timer.S.Post2Really(_ => ShowContent(), RevealSeconds);
    }

    private void PopContentIn()
    {
        foreach (var content in m_AreaGos)
        {
            content.LocalScale = Vector3.Zero;
            content.TweenScale(Vector3.One, RevealSeconds).SetEase(Ease.OutBack);
        }

        ShowContent();
    }

    /// <summary>The dogs' store (10xx20x) and staff desk (10xx30x) open their panel first; the next locks are shown after it.</summary>
    private void LeadOn()
    {
        var counter = $"{m_ID}" is ['1', '0', _, _, var digit, '0', ..] ? digit : '0';
        var waitsForPanel = counter is '2' or '3' && HasGuide();
        if (waitsForPanel)
            EventSystem.S.Register(EventID.OnShopLockGuideMessage, OnShopLockGuideMessage);

        if (counter == '2')
        {
            UIMgr.S.OpenPanel(UIID.UnlockBuildSkinPanel, [animalType]);
        }
        else if (counter == '3')
        {
            var staff = new NpcPanelUtil(animalType, false, 0, 0);
            UIMgr.S.OpenPanel(UIID.NpcPanel, waitsForPanel ? [staff, m_ID] : [staff]);
        }

        if (!waitsForPanel)
            GoNextGuide();
    }

    private void OnShopLockGuideMessage(int key, params object[] args)
    {
        EventSystem.S.UnRegister(EventID.OnShopLockGuideMessage, OnShopLockGuideMessage);
        if (args is [int id, ..] && id == m_ID)
            GoNextGuide();
    }

    private void GoNextGuide()
    {
        switch (lockGuideId)
        {
            case null or []:
                Shop.ShowMapButton(true);
                Shop.Scene.ChangeMovieState(false, false);
                break;
            case [var only]:
                EventSystem.S.Send(EventID.OnLockGuideMessage, only);
                break;
            default:
                EventSystem.S.Send(EventID.OnLockGuideMessage, lockGuideId, false);
                break;
        }
    }
}
