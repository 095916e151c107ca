namespace Stage;

/// <summary>
/// Merges the plain mesh views below it, when they are first drawn, into one mesh for each square of ground. A view that later
/// moves, hides or changes leaves its square and is drawn alone from then on, as is one that was hidden at first.
/// </summary>
public sealed class StaticScenery : AbstractMeshGroup
{
    private List<Chunk>? m_Chunks;

    /// <summary>The side of a square. Smaller squares are culled more closely and take more draws.</summary>
    public float ChunkSize { get; set; } = 8f;

    internal override void Draw(DrawList list)
    {
        foreach (var chunk in m_Chunks ??= CreateChunks())
            chunk.Draw(list);
    }

    private List<Chunk> CreateChunks()
    {
        var views = FindOwnViews().FindAll(view => view.IsShown && view.IsPlain && view.Bounds.Size.Length() < 2f * ChunkSize);
        foreach (var view in views)
            view.Group = this;

        var squares = views.GroupBy(view => (view.Node.Layer, Vector2.Round(view.Bounds.Center.XZ / ChunkSize)));
        return [.. squares.Select(square => new Chunk(square.Key.Layer, [.. square.Select(Member.Of)]))];
    }

    private sealed record Member(MeshView View, Mesh Mesh, PartPose Pose)
    {
        public static Member Of(MeshView view) => new(view, view.Mesh!, view.Pose);
    }

    private sealed class Chunk(int layer, List<Member> members)
    {
        private Mesh? m_Mesh;

        public void Draw(DrawList list)
        {
            ReleaseChanged();
            if (members.Count == 0 || !list.Camera.Sees(layer))
                return;

            m_Mesh ??= Merge();
            if (list.Sees(m_Mesh.Bounds))
                list.AddMesh(m_Mesh, null, [new PartPose(Matrix4x4.Identity, Color.White)], m_Mesh.Bounds);
        }

        private void ReleaseChanged()
        {
            for (var i = members.Count - 1; i >= 0; i--)
            {
                var (view, mesh, pose) = members[i];
                if (view.IsShown && view.IsPlain && view.Mesh == mesh && view.Node.Layer == layer && view.Pose == pose)
                    continue;

                view.Group = null;
                members.RemoveAt(i);
                m_Mesh?.Destroy();
                m_Mesh = null;
            }
        }

        private Mesh Merge()
        {
            var merger = new MeshMerger();
            foreach (var member in members)
                merger.Add(member.Mesh, member.Pose.Matrix, member.Pose.Tint);

            return merger.ToMesh();
        }
    }
}
