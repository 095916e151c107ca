namespace Brivo;

public partial class UIMgr
{
    /// <summary>Loads a page into a live panel and opens it. The listener gets null when that fails.</summary>
    /// <param name="panelID">The panel that takes the page.</param>
    /// <param name="uiID">The page's registry id.</param>
    /// <param name="parent">The node under which the page is placed.</param>
    /// <param name="listener">Receives the page.</param>
    /// <param name="singleton">Reuses the page when this panel has it already.</param>
    public void AttachPage<T>(int panelID, T uiID, Node? parent, Action<AbstractPage?>? listener, bool singleton) where T : IConvertible
    {
        if (!parent.IsAlive())
            Log.e("Failed to Open Page, parent is Null.");
        else if (FindLive(panelID) is { } info)
            info.LoadPage(IntKey.Of(uiID), parent, listener, singleton);
        else
            Log.e("Not Find Panel To Attach Page:" + panelID);
    }

    /// <summary>The singleton page of an id inside a live panel.</summary>
    public AbstractPage? FindPanelPage<T>(int panelID, T uiID) where T : IConvertible =>
        FindLive(panelID)?.FindPageWrap(IntKey.Of(uiID))?.page;

    internal sealed partial class PanelInfo
    {
        private readonly List<PageWrap> m_PageWrapList = [];

        public PageWrap? FindPageWrap(int pageID) => m_PageWrapList.FindLast(wrap => wrap.uiID == pageID);

        public void LoadPage(int pageID, Node parent, Action<AbstractPage?>? listener, bool singleton)
        {
            if (UIDataTable.Get(pageID) is not { } data)
            {
                Log.e("Failed to load UI, Not Find UIData For:" + pageID);
                return;
            }

            if (singleton && FindPageWrap(pageID) is { } known)
            {
                known.AddListener(listener);
                return;
            }

            var wrap = new PageWrap(pageID);
            wrap.AddListener(listener);
            if (singleton)
                m_PageWrapList.Add(wrap);

            var page = AttachTemplate(data, LoadTemplate(data, []), parent);

            // A failure is not remembered, so that the next request loads again.
            if (page is null)
                m_PageWrapList.Remove(wrap);

            wrap.page = page;
        }

        private AbstractPage? AttachTemplate(UIData data, Node? template, Node parent)
        {
            if (!HasMaster)
                Log.i("PanelInfo Already Close，But Still Call OnPageResLoadSuccess");
            else if (template is null)
                Log.e("Failed to Attach Page!");
            else
                return ProcessAttachPage(data, S.uiRoot.InstantiateInactive(template, parent));

            return null;
        }

        private AbstractPage? ProcessAttachPage(UIData data, Node instance)
        {
            if (panel is null)
            {
                Log.e("AttachPage Failed To Find Panel:" + panelID);
                return null;
            }

            panel.SetSortingOrderDirty();
            if (instance.Get<AbstractPage>() is not { } page)
            {
                Log.e("Failed To Find Page In UI:" + data.uiID);
                instance.Active = true;
                return null;
            }

            CheckClass(data, page);
            page.uiID = data.uiID;
            page.parentPage = panel;
            instance.Active = true;
            page.OpenPage();
            S.SetPanelSortingOrderDirty();
            return page;
        }

        /// <summary>A page that was asked for, and the requests that wait for it.</summary>
        internal sealed class PageWrap(int uiID)
        {
            private AbstractPage? m_Page;
            private Action<AbstractPage?>? m_Listeners;

            public int uiID { get; } = uiID;

            /// <summary>Setting it answers the waiting requests.</summary>
            public AbstractPage? page
            {
                get => m_Page;
                set
                {
                    m_Page = value;
                    var listeners = m_Listeners;
                    m_Listeners = null;
                    listeners?.Invoke(value);
                }
            }

            public void AddListener(Action<AbstractPage?>? listener)
            {
                if (m_Page is null)
                    m_Listeners += listener;
                else
                    listener?.Invoke(m_Page);
            }
        }
    }
}
