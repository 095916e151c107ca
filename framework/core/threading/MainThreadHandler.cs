namespace Brivo;

/// <summary>Runs what other threads post, once a frame on the main thread.</summary>
[TSceneSingleton(AppLoopMgr.NodePath)]
public sealed class MainThreadHandler : TSceneSingleton<MainThreadHandler>, IThreadHandler
{
    private readonly TaskLoop m_TaskLoop = new();

    public void PostTask(IThreadTask task) => m_TaskLoop.PostTask(task);

    public void PostAction(Action action) => m_TaskLoop.PostAction(action);

    public void Dump() { }

    protected override void EachFrame() => m_TaskLoop.OnceLoop();
}
