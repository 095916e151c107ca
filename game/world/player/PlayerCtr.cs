using Brivo;

namespace Tovrane.Game;

/// <summary>The avatar: what it carries, and what it does with the items, animals and areas that its reach touches.</summary>
public partial class PlayerCtr : Component
{
    private const float UsualOperateSeconds = 5f;
    private const float BoostedOperateSeconds = 1f;
    private const float UsualRunSpeed = 5f;
    private const float BoostedRunSpeed = 10f;

    /// <summary>The hands, parent of the carried stack.</summary>
    public Node m_ObjRoot = null!;

    /// <summary>Where a carried animal sits.</summary>
    public Node m_AnimalRoot = null!;

    private TriggerCollider m_PlayerTrigger = null!;
    private Action<Collider>? m_TriggerEnterCB;
    private Action<Collider>? m_TriggerStayCB;
    private Action<Collider>? m_TriggerExitCB;
    private float _operateSpeed = UsualOperateSeconds;
    private int m_WorkTimer;

    public PlayerMoveCtr PlayerMoveCtr { get; private set; } = null!;
    public PlayerAnimCtr playerAnimCtr { get; private set; } = null!;

    /// <summary>The avatar works an area and cannot move.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>The stand-on point that the avatar entered last.</summary>
    public PointBase? CurPoint { get; set; }

    /// <summary>
    /// The middle of the avatar's reach on the ground: where the camera shows it standing, a little up the hall from its feet, since
    /// the body is drawn over the floor behind them.
    /// </summary>
    public Vector3 ReachMiddle =>
        m_PlayerTrigger.Node.Get<Collider>() is { } reach ? m_PlayerTrigger.Node.ToWorld(reach.Center).WithY(0f) : Node.Position.WithY(0f);

    private (EventID Id, OnEvent Listener)[] Listeners =>
    [
        (EventID.OnChangeMovieState, OnChangeMovieState),
        (EventID.FoodPickUpSpeedChange, OnFoodPickUpSpeedChange),
        (EventID.RewardSpeed, OnRewardSpeed),
        (EventID.ShopLvUpShow, OnShopLvUpShow),
        (EventID.NpcLvUpShow, OnNpcLvUpShow),
    ];

    public void Init()
    {
        m_ObjRoot = Node.FindFunc("ObjRoot")!;
        m_AnimalRoot = Node.FindFunc("AnimalRoot")!;
        m_PlayerTrigger = Node.Find("PlayerRoot/TriggerCollider")!.GetOrAdd<TriggerCollider>();
        m_PlayerTrigger.AddTriggerEnterCB(TriggerEnterCB);
        m_PlayerTrigger.AddTriggerStayCB(TriggerStayCB);
        m_PlayerTrigger.AddTriggerExitCB(TriggerExitCB);
        PlayerMoveCtr = Node.GetOrAdd<PlayerMoveCtr>();
        PlayerMoveCtr.Init(this);
        playerAnimCtr = Node.GetOrAdd<PlayerAnimCtr>();
        playerAnimCtr.Init(this);

        m_TriggerEnterCB += TriggerEnter;
        m_TriggerStayCB += TriggerStay;
        m_TriggerExitCB += TriggerExit;
        EventSystem.S.Send(EventID.FoodPointLimitChange);
        UpdateSkinShow();
        foreach (var (id, listener) in Listeners)
            EventSystem.S.Register(id, listener);

        StartRoutine(AnnounceReady());
        m_CountTimer = GameTimer.Every(CountRefreshSeconds, ShowCarriedCount);
    }

    public void Tick(float deltaTime)
    {
        PlayerMoveCtr.Tick(deltaTime);
        playerAnimCtr.Tick(deltaTime);
        TickMoneyTip(deltaTime);
        FadeWidgetsOverWhatTheyHide();
    }

    public void Clean()
    {
        foreach (var (id, listener) in Listeners)
            EventSystem.S.UnRegister(id, listener);

        Timer.S.Cancel(m_CountTimer);
        playerAnimCtr.Clean();
    }

    /// <summary>Reacts to something that has just come into reach.</summary>
    public void TriggerEnter(Collider other)
    {
        if (other.HasTag(GOTags.Dog))
            OfferItems(other.Get<AnimalCtrBase>()!);
        else if (other.HasTag(GOTags.Area))
            PutAnimalDown(other.Get<AreaBase>()!);
        else if (other.Node.Tag == "SceneDoor")
            KnockOnDoor();
    }

    /// <summary>Ends the work at an area.</summary>
    public void FreeFromBusy()
    {
        EventSystem.S.Send(EventID.OnChangeMovieState, false, false);
        Shop.SetCameraUnlessOnMap(CameraState.Follow);
        SetBusy(false);
    }

    /// <summary>Empties the hands and ends any work, for a change of level.</summary>
    public void ResetPlayer()
    {
        Stack.Recycle();
        playerAnimCtr.SetHandState(0f);
        Timer.S.Cancel(m_WorkTimer);
        FreeFromBusy();
        SetBubble("", false);
    }

    private static IEnumerator<Wait> AnnounceReady()
    {
        yield return Wait.Frame;
        EventSystem.S.Send(EventID.OnReadyToPlay);
    }

    private static void KnockOnDoor()
    {
        if (PublicData.S.IsUnlock(AnimalType.ALPACA))
            return;

        EventSystem.S.Send(EventID.OnChangeMovieState, true, false);
        UIMgr.S.OpenPanel(UIID.UnlockScenePanel, [LevelIds.Farm]);
    }

    private void TriggerEnterCB(Collider other) => m_TriggerEnterCB?.Invoke(other);

    private void TriggerStayCB(Collider other) => m_TriggerStayCB?.Invoke(other);

    private void TriggerExitCB(Collider other) => m_TriggerExitCB?.Invoke(other);

    private void TriggerStay(Collider other)
    {
        if (other.HasTag(GOTags.Takeable) && !IsBusy)
            PickItemUp(other.Get<TakebleItemBase>()!);
        else if (other.HasTag(GOTags.Area) && !IsBusy)
            ServeOrWork(other.Get<AreaBase>()!);
        else if (other.HasTag(GOTags.Dog))
            PickAnimalUp(other.Get<AnimalCtrBase>()!);
    }

    /// <summary>Leaving the reach of something changes nothing: all that the avatar does, it does on entering or while staying.</summary>
    private void TriggerExit(Collider other) { }

    /// <summary>
    /// Whoever is in an area's reach puts a carried guest down there as soon as the area is free, and a guest there takes what it asks
    /// for as soon as it asks, also when the avatar got there first. Items reach as far as a guest is put down.
    /// </summary>
    private void ServeOrWork(AreaBase area)
    {
        PutAnimalDown(area);
        for (var i = 0; i < area.Pets.Count && Stack.Count > 0 && !IsThrow; i++)
        {
            if (area.Pets[i].Get<AnimalCtrBase>() is { } guest)
                OfferItems(guest);
        }

        TryWork(area);
    }

    private void TryWork(AreaBase area)
    {
        if (!IsHaveDog && area.IsCanOption && area.StartOption(_operateSpeed))
            BeginWork(area);
    }

    private void BeginWork(AreaBase area)
    {
        SetBusy(true);
        GameAudio? sound = area.DemandType switch
        {
            AnimalDemandType.PLAY => GameAudio.CatTalk,
            AnimalDemandType.HAIRCUT => GameAudio.HairCat,
            AnimalDemandType.SHOWER => GameAudio.Shower,
            _ => null,
        };
        if (area.DemandType == AnimalDemandType.HAIRCUT)
            EventSystem.S.Send(EventID.OnChangeMovieState, true, false);

        if (sound is not null)
        {
            var playing = CustomAudioMgr.PlayAudio(sound.Value, true);
            GameTimer.After(_operateSpeed, () => AudioMgr.S.Stop(playing));
        }

        m_WorkTimer = GameTimer.After(area.DemandType == AnimalDemandType.ILL ? AreaILL.OperationSeconds : _operateSpeed, FreeFromBusy);
        EventSystem.S.Send(EventID.OnChangeMovieState, true, false);
        PlayerMoveCtr.SetBodyRoation(area.PlayerStandPoint.Rotation);
        Node.Position = area.PlayerStandPoint.Position;
        Shop.SetCameraUnlessOnMap(CameraState.Focus);
    }

    private void SetBusy(bool busy)
    {
        PlayerMoveCtr.IsCanMove = !busy;
        playerAnimCtr.SetBusy(busy);
        IsBusy = busy;
        Shop.ShowMapButton(!busy);
    }

    private void OnChangeMovieState(int key, params object[] args)
    {
        if (args.Length == 0)
            return;

        if (args[0] is true)
            m_ProgressGo.Active = false;

        m_PlayerTrigger.Node.Active = args is not [_, true, ..];
    }

    private void OnFoodPickUpSpeedChange(int key, params object[] args) => EventSystem.S.Send(EventID.FoodPointLimitChange);

    private void OnRewardSpeed(int key, params object[] args)
    {
        var isOn = args is [true, ..];
        PlayerMoveCtr.m_RunSpeed = isOn ? BoostedRunSpeed : UsualRunSpeed;
        _operateSpeed = isOn ? BoostedOperateSeconds : UsualOperateSeconds;
    }
}
