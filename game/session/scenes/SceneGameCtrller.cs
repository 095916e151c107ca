using System.Globalization;
using Brivo;
using Ravelox.Game;

namespace Tovrane.Game;

/// <summary>
/// The controller of the gaming scene. It creates and ticks the world's modules, switches between walking a level and looking at
/// the map, and offers the scene's services to the world and the panels.
/// </summary>
public partial class SceneGameCtrller : Component, ISceneCtrller
{
    private const float MaxTickSeconds = 0.1f;
    private const float HangSeconds = 90f;
    private const float CoinCleanSeconds = 30f;
    private const float CatWingFromX = 7.5f;
    private const float DogWingFromX = -25f;

    public PlayerModule playerModule = null!;
    public AnimalModule animalModule = null!;
    public NpcModule npcModule = null!;
    public AreaModule areaModule = null!;
    public GamePlayRoot gamePlayRoot = null!;

    /// <summary>Seconds since the player last did something useful.</summary>
    public float hangTimer;

    /// <summary>The id of the level being played.</summary>
    public int curActiveSceneId = LevelIds.Shop;

    private readonly List<IGameModule> m_LstModules = [];
    private readonly FSM m_Fsm = new();

    /// <summary>The wing that the player stands in.</summary>
    public AnimalType curPlaySceneArea { get; set; }

    private PlayerCtr Player => playerModule.playerCtr;

    /// <summary>The area of the wing that is played now.</summary>
    internal GlobalSceneArea ActiveArea => gamePlayRoot.allSceneDict[curActiveSceneId];

    public void Init()
    {
        curActiveSceneId = PlayerInfoMgr.data.levelIndex + LevelIds.Shop;
        InitMapAreas();
        CameraMgr.S.Init();
        m_Fsm.AddState(nameof(GlobalSceneState.Game), OnGameEnter, OnGameUpdate, null);
        m_Fsm.AddState(nameof(GlobalSceneState.Map), OnMapEnter, OnMapUpdate, null);
        UIMgr.S.OpenPanel(UIID.GamingPanel);

        m_LstModules.Add(playerModule = new PlayerModule());
        m_LstModules.Add(animalModule = new AnimalModule());
        m_LstModules.Add(npcModule = new NpcModule());
        m_LstModules.Add(areaModule = new AreaModule());
        m_LstModules.ForEach(module => module.Init(this));

        UpdatePlayerCurSceneArea();
        BuildSkinMgr.S.UpdateAllSkinShow();
        OnStartActiveScene();
        AdsMgr.S.ShowBanner("Banner0");
        GameplayMgr.S.CheckTimeReward(false);
        Timer.S.Post2Really(_ => PoolMgr.S.coinPool.DropIdle(), CoinCleanSeconds, -1);
    }

    public void Tick(float deltaTime)
    {
        m_Fsm.Update();
        var step = MathF.Min(deltaTime, MaxTickSeconds);
        foreach (var module in m_LstModules)
            module.Tick(step);

        hangTimer += step;
        if (hangTimer >= HangSeconds)
            ResetHangState();
    }

    public void Clean() => m_LstModules.ForEach(module => module.Clean());

    public void RegisterEvts() => m_LstModules.ForEach(module => module.RegisterEvts());

    public void UnRegisterEvts() => m_LstModules.ForEach(module => module.UnRegisterEvts());

    /// <summary>Takes control from the player for a scripted moment, or gives it back; never while the map shows.</summary>
    public void ChangeMovieState(bool isOn, bool closePlayerCollider = false)
    {
        if (!isOn && GetGlobalSceneState() == GlobalSceneState.Map)
            Log.i("Debug:当前是地图状态，妄图开启玩家移动失败！");
        else
            EventSystem.S.Send(EventID.OnChangeMovieState, isOn, closePlayerCollider);
    }

    public void ResetHangState() => hangTimer = 0f;

    public void SetGlobalSceneState(GlobalSceneState state, bool immediate = false) => m_Fsm.SetNextState(state.ToString(), immediate);

    public GlobalSceneState GetGlobalSceneState() =>
        m_Fsm.GetCurrState() == nameof(GlobalSceneState.Map) ? GlobalSceneState.Map : GlobalSceneState.Game;

    public void LetSceneStateFocusBackToScene() => SetGlobalSceneState(GlobalSceneState.Game);

    /// <summary>Shows a decoration with its effect, bought or only previewed.</summary>
    public void UpdateSpecifyBuildSkinShow(AnimalType animalType, BuildSkinType buildSkinType, int id)
    {
        if (ShowBuildSkin(animalType, buildSkinType, id))
            gamePlayRoot.skinBuildCollection[animalType][buildSkinType].fx.Play();

        UpdateStars(animalType);
    }

    /// <summary>Shows a wing's equipped decorations.</summary>
    public void UpdateAnimalBuildSkinShow(AnimalType animalType)
    {
        foreach (var skinType in Enum.GetValues<BuildSkinType>())
            ShowBuildSkin(animalType, skinType, BuildSkinMgr.S.GetBuildSkinInfoByAnimalType(animalType, skinType));

        UpdateStars(animalType);
    }

    public Material GetPlayerSkinMatById(int id) => gamePlayRoot.playerMatsList[id];

    public void SetPlayerCurSceneArea(AnimalType type) => curPlaySceneArea = type;

    /// <summary>Takes the first wing of the active level as the player's.</summary>
    public void UpdatePlayerCurSceneArea() => curPlaySceneArea = curActiveSceneId switch
    {
        LevelIds.Shop => AnimalType.DOG,
        LevelIds.Farm => AnimalType.ALPACA,
        _ => curPlaySceneArea,
    };

    protected override void WhenCreated() => SceneLogicMgr.S.RegisterSceneCtrller(this, SceneEnum.Gaming);

    private void OnStartActiveScene()
    {
        SetGlobalSceneState(GlobalSceneState.Game, immediate: true);
        animalModule.SetSpawn(curActiveSceneId, NoLevel);
        Player.Node.Position = ActiveArea.playerPos.Position;
        ActiveArea.SwitchFakeAnimState();
    }

    private static void OnGameEnter() => CameraMgr.S.SetCameraState(CameraState.Follow);

    private void OnGameUpdate()
    {
        if (!Player.IsAlive())
            return;

        curPlaySceneArea = Player.Node.Position.X switch
        {
            > CatWingFromX => AnimalType.CAT,
            > DogWingFromX => AnimalType.DOG,
            _ => AnimalType.ALPACA,
        };
    }

    /// <summary>Shows the one model named after the id; false when there is none.</summary>
    private bool ShowBuildSkin(AnimalType animalType, BuildSkinType skinType, int id)
    {
        var found =
            gamePlayRoot.skinBuildCollection[animalType][skinType].skinModelRoot.ShowOnlyChild(id.ToString(CultureInfo.InvariantCulture));
        if (!found)
            FloatMessage.S.ShowMsg($"未找到皮肤资源: {animalType} {skinType} {id}");

        return found;
    }

    private void UpdateStars(AnimalType animalType) => gamePlayRoot.starBuildAnimals[(int)animalType].UpdateStarCountShow(animalType);
}
