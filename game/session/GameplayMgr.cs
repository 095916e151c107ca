using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The session: loads the save, starts the music and the world's managers, and from then on counts play time, watches the network,
/// offers the offline reward and saves.
/// </summary>
public class GameplayMgr : TSceneSingleton<GameplayMgr>
{
    /// <summary>Seconds between two writes of the play time into the save.</summary>
    public const float Interval = 25f;

    private const float MusicVolume = 0.5f;
    private const float NetworkCheckSeconds = 5f;
    private const float TimeRecordSeconds = 60f;
    private const int MinOfflineSeconds = 180;
    private const float StallSeconds = 1f;
    private const float StallCountsAs = 0.1f;

    // It follows the debug switch rather than starting on, so that a shipped build hands no player the developer's cheats.
    /// <summary>Enables the developer controls, which only a debug run has.</summary>
    public bool isCheating = App.IsDebug;

    /// <summary>Seconds played over all runs.</summary>
    public float totalPlayTime;

    /// <summary>The timer of the last-play-time record; -1 before the gaming scene starts it.</summary>
    private int m_GameplayTimer = -1;

    private bool m_IsNetworkPanelOpen;
    private float _cursor;

    public bool isPlaying { get; set; }
    public PlayerInfoMgr? PlayInfoMgr { get; private set; }
    public SpritesHandler? GameSprHandler => null;

    private static GameData Data => PlayerInfoMgr.data;

    public void InitGameplay()
    {
        // Only the first touch counts, and the input reports a single pointer, so there is no multi-touch to switch off.
        RegisterEvent();
        StartGameplay();
        StartNetworkCheck();
    }

    public void PlayBGM(string name, float volume)
    {
        AudioMgr.S.PlayBg(name);
        AudioMgr.S.SetVolume(AudioMgr.S.GetBGID(), volume);
    }

    /// <summary>Offers the offline reward after a long enough absence.</summary>
    /// <param name="isPauseCheck">True on a resume; false at the start of the gaming scene, which also starts the time record.</param>
    public void CheckTimeReward(bool isPauseCheck)
    {
        if (Data.lastPlayTimeString is not (null or "" or "0"))
        {
            var millisecondsAway = (Time.LocalNow - DateTime.UnixEpoch).TotalMilliseconds - Data.GetLastPlayStamp();
            var seconds = int.CreateSaturating(millisecondsAway / 1000);
            Log.i(seconds);
            if (seconds > MinOfflineSeconds && TaskMgr.S.CheckTaskIsCompleteByTaskId(PublicData.OfflineTaskId))
                UIMgr.S.OpenTopPanel(UIID.OfflinePanel, null, [seconds]);
        }

        if (isPauseCheck)
            Data.SetLastPlayTime(CustomExtensions.GetTimeStamp());
        else
            StartTimeRecord();
    }

    public bool CheckisOnline() => CustomExtensions.GetInternetState();

    public void PlayTokenSound() => AudioMgr.S.PlaySound($"audio_coinsget{RandomHelper.Range(1, 4)}");

    public void EditorLogic()
    {
    }

    public void StartGameplay()
    {
        UIMgr.S.ClosePanelAsUIID(UIID.LogoPanel);
        PlayInfoMgr = new PlayerInfoMgr();
        InitAudio();
        InitGamePool();
        MapInfoMgr.S.Init();
        LockMgr.S.Init();
        BuildSkinMgr.S.Init();
        SceneLogicMgr.S.Init();
        ReadProgress();
        Save();
    }

    /// <summary>
    /// Reads the progress of the loaded save into what is kept beside it: the tasks still to do, the breeds that the player's level
    /// gives and the lessons' flags in the preferences. The start runs it; whatever changes the save before the shop is built from it
    /// runs it again, so that a step of the start that reads the progress belongs here.
    /// </summary>
    public static void ReadProgress()
    {
        TaskMgr.S.ListTasksToDo();
        AnimalSkinMgr.S.Init();
        SpecialGuide.ReconcileWithSave();
    }

    public void InitAudio()
    {
        PlayBGM("BGM", MusicVolume);
        SoundButton.defaultClickSound = TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON);
        SoundButton.enableSoundButton = Shop.Data.IsSound;
    }

    public static void InitGamePool() => EffectControl.S.InitEffectControl();

    public void StartNetworkCheck() => Timer.S.Post2Really(OnNetworkCheck, NetworkCheckSeconds, -1);

    protected override void EachFrame()
    {
        var elapsed = Time.RealDelta > StallSeconds ? StallCountsAs : Time.RealDelta;
        _cursor += elapsed;
        totalPlayTime += elapsed;
        if (_cursor < Interval || PlayInfoMgr is null)
            return;

        _cursor = 0f;
        Data.SetTotalPlayTime(totalPlayTime);
        Analytics.Send("c_total_time");
    }

    /// <summary>Writes the preferences along with the save, since the tutorial's and the locks' flags lie there.</summary>
    private static void Save()
    {
        PlayerInfoMgr.Save();
        Prefs.Flush();
    }

    private void RegisterEvent()
    {
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnGamePauseChange);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnGameFocusChange);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnGameQuit);
    }

    private void OnNetworkCheck(int count)
    {
        if (m_IsNetworkPanelOpen || CheckisOnline())
            return;

        m_IsNetworkPanelOpen = true;
        UIMgr.S.OpenTopPanel(UIID.CheckNetworkPanel, null);
    }

    private void StartTimeRecord()
    {
        OnGameTimeRecord(0);
        m_GameplayTimer = Timer.S.Post2Really(OnGameTimeRecord, TimeRecordSeconds, -1);
    }

    private static void OnGameTimeRecord(int count)
    {
        Data.SetLastPlayTime(CustomExtensions.GetTimeStamp());
        Data.ResetDailyParams();
        Save();
    }

    private void OnGamePauseChange(int key, params object[] args)
    {
        if (args is not [false, ..])
            return;

        Log.i("Game Unpause.");
        CheckTimeReward(true);
    }

    private void OnGameFocusChange(int key, params object[] args)
    {
        if (args is not [false, ..])
            return;

        Data.SetTotalPlayTime(totalPlayTime);
        Save();
    }

    private void OnGameQuit(int key, params object[] args) => PlayerInfoMgr.Save();
}
