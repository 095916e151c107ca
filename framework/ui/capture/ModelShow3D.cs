namespace Brivo;

/// <summary>Shows a live model in a panel. The model is a child of the camera, which must see <see cref="Layers.Showcase"/>.</summary>
public class ModelShow3D : Component
{
    internal TexturePicture m_Image = null!;
    internal Camera m_Camera = null!;
    internal RenderTextureConfig m_Config = new();

    private RenderTexture? m_RenderTexture;

    public Node cameraRoot => m_Camera.Node;

    protected override void WhenCreated()
    {
        m_RenderTexture = m_Config.Allocate();
        m_Camera.Target = m_RenderTexture;
        m_Image.Texture = m_RenderTexture;
        ModelShow3DMgr.S.AddModelShow(this);
    }

    protected override void WhenDestroyed()
    {
        m_RenderTexture?.Destroy();
        cameraRoot.Destroy();
    }
}
