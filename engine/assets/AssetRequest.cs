namespace Stage;

/// <summary>A load that runs at the start of the next frame. When it is done, <see cref="Asset"/> is null if nothing was found.</summary>
public sealed class AssetRequest
{
    internal AssetRequest(Func<IDestroyable?> load) => App.Post(() => Run(load));

    public bool IsDone { get; private set; }

    /// <summary>True when the load ended in an exception, which was logged.</summary>
    public bool HasFailed { get; private set; }

    public float Progress => IsDone ? 1f : 0f;
    public IDestroyable? Asset { get; private set; }

    private void Run(Func<IDestroyable?> load)
    {
        try
        {
            Asset = load();
        }
        catch (Exception exception)
        {
            HasFailed = true;
            EngineLog.Exception(exception);
        }

        IsDone = true;
    }
}
