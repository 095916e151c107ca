namespace Brivo;

/// <summary>Shows a mesh of a <see cref="MeshHolder"/> resource. The old holder stays loaded until the new one is.</summary>
public class MeshUpdater : Component
{
    /// <summary>The one on the same node when left empty.</summary>
    internal MeshView? m_MeshFilter;
    internal AbstractView? m_Render;
    internal bool m_AsyncLoad;

    private ResLoader? m_Loader;
    private ResLoader? m_PreLoader;
    private MeshHolder? m_MeshHolder;
    private string? m_MeshName;
    private string? m_MeshHolderName;

    public MeshView? meshFilter => m_MeshFilter ??= Get<MeshView>();

    public Mesh? mesh
    {
        set => meshFilter?.Mesh = value;
    }

    public void SetMesh(string holderName, string meshName)
    {
        m_MeshName = meshName;
        if (holderName != m_MeshHolderName)
            LoadHolder(holderName);
        else if (m_MeshHolder is not null)
            mesh = m_MeshHolder.Find(meshName);
    }

    /// <summary>The material stays loaded for the rest of the run.</summary>
    public void SetMaterial(string materialName) => m_Render?.Material = ResLoader.Allocate("Temp").LoadSync(materialName) as Material;

    protected override void WhenDestroyed()
    {
        ReleasePrevious();
        m_Loader?.Recycle2Cache();
        m_Loader = null;
    }

    private void LoadHolder(string holderName)
    {
        m_MeshHolderName = holderName;
        m_MeshHolder = null;
        var loader = ResLoader.Allocate(nameof(MeshUpdater));
        ReleasePrevious();
        (m_PreLoader, m_Loader) = (m_Loader, loader);
        loader.Add2Load(holderName, OnResLoadFinish);
        if (m_AsyncLoad)
            loader.LoadAsync();
        else
            loader.LoadSync();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // A holder that was asked for earlier may arrive after the name has changed.
        if (res.name != m_MeshHolderName)
            return;

        if (result && res.asset is MeshHolder holder)
        {
            m_MeshHolder = holder;
            mesh = holder.Find(m_MeshName);
        }

        ReleasePrevious();
    }

    private void ReleasePrevious()
    {
        m_PreLoader?.Recycle2Cache();
        m_PreLoader = null;
    }
}
