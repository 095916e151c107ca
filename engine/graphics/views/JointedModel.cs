using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// Draws a model of rigid parts in one draw. The parts are the mesh views that are below it when it is created; they move, hide and
/// change tint as they would alone. A textured, unlit, see-through or mirrored part takes a draw of its own.
/// </summary>
public sealed class JointedModel : AbstractMeshGroup
{
    private readonly List<Mesh> m_Meshes = [];
    private readonly List<PartPose> m_Poses = [];
    private List<MeshView> m_Parts = [];
    private Bounds m_Bounds;

    internal override void Draw(DrawList list)
    {
        foreach (var part in m_Parts)
        {
            if (part.Group != this || !part.IsShown || !list.Camera.Sees(part.Node.Layer))
                continue;

            if (part.IsPlain && part.Node.WorldMatrix.GetDeterminant() >= 0f)
                Add(part, list);
            else
                part.DrawAlone(list);
        }

        Flush(list);
    }

    protected override void WhenCreated()
    {
        m_Parts = FindOwnViews();
        foreach (var part in m_Parts)
            part.Group = this;
    }

    private void Add(MeshView part, DrawList list)
    {
        m_Bounds = m_Meshes.Count == 0 ? part.Bounds : m_Bounds.Including(part.Bounds);
        m_Meshes.Add(part.Mesh!);
        m_Poses.Add(part.Pose);
        if (m_Meshes.Count == DrawList.MaxParts)
            Flush(list);
    }

    private void Flush(DrawList list)
    {
        if (m_Meshes.Count > 0 && list.Sees(m_Bounds))
            list.AddMesh(GraphicsSystem.Current.PartMeshes.Get(m_Meshes), null, CollectionsMarshal.AsSpan(m_Poses), m_Bounds);

        m_Meshes.Clear();
        m_Poses.Clear();
    }
}
