namespace Brivo;

/// <summary>A per-frame hook for objects that are not components.</summary>
[TSceneSingleton(NodePath)]
public sealed class AppLoopMgr : TSceneSingleton<AppLoopMgr>
{
    internal const string NodePath = "[App]/AppLoopMgr";

    /// <summary>Raised once a frame. A handler that throws is logged, and those after it miss that frame.</summary>
    public event Run? onUpdate;

    protected override void EachFrame()
    {
        if (onUpdate is { } handlers)
            ERunner.Run(handlers);
    }
}
