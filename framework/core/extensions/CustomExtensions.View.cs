namespace Brivo;

public static partial class CustomExtensions
{
    private static readonly SpritesHandler s_GlobalSprHandler = new();

    /// <summary>The sprite that loads under its own name, else the one of that name in a sprite set, else null.</summary>
    public static Sprite? FindSprite(this ResLoader loader, string assetName, string spriteName)
    {
        if (loader.LoadSync(spriteName) is Sprite sprite)
            return sprite;
        if (loader.LoadSync(assetName) is not SpritesData set)
            return null;

        s_GlobalSprHandler.SetData([set]);
        return s_GlobalSprHandler.FindSprite(spriteName);
    }

    /// <summary>The toggle of the group that is on, if any.</summary>
    public static Toggle? GetActive(this ToggleGroup group) => group.Chosen;

    /// <summary>The size of the box round the node's own view; zero without one.</summary>
    public static Vector3 GetMeshSize(this Node node) => node.Get<AbstractView>()?.Bounds.Size ?? Vector3.Zero;

    /// <summary>The mean of the centres of the views on and below a node, which must have one.</summary>
    public static Vector3 GetMeshCenter(this Node root)
    {
        var views = root.GetAllInChildren<AbstractView>();
        return views.Select(view => view.Bounds.Center).Aggregate(Vector3.Add) / views.Count;
    }

    /// <summary>Copies what was drawn into the lower left corner of a new square texture, without scaling.</summary>
    public static Texture toTexture2D(this RenderTexture renderTexture, int size)
    {
        var drawn = renderTexture.Read();
        var square = new Texture(size, size);
        var rowLength = Math.Min(size, drawn.Width) * Texture.BytesPerPixel;
        for (var row = 0; row < Math.Min(size, drawn.Height); row++)
            Array.Copy(
                drawn.Pixels, row * drawn.Width * Texture.BytesPerPixel, square.Pixels, row * size * Texture.BytesPerPixel, rowLength);

        square.MarkChanged();
        return square;
    }

    /// <summary>Puts a UI node at a point of the screen.</summary>
    public static void ScreenPosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 screenPosition, Node uiTarget) =>
        PlaceInViewport(uiCamera, screenPosition / sceneCamera.PixelSize.WithZ(1f), uiTarget);

    /// <summary>Puts a UI node where the scene camera sees a point of the world.</summary>
    public static void ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 worldPosition, Node uiTarget) =>
        PlaceInViewport(uiCamera, sceneCamera.WorldToViewport(worldPosition), uiTarget);

    /// <summary>The point of the scene behind a point of the UI, with z = 0.</summary>
    public static Vector3 UIPosToScenePos(Camera sceneCamera, Camera uiCamera, Vector3 uiPosition) =>
        sceneCamera.ViewportToWorld(uiCamera.WorldToViewport(uiPosition)).WithZ(0f);

    private static void PlaceInViewport(Camera uiCamera, Vector3 viewportPoint, Node uiTarget)
    {
        uiTarget.Position = uiCamera.ViewportToWorld(viewportPoint);
        uiTarget.SetLocalZ(0f);
    }
}
