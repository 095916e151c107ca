using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The HUD: the joystick, the purse, the task bar, the boosts, the map and settings buttons, and the developer's controls.
/// </summary>
public partial class GamingPanel : AbstractPanel
{
    // The arguments of OnGuideBtnMaskTarget.
    public const int TaskButtonTarget = 1;
    public const int BoostButtonTarget = 2;

    private const float CoinGapSeconds = 0.1f;
    private const float CoinFlightSeconds = 0.8f;
    private const int CheatMoney = 100000;

    internal Button m_BtnMoney = null!;
    internal Button m_BtnMap = null!;
    internal Button m_BtnBackHome = null!;
    internal Button m_BtnCheatTask = null!;
    internal Button _setting = null!;

    /// <summary>The purse, where the flying coins land.</summary>
    internal Label moneyText = null!;

    internal Node cheatPanel = null!;
    internal Slider timescaleSlider = null!;
    internal TaskUI taskUI = null!;

    /// <summary>The VIP boost's button.</summary>
    internal RewardBtn rewardBtn = null!;

    public event Action? onClickBtnMoney;
    public event Action? onClickBtnMap;
    public event Action? onClickBtnBackHome;

    public Joystick Joystick { get; set; } = null!;

    /// <summary>The hint that invites the player to move.</summary>
    public Node Ready { get; set; } = null!;

    /// <summary>Clears the screen for the decoration store, or brings the buttons back.</summary>
    public void DoBuildSkinLogic(bool on)
    {
        m_BtnMap.Node.Active = _setting.Node.Active = !on;
        taskUI.task.Node.Active = !on && TaskMgr.S.GetCurTask() is not null;
    }

    public void OnReadyPopupPointDown() => Ready.Active = false;

    /// <summary>
    /// Flies coins from a point to the purse. Each moves its share of <paramref name="money"/> from pending into the purse.
    /// </summary>
    public void MoveMoney(Vector3 pos, int count, int money) => StartRoutine(FlyCoins(pos, count, money));

    protected override void OnUIInit()
    {
        RegisterEvent(EventID.OnReadyToPlay, (_, _) => Joystick.Release());
        RegisterEvent(EventID.OnMoneyChange, (_, _) => ShowMoney());
        RegisterEvent(EventID.OnCoinKeyChange, IgnoreEvent);
        RegisterEvent(EventID.OnChangeMovieState, OnChangeMovieState);
        RegisterEvent(EventID.OnChangeMapBtnOpenState, OnChangeMapBtnOpenState);
        RegisterEvent(EventID.OnMapCanUnlockGuide, IgnoreEvent);
        RegisterEvent(EventID.MoveMoney, (_, args) => MoveMoney((Vector3)args[0], (int)args[1], (int)args[2]));
        RegisterEvent(EventID.OnGuideBtnMaskTarget, OnGuideBtnMaskTarget);

        WireButtons();
        m_BtnMap.Node.Active = !FirstLesson.IsUnfinished;
        taskUI.Init();
        taskUI.TaskIconChange(0);
        taskUI.SetTaskGroupSlider();
        if (GameplayMgr.S.isCheating)
            ShowCheatPanel();

        CreditPendingMoney();
    }

    protected override void OnOpen() => ShowMoney();

    protected override void EachFrame()
    {
        if (Input.PointerWentDown)
            OnReadyPopupPointDown();

        PointAtAngriestAnimal();
    }

    /// <summary>Pays what an earlier run left pending. Its events also complete a task that was met already.</summary>
    private static void CreditPendingMoney() => Credit(Shop.Data.tempPlayerMoney);

    // Reduced first: adding can complete a task, whose reward becomes pending in turn.
    private static void Credit(int amount)
    {
        Shop.Data.ReduceTempMoney(amount);
        Shop.Data.AddMoney(amount);
    }

    private static void OnClickMoney()
    {
        if (!GameplayMgr.S.isCheating)
            return;

        Purse.DropCoins(15, 5);
        Shop.Data.AddMoney(CheatMoney);
    }

    private void WireButtons()
    {
        m_BtnMoney.Clicked += () => onClickBtnMoney?.Invoke();
        m_BtnMap.Clicked += () => onClickBtnMap?.Invoke();
        m_BtnBackHome.Clicked += () => onClickBtnBackHome?.Invoke();
        m_BtnCheatTask.Clicked += TaskMgr.S.CheatCompleteTask;
        onClickBtnMoney += OnClickMoney;
        onClickBtnMap += () => SwitchView(GlobalSceneState.Map);
        onClickBtnBackHome += () => SwitchView(GlobalSceneState.Game);
        _setting.Clicked += () =>
        {
            CustomAudioMgr.PlayAudio(GameAudio.Click, false);
            UIMgr.S.OpenPanel(UIID.SettingPanel);
        };

        // The keys' button is optional: a HUD without it simply has none.
        if (Node.Find("Key")?.Get<Button>() is { } keyButton)
            keyButton.Clicked += static () => { };
    }

    private void SwitchView(GlobalSceneState state)
    {
        m_BtnMap.Node.Active = state == GlobalSceneState.Game;
        m_BtnBackHome.Node.Active = state == GlobalSceneState.Map;
        Shop.Scene.SetGlobalSceneState(state);
    }

    private void ShowCheatPanel()
    {
        cheatPanel.Active = true;
        timescaleSlider.SetWithoutNotice(Time.Scale);
        timescaleSlider.ValueChanged += value => Time.Scale = MathF.Truncate(value);
    }

    private void ShowMoney() => moneyText.Text = $"{Shop.Data.playerMoney}";

    /// <summary>The HUD listens to the keys and the map's unlock guide, and shows nothing of them.</summary>
    private static void IgnoreEvent(int key, params object[] args)
    {
    }

    private void OnChangeMovieState(int key, params object[] args)
    {
        if (args is [true, ..])
            Joystick.Ban();
        else if (args is [false, ..])
            Joystick.Release();
    }

    private void OnChangeMapBtnOpenState(int key, params object[] args)
    {
        if (FirstLesson.IsUnfinished || args is not [bool showsMap, ..])
            return;

        m_BtnMap.Node.Active = showsMap;
        if (args is [_, bool showsBackHome])
            m_BtnBackHome.Node.Active = showsBackHome;
    }

    private void OnGuideBtnMaskTarget(int key, params object[] args)
    {
        if (args is [TaskButtonTarget, ..])
        {
            taskUI.taskVfx.Node.Active = true;
            taskUI.taskVfx.SetTop();
            TestGuideMgr.S.TriggerTestGuide(taskUI.OnTaskBtnClick, 0, taskUI.task.Node);
        }
        else if (args is [BoostButtonTarget, ..])
        {
            TestGuideMgr.S.TriggerTestGuide(rewardBtn.OnClick, 1, rewardBtn.Button.Node);
        }
    }

    private IEnumerator<Wait> FlyCoins(Vector3 from, int count, int money)
    {
        for (var i = 0; i < count; i++)
        {
            var value = money / count + (i == count - 1 ? money % count : 0);

            // Under the panel, not the task button, which is hidden in the store and after the last task.
            var coin = taskUI.taskKey.Instantiate(Node);
            coin.Active = true;
            coin.Position = from;
            coin.TweenMove(moneyText.Node.Position, CoinFlightSeconds).SetRealTime().OnComplete(() =>
            {
                Credit(value);
                coin.Destroy();
            });
            yield return Wait.RealSeconds(CoinGapSeconds);
        }
    }
}
