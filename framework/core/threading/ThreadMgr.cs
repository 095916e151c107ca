namespace Brivo;

/// <summary>The main-thread queue and the one worker. Its first use must be on the main thread.</summary>
public sealed class ThreadMgr : TSingleton<ThreadMgr>
{
    public IThreadHandler mainThread { get; } = MainThreadHandler.S;
    public IThreadHandler workThread { get; } = new ThreadHandler("WorkThread");

    /// <summary>Makes sure that the manager exists before another thread needs it.</summary>
    public void Init() { }
}
