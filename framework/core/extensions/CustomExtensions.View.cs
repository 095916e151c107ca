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
