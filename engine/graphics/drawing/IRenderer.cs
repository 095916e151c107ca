namespace Stage;

/// <summary>Turns draw lists into pixels. The owner of a window supplies one.</summary>
public interface IRenderer
{
    /// <summary>Draws all running cameras; what is meant for the screen goes into <paramref name="screen"/> when one is given.</summary>
    void DrawFrame(RenderTexture? screen = null);

    void Draw(Camera camera, RenderTexture target);

    /// <summary>Fetches a picture, in the layout of <see cref="Texture.Pixels"/>.</summary>
    void Read(RenderTexture source, Span<byte> pixels);
}
