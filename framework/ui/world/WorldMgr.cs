namespace Brivo;

/// <summary>Knows the <see cref="WorldRoot"/> that was loaded when it was made.</summary>
[TSceneSingleton("[Singleton]/Mgr")]
public class WorldMgr : TSceneSingleton<WorldMgr>
{
    internal WorldRoot? m_WorldRoot;

    public WorldRoot? worldRoot => m_WorldRoot;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        m_WorldRoot ??= Scenes.FindComponent<WorldRoot>();
        if (m_WorldRoot is null)
            Log.e("Failed to Find WorldRoot!");
    }
}
