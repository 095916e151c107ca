using Brivo;

namespace Tovrane.Game;

/// <summary>The first scene has nothing to show: it moves straight on to the shop.</summary>
public class SceneHome : ISceneBase
{
    public SceneHomeCtrller? ctrller { get; private set; }

    public void OnSceneCtrllerInited(ISceneCtrller ctrller) => this.ctrller = ctrller as SceneHomeCtrller;

    public void OnSceneLoaded(params object[] args)
    {
        EventSystem.S.Send(EventID.OnSceneLoaded);
        SceneLogicMgr.S.ChangeScene(SceneEnum.Gaming);
    }

    public void OnSceneTick(float deltaTime) { }

    public void OnSceneClean() { }
}

/// <summary>The controller of the first scene, which has nothing to control.</summary>
public class SceneHomeCtrller : Component, ISceneCtrller
{
    public void Init() { }

    public void Tick(float deltaTime) { }

    public void Clean() { }

    public void RegisterEvts() { }

    public void UnRegisterEvts() { }
}
