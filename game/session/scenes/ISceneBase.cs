namespace Tovrane.Game;

/// <summary>The logic of one scene; it outlives the scene's objects.</summary>
public interface ISceneBase
{
    void OnSceneCtrllerInited(ISceneCtrller ctrller);

    void OnSceneLoaded(params object[] args);

    void OnSceneTick(float deltaTime);

    void OnSceneClean();
}
