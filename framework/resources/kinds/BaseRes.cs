namespace Brivo;

/// <summary>A resource whose asset belongs to the engine. A template is only dropped; any other asset is unloaded too.</summary>
public abstract class BaseRes : AbstractRes
{
    protected override void OnReleaseRes()
    {
        if (m_Asset is not (null or Node))
            Assets.Unload(m_Asset);

        m_Asset = null;
    }
}
