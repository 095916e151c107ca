using Brivo;

namespace Tovrane.Game;

// The row along the top of the screen, which world labels must not lie under.
public partial class GamingPanel
{
    /// <summary>The screen rectangles of what the top row shows, taken once a frame.</summary>
    private readonly List<Rect> m_TopRow = [];
    private int m_TopRowFrame = -1;

    /// <summary>
    /// The part of the screen that no control of the HUD lies over, nor the banner, right of the column of the boosts and the
    /// developer's corner; the shop's camera keeps the play in it.
    /// </summary>
    internal UiNode m_ClearView = null!;

    /// <summary>The same, from the screen's left edge, for while the column holds no control.</summary>
    internal UiNode m_WideClearView = null!;

    /// <summary>The controls down the left edge, below the task bar.</summary>
    internal UiNode[] m_LeftColumn = [];

    /// <summary>The HUD while it is open.</summary>
    public static GamingPanel? Shown => UIMgr.S.FindPanel(UIID.GamingPanel) as GamingPanel;

    /// <summary>The screen rectangle of the part of the screen that no control of the HUD lies over, nor the banner.</summary>
    public Rect ClearScreenRect =>
        (Array.Exists(m_LeftColumn, static control => control.IsActiveInScene) ? m_ClearView : m_WideClearView).GetScreenRect();

    /// <summary>True when a shown control of the top row, the purse, the task card or the settings, meets a rectangle on the screen.</summary>
    public bool IsUnderTopRow(Rect screen)
    {
        if (m_TopRowFrame != Time.Frame)
            MeasureTopRow();

        for (var i = 0; i < m_TopRow.Count; i++)
        {
            if (m_TopRow[i].Overlaps(screen))
                return true;
        }

        return false;
    }

    private void MeasureTopRow()
    {
        m_TopRowFrame = Time.Frame;
        m_TopRow.Clear();
        // The purse's coin stands out beyond its plate.
        AddShown(moneyText.Node.Parent ?? moneyText.Node);
        AddShown(taskUI.Node);
        AddShown(_setting.Node);
    }

    private void AddShown(Node node)
    {
        if (!node.IsActiveInScene)
            return;

        if (node is UiNode ui && ui.GetScreenRect() is { IsEmpty: false } rect)
            m_TopRow.Add(rect);

        for (var i = 0; i < node.ChildCount; i++)
            AddShown(node.Child(i));
    }
}
