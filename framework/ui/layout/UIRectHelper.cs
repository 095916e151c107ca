namespace Brivo;

/// <summary>Tells where a rectangle of the UI is in the UI camera's view.</summary>
public static class UIRectHelper
{
    /// <summary>The lower left and upper right corners, in viewport units.</summary>
    public static (Vector2 Min, Vector2 Max) GetUIRectViewPort(UiNode target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var camera = UIMgr.S.uiRoot.uiCamera;
        return (camera.WorldToViewport(corners[0]).XY, camera.WorldToViewport(corners[2]).XY);
    }

    /// <summary>The point of the UI's world that covers a point of the scene, as the main camera sees it.</summary>
    public static Vector3 SceneToUI(Vector3 point)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera.");
        return UIMgr.S.uiRoot.uiCamera.ViewportToWorld(camera.WorldToViewport(point));
    }
}
