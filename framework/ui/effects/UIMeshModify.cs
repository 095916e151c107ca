namespace Brivo;

/// <summary>Bends a plain picture onto four corners: lower left, upper left, upper right, lower right.</summary>
public class UIMeshModify : AbstractMeshModifier
{
    private const int CornerCount = 4;

    // Where the corners of a quad are in its list of triangles.
    private static readonly int[] s_StreamCorners = [0, 1, 2, 4];

    internal Vector3[] m_BindPos = [];

    public override void ModifyMesh(UiMesh mesh)
    {
        if (m_BindPos.Length < CornerCount || mesh.Indices.Count <= s_StreamCorners[^1])
            return;

        Span<Vector2> uvs = stackalloc Vector2[CornerCount];
        for (var i = 0; i < CornerCount; i++)
            uvs[i] = mesh.Vertices[mesh.Indices[s_StreamCorners[i]]].Uv;

        mesh.Clear();
        for (var i = 0; i < CornerCount; i++)
            mesh.AddVertex(m_BindPos[i], uvs[i], Color.White);

        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(0, 2, 3);
    }
}
