namespace Brivo;

/// <summary>A stack of panels: opening the next hides all earlier ones, and closing the top one shows the one below again.</summary>
public class PanelChain
{
    private readonly List<OpenAction> m_Stack = [];

    /// <summary>The panel that the chain belongs to.</summary>
    public AbstractPanel? rootPanel { get; set; }

    public int panelCount => m_Stack.Count;

    /// <summary>Opens a panel on top of the chain, as a depend panel when it has a master.</summary>
    public void Open<T>(T uiID, AbstractPanel? masterPanel = null, object[]? args = null) where T : IConvertible
    {
        var action = new OpenAction(IntKey.Of(uiID), masterPanel);
        action.SetParam(args);
        foreach (var earlier in m_Stack)
            earlier.Hide();

        m_Stack.Add(action);
        action.Show();
    }

    public void CloseTopPanel()
    {
        if (m_Stack is not [.., var top])
            return;

        m_Stack.Remove(top);
        top.Close();
        m_Stack.LastOrDefault()?.Show();
    }

    public void CloseRootPanel() => UIMgr.S.ClosePanel(rootPanel);

    /// <summary>One entry of a chain. What was asked of it before its panel arrived is applied on arrival.</summary>
    public class OpenAction(int uiID, AbstractPanel? masterPanel)
    {
        private AbstractPanel? m_Panel;
        private object[]? m_Args;
        private bool m_VisibleFlag = true;
        private bool m_IsRequested;
        private bool m_IsClosed;

        public void SetParam(object[]? args) => m_Args = args;

        public void Show()
        {
            m_IsClosed = false;
            SetVisible(true);
            if (m_IsRequested)
                return;

            m_IsRequested = true;
            if (masterPanel is null)
                UIMgr.S.OpenPanel(uiID, OnPanelDelivered, m_Args);
            else
                UIMgr.S.OpenDependPanel(masterPanel.panelID, uiID, OnPanelDelivered, m_Args);
        }

        public void Hide() => SetVisible(false);

        public void Close()
        {
            m_IsClosed = true;
            if (m_Panel is null)
                return;

            if (masterPanel is null)
                UIMgr.S.ClosePanel(m_Panel);
            else
                UIMgr.S.CloseDependPanel(masterPanel.panelID, uiID);
        }

        private void SetVisible(bool visible)
        {
            m_VisibleFlag = visible;
            m_Panel?.customVisibleFlag = visible;
        }

        private void OnPanelDelivered(AbstractPanel panel)
        {
            m_Panel = panel;
            if (m_IsClosed)
                Close();
            else
                SetVisible(m_VisibleFlag);
        }
    }
}
