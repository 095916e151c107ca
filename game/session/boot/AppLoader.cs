using Brivo;

namespace Tovrane.Game;

/// <summary>Sits in the first scene, brings the application manager to life and then removes itself.</summary>
public class AppLoader : Component
{
    protected override void WhenCreated() => Log.i("Init[{0}]", ApplicationMgr.S.GetType().Name);

    protected override void WhenStarted() => Node.Destroy();
}
