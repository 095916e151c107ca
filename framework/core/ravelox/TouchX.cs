namespace Ravelox.Game;

/// <summary>What the pointer did in this frame, and what it did it on.</summary>
public static class TouchX
{
    private const float RayLength = 1000f;

    private static readonly int s_SceneMask = ~Layers.Mask(Layers.Ui);
    private static readonly List<UiHit> s_UiHits = [];

    public static Vector2 curTouchPosition => Input.PointerPosition;

    public static bool GetTouchStay() => Input.PointerIsHeld;

    /// <summary>What a press of this frame hit; null in a frame without one.</summary>
    public static TouchStateX? GetTouchBegan(bool ignoreUI = false, bool ignoreScene = false) =>
        Input.PointerWentDown ? HitTest(ignoreUI, ignoreScene) : null;

    /// <summary>What a release of this frame hit; null in a frame without one.</summary>
    public static TouchStateX? GetTouchEnd(bool ignoreUI = false, bool ignoreScene = false) =>
        Input.PointerWentUp ? HitTest(ignoreUI, ignoreScene) : null;

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => GetObjectOverUI(screenPosition).Count > 0;

    private static TouchStateX HitTest(bool ignoreUI, bool ignoreScene)
    {
        var point = curTouchPosition;
        if (!ignoreUI && GetObjectOverUI(point) is [var element, ..])
            return new TouchStateX(point.WithZ(0f), element.Node, isOnUI: true);
        if (!ignoreScene && Camera.Main is { } camera && Physics.Raycast(camera.ScreenToRay(point), out var hit, RayLength, s_SceneMask))
            return new TouchStateX(hit.Point, hit.Node, isOnUI: false);

        return new TouchStateX(point.WithZ(0f), null, isOnUI: false);
    }

    /// <summary>The UI under a screen point, the foremost first. The list is reused by the next call.</summary>
    private static List<UiHit> GetObjectOverUI(Vector2 screenPosition)
    {
        s_UiHits.Clear();
        Pointer.Raycast(screenPosition, s_UiHits);
        return s_UiHits;
    }
}

/// <summary>What a touch hit. The position is in the world for a hit in the scene, and otherwise on the screen.</summary>
public sealed record TouchStateX(Vector3 pos, Node? target, bool isOnUI);
