/*
 * Runs scene changes as a chain: ChangeScene opens the loading panel, whose callback starts the
 * LoadScene routine, and that ends in DoSceneLogic, which makes the scene object current and tells
 * it that it is loaded. Init has to run first, because it fills the dictionary in which scenes are
 * looked up. It enters Home without loading anything, and Home at once asks for the next scene.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Changes between the game's scenes behind the loading cover, and ticks the current one.</summary>
public class SceneLogicMgr : TSceneSingleton<SceneLogicMgr>
{
    internal const float CoverSeconds = 0.5f;

    /// <summary>The percent that the cover's pacing gains in a frame; the new scene waits until it has passed 100.</summary>
    internal const int PacingStep = 2;

    private const float LoadedProgress = 0.85f;

    public SceneHome sceneHome = null!;
    public SceneGame sceneGame = null!;

    private readonly Dictionary<SceneEnum, ISceneBase> m_DicScenes = [];
    private bool m_Loading;

    public SceneEnum CurSceneEnum { get; private set; }
    public SceneEnum LastSceneEnum { get; private set; }
    public ISceneBase? CurScene { get; private set; }

    public void Init()
    {
        m_DicScenes.Add(SceneEnum.Home, sceneHome = new SceneHome());
        m_DicScenes.Add(SceneEnum.Gaming, sceneGame = new SceneGame());
        CurSceneEnum = SceneEnum.Home;
        DoSceneLogic(SceneEnum.Home);
    }

    /// <summary>Makes a loaded scene the current one.</summary>
    public void DoSceneLogic(SceneEnum type, params object[] args)
    {
        (LastSceneEnum, CurSceneEnum) = (CurSceneEnum, type);
        if (!m_DicScenes.TryGetValue(type, out var scene))
            return;

        CurScene = scene;
        scene.OnSceneLoaded(args);
    }

    /// <summary>Replaces the loaded scenes, whatever <paramref name="additive"/> says. A request during a change is dropped.</summary>
    public void ChangeScene(SceneEnum type, bool additive = false, params object[] args)
    {
        // The flag is set here, before the panel opens, so a second request cannot start another
        // routine while the first still waits for the panel.
        if (m_Loading)
            return;

        m_Loading = true;
        UIMgr.S.OpenTopPanel(UIID.LoadingPanel, _ => StartRoutine(LoadScene(type, false, args)));
    }

    public void RegisterSceneCtrller(ISceneCtrller ctrller, SceneEnum type) =>
        m_DicScenes.GetValueOrDefault(type)?.OnSceneCtrllerInited(ctrller);

    public void TickSceneLogic(float deltaTime) => CurScene?.OnSceneTick(deltaTime);

    public void CleanCurrentScene() => CurScene?.OnSceneClean();

    public IEnumerator<Wait> LoadScene(SceneEnum type, bool additive, params object[] args)
    {
        // Gives the cover its time before the old scene is cleaned up.
        yield return Wait.Seconds(CoverSeconds);
        CleanCurrentScene();
        if (Scenes.LoadAsync(type.ToString(), additive) is not { } load)
            yield break;

        load.AllowActivation = false;
        var pacing = 0;
        // The pacing gains 2 a frame but stops once it is past the real percent. Even a load that
        // is ready at once takes 51 frames to reach 102, and only the frame after that allows
        // activation.
        while (!load.IsDone)
        {
            var percent = load.Progress >= LoadedProgress ? 100 : (int)(load.Progress * 100f);
            if (pacing <= percent)
                pacing += PacingStep;
            else if (percent == 100)
                load.AllowActivation = true;

            yield return Wait.EndOfFrame;
        }

        // Cleared before the scene is told, since OnSceneLoaded may itself call ChangeScene, as
        // Home's does, and that request would otherwise be dropped.
        m_Loading = false;
        DoSceneLogic(type, args);
    }

    public IEnumerator<Wait> UnloadAdditiveLevelScene(SceneEnum nextType, params object[] args)
    {
        CleanCurrentScene();
        Scenes.Unload(LastSceneEnum.ToString());
        yield return Wait.EndOfFrame;
        DoSceneLogic(nextType, args);
    }

    protected override void EachFrame() => TickSceneLogic(Time.Delta);
}
