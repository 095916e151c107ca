namespace Brivo;

/// <summary>Provides the node, beside the panels' root, under which native ad sources live.</summary>
public class NativeAdHandlerPanel : AbstractPanel
{
    public static UiNode? adRoot { get; private set; }

    /// <summary>Creates <see cref="adRoot"/> unless it exists.</summary>
    public static void Open()
    {
        if (!adRoot.IsAlive())
            adRoot = new UiNode("NativeAdHandler", UIMgr.S.uiRoot.panelRoot.Parent) { LocalPosition = Vector3.Zero };
    }
}
