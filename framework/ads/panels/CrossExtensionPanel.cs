/*
 * Reads the app list anew on each opening and has the list view draw one row per app through
 * OnCellRenderer.
 */
namespace Brivo;

/// <summary>Lists the apps of the app table, each in a <see cref="CrossExtensionView"/>.</summary>
public class CrossExtensionPanel : AbstractPanel
{
    internal IUListView m_ListView = null!;

    private List<TDAppConfigTable.ConfigHandler> m_HandlerList = [];

    protected override void OnUIInit() => m_ListView.SetCellRenderer(OnCellRenderer);

    protected override void OnOpen()
    {
        // Filled before SetDataCount, because the renderer indexes this list.
        m_HandlerList = TDAppConfigTable.GetConfigHandlerList();
        m_ListView.SetDataCount(m_HandlerList.Count);
    }

    private void OnCellRenderer(Node root, int index) => root.Get<CrossExtensionView>()?.SetIdentifyer(m_HandlerList[index]);
}
