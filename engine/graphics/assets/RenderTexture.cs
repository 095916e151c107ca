namespace Stage;

/// <summary>A texture that a camera draws into. The picture lives with the renderer; <see cref="Read"/> fetches it.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>A copy of what was last drawn; transparent in a run without a renderer.</summary>
    public Texture Read()
    {
        var copy = new Texture(Width, Height);
        GraphicsSystem.Current.Renderer?.Read(this, copy.Pixels);
        return copy;
    }
}
