using Brivo;

namespace Tovrane.Game;

/// <summary>Keeps the UI object that carries it through scene changes.</summary>
public class UIRootMgr : TSceneSingleton<UIRootMgr>
{
    protected override void WhenCreated() => Node.MakePersistent();
}
