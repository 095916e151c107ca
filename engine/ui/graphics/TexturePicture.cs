namespace Stage;

/// <summary>Stretches a whole texture, such as a camera's target or a downloaded image, over its rectangle.</summary>
public class TexturePicture : Graphic
{
    [Copied] private Texture? m_Texture;
    [Copied] private Rect m_UvRect = new(0f, 0f, 1f, 1f);

    /// <summary>None for a plain rectangle.</summary>
    public Texture? Texture
    {
        get => m_Texture;
        set => Change(ref m_Texture, value);
    }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect UvRect
    {
        get => m_UvRect;
        set => Change(ref m_UvRect, value);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        mesh.Texture = m_Texture;
        mesh.AddQuad(UiNode.Rect, m_UvRect, Color);
    }
}
