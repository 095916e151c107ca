namespace Tovrane.Desktop;

/// <summary>Takes pictures of the current host, for tools and tests. It needs a display, which may be a virtual one.</summary>
public static class Snapshot
{
    private static GameWindow? s_HiddenWindow;

    /// <summary>Gives the host a renderer without showing a window, unless it has one. The host keeps its size.</summary>
    public static IRenderer EnsureRenderer() =>
        GraphicsSystem.Current.Renderer ??= (s_HiddenWindow ??= new GameWindow(isHidden: true)).Renderer;

    /// <summary>Writes the screen, as the scene stands now, to a PNG file.</summary>
    public static void Save(string path)
    {
        EnsureRenderer();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screen.Capture().EncodePng());
    }
}
