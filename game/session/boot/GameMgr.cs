using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The game's actor. It shows the logo, runs the start-up chain, and starts gameplay when three signals have come in any order:
/// the SDK layer is ready, the logo has been seen, and the chain has ended.
/// </summary>
[TSceneSingleton("[Game]/GameMgr")]
public class GameMgr : AbstractModuleMgr, ISingleton
{
    private const int StartSignals = 3;
    private const float LongScreenRatio = 2f;

    private static GameMgr? s_Instance;

    private int m_GameplayInitSchedule;

    public static GameMgr S => s_Instance ??= SceneSingleton.CreateSceneSingleton<GameMgr>();

    public void OnSingletonInit()
    {
    }

    public void Init() => EventSystem.S.Register(SDKEventID.OnPemissionCallBack, OnPemissionCallBack);

    public void InitGameMgr()
    {
        Log.i("Init[GameMgr]");
        if ((float)Screen.Height / Screen.Width > LongScreenRatio)
        {
            var panelRoot = UIMgr.S.uiRoot.panelRoot;
            panelRoot.OffsetMax = panelRoot.OffsetMax.WithY(-Define.LONG_SCREEN_OFFSET_TOP);
        }
    }

    protected override void OnActorAwake() => ShowLogoPanel();

    protected override void OnActorStart() => AddSceneCom<StartProcessModule>().SetFinishListener(OnStartProcessFinish);

    private void ShowLogoPanel()
    {
        UIDataModule.RegisterStaticPanel();
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, [(Action)OnLogoPanelFinish]);
    }

    private void OnPemissionCallBack(int key, params object[] args) => CountStartSignal();

    private void OnLogoPanelFinish() => CountStartSignal();

    private void OnStartProcessFinish() => CountStartSignal();

    private void CountStartSignal()
    {
        m_GameplayInitSchedule++;
        TryStartGameplay();
    }

    private void TryStartGameplay()
    {
        if (m_GameplayInitSchedule >= StartSignals)
            GameplayMgr.S.InitGameplay();
    }
}
