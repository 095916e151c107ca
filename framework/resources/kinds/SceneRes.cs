namespace Brivo;

/// <summary>A scene inside a bundle. It has no asset: it is ready once its bundle is open, and <see cref="SceneMgr"/> opens it.</summary>
public class SceneRes : AssetRes
{
    public static new SceneRes Allocate(string name) => AllocateInBundle<SceneRes>(name);

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || RequireBundle() is null)
            return false;

        resState = eResState.kReady;
        return true;
    }

    public override void LoadAsync() => LoadSync();

    public override void Recycle2Cache() => ObjectPool<SceneRes>.S.Recycle(this);
}
