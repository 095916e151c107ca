/*
 * Switches canvases and raycasters through one generic walk over the components, while layers are
 * set by the node's own recursive call.
 */
namespace Brivo;

/// <summary>Switches that reach a whole tree, its inactive nodes included.</summary>
public static class UITools
{
    public static void SetCanvasState(Node root, bool state) => SetEnabled<Canvas>(root, state);

    public static void SetGraphicRaycasterState(Node root, bool state) => SetEnabled<UiRaycaster>(root, state);

    public static void SetSceneObjectLayer(Node root, int layer) => root.SetLayerRecursively(layer);

    private static void SetEnabled<T>(Node root, bool state) where T : Component
    {
        // Only the component's Enabled changes, so inactive nodes stay inactive.
        foreach (var component in root.GetAllInChildren<T>(includeInactive: true))
            component.Enabled = state;
    }
}
