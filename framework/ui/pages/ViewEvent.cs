namespace Brivo;

/// <summary>The requests and notices that reach a panel and all the pages attached to it.</summary>
public enum ViewEvent
{
    MIN,
    Action_ClosePanel,
    Action_HidePanel,
    Action_ShowPanel,
    OnPanelOpen,
    OnPanelClose,
    OnParamUpdate,
    OnSortingLayerUpdate,
    DumpTest,
}
