namespace Stage;

/// <summary>The surface that is drawn on, in pixels.</summary>
public static class Screen
{
    public static int Width => Host.Current.Width;
    public static int Height => Host.Current.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi => Host.Current.Dpi;

    /// <summary>Keeps the display from going to sleep.</summary>
    public static bool NeverSleeps
    {
        get => Host.Current.NeverSleeps;
        set => Host.Current.NeverSleeps = value;
    }

    /// <summary>A picture of the screen as the scene stands now; transparent in a run without a renderer.</summary>
    public static Texture Capture()
    {
        var target = new RenderTexture(Width, Height);
        GraphicsSystem.Current.Renderer?.DrawFrame(target);
        var picture = target.Read();
        target.Destroy();
        return picture;
    }
}
