namespace Brivo;

/// <summary>A set of meshes that are found by name. Of two with one name, the first counts.</summary>
public class MeshHolder : Asset
{
    internal List<Mesh> m_MeshList = [];

    private Dictionary<string, Mesh>? m_MeshMap;

    public bool isEmpty => m_MeshList.Count == 0;

    private Dictionary<string, Mesh> Map => m_MeshMap ??= m_MeshList.DistinctBy(mesh => mesh.Name).ToDictionary(mesh => mesh.Name);

    public Mesh? Find(string? name) => name is null ? null : Map.GetValueOrDefault(name);

    public void AddMesh(Mesh? mesh)
    {
        if (mesh is not null && Map.TryAdd(mesh.Name, mesh))
            m_MeshList.Add(mesh);
    }

    public void ClearAllMesh()
    {
        m_MeshMap = null;
        m_MeshList.Clear();
    }
}
