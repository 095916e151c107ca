namespace Brivo;

/// <summary>A dimming layer. It is opened with an <see cref="Action{Int32}"/> that hears its sorting order whenever that changes.</summary>
public class HighlightMaskPanel : AbstractPanel
{
    private Action<int>? m_OnSortingLayerUpdateListener;

    protected override void OnPanelOpen(object[] args)
    {
        if (args.Length > 0)
            m_OnSortingLayerUpdateListener = args[0] as Action<int>;

        OnSortingLayerUpdate();
    }

    protected override void OnSortingLayerUpdate() => m_OnSortingLayerUpdateListener?.Invoke(Get<Canvas>()!.SortingOrder);
}
