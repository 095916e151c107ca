/*
 * Carries one panel from its first opener to its close, driven by the re-sort in UIMgr. Deliver
 * loads the template if there is no instance yet, and the loaded instance stays inactive until a
 * re-sort calls SetActive and then OpenPanel, in that order, because opening needs an active node.
 * Two values steer this: m_PanelState guards loading and repeated visibility changes, and the gap
 * between m_NextMaster and currentMaster means that an open is still due. Hooks can re-enter the
 * manager, so fields are updated before a hook runs and checked again after it.
 */
namespace Brivo;

public partial class UIMgr
{
    /// <summary>The pooled record of one live or cached panel: its instance, its state, and the masters that hold it open.</summary>
    internal sealed partial class PanelInfo : ICacheAble, ICacheType
    {
        private const int None = -1;

        private Vector3 m_DefaultPos;
        private ePanelState m_PanelState;
        /// <summary>
        /// Kept here as well as on the panel, so a choice made before the template has loaded is
        /// not lost; OnPanelResLoaded copies it over.
        /// </summary>
        private bool m_CustomVisibleFlag = true;
        private bool m_IsStateDirty;
        private ResLoader? m_ResLoader;
        private Action<AbstractPanel>? m_OpenListeners;

        /// <summary>
        /// UnInit to Ready follow the loading; the last three are the results of SetActive.
        /// </summary>
        private enum ePanelState : byte
        {
            UnInit,
            Loading,
            Ready,
            UnVisible,
            OnlyVisible,
            Interactive,
        }

        /// <summary>Null until the template has loaded.</summary>
        public AbstractPanel? panel { get; private set; }

        public int panelID { get; private set; } = None;
        public int uiID { get; private set; } = None;
        public bool cacheFlag { get; set; }
        /// <summary>
        /// A panel that is not loaded or is hidden by its own flag masks nothing, so the ones below
        /// it stay visible and usable.
        /// </summary>
        public PanelHideMask hideMask => panel is not null && m_CustomVisibleFlag ? panel.hideMask : PanelHideMask.None;

        private ResLoader Loader => m_ResLoader ??= ResLoader.Allocate("PanelInfo");

        public static PanelInfo Allocate(int panelID, int uiID)
        {
            var info = ObjectPool<PanelInfo>.S.Allocate();
            info.panelID = panelID;
            info.uiID = uiID;
            return info;
        }

        public void Recycle2Cache() => ObjectPool<PanelInfo>.S.Recycle(this);

        public void OnCacheReset()
        {
            // With both masters at -1 OpenPanel sees no pending open, and the other ids no longer
            // point at the former panel.
            m_NextMaster = currentMaster = m_SortIndex = panelID = uiID = None;
            panel = null;
            m_PanelState = ePanelState.UnInit;
            m_OpenListeners = null;
            m_CustomVisibleFlag = true;
            m_ResLoader?.Recycle2Cache();
            m_ResLoader = null;
            m_PageWrapList.Clear();
            m_OpenInfoList.Clear();
        }

        /// <summary>
        /// Lets the next SetActive pass its equality check once.
        /// </summary>
        public void SetStateDirty() => m_IsStateDirty = true;

        public void SetCustomVisible(bool visible)
        {
            m_CustomVisibleFlag = visible;
            if (panel is not null)
                panel.customVisibleFlag = visible;
        }

        /// <summary>Hands an opener the instance at once, or loads it and does so after its open sequence.</summary>
        public void Deliver(Action<AbstractPanel>? listener)
        {
            if (panel is null)
            {
                // Stored before the load, since a failed load may drop this record; the listener
                // then waits for OpenPanel.
                m_OpenListeners += listener;
                LoadPanelResAsync();
                return;
            }

            S.SetPanelSortingOrderDirty();
            listener?.Invoke(panel);
        }

        /// <summary>Runs the open sequence when the master has changed since the last one and the panel is active.</summary>
        public void OpenPanel()
        {
            if (m_NextMaster == currentMaster)
                return;

            if (!HasMaster)
            {
                // The last master has gone, so this is recorded without an open; a later master
                // differs from -1 and opens the panel again.
                currentMaster = m_NextMaster;
                return;
            }

            // The masters still differ after this return, so a later re-sort tries again once the
            // panel is active.
            if (panel is not { Node.Active: true } opening)
                return;

            if (FindOpenParam(m_NextMaster) is not { } claim)
            {
                m_NextMaster = currentMaster = None;
                return;
            }

            // Set before the hook, so a nested re-sort does not open the panel for the same master
            // twice.
            currentMaster = m_NextMaster;
            opening.OnPanelOpen(firstOpen: true, claim.Args);

            // An open hook may have closed the panel and sent this record back to its pool.
            if (panel != opening || m_OpenListeners is not { } listeners)
                return;

            m_OpenListeners = null;
            ERunner.Run(() => listeners(opening));
        }

        /// <summary>
        /// Without destroy the instance stays in the record, and Deliver can hand it out again with
        /// no new load.
        /// </summary>
        public void ClosePanel(bool destroy)
        {
            if (panel is not { } closing)
                return;

            closing.OnPanelClose(destroy);
            if (!destroy)
                return;

            closing.Node.Destroy();
            panel = null;
        }

        /// <summary>
        /// For example, a panel above whose mask is set but lacks Hide gives visible true and
        /// interactive false, hence OnlyVisible: drawn, with its raycaster off.
        /// </summary>
        public void SetActive(bool visible, bool interactive)
        {
            if (panel is null)
                return;

            var isShown = visible && panel.customVisibleFlag;
            var state = !isShown ? ePanelState.UnVisible : interactive ? ePanelState.Interactive : ePanelState.OnlyVisible;
            if (state == m_PanelState && !m_IsStateDirty)
                return;

            m_PanelState = state;
            m_IsStateDirty = false;
            // A new instance that starts out hidden is still inactive, so it is neither parked nor
            // told that it was hidden.
            if (isShown)
                Show(panel, interactive);
            else if (panel.Node.Active)
                Park(panel);
        }

        /// <summary>A hidden panel stays active; it is only moved out of view.</summary>
        private static void Park(AbstractPanel hidden)
        {
            UITools.SetSceneObjectLayer(hidden.Node, Layers.HiddenUi);
            hidden.Node.LocalPosition = S.uiRoot.RequireNextFreePos();
            hidden.OnBecomeHide();
        }

        /// <summary>
        /// A mismatch is only logged and loading goes on; the types must be equal, so a subclass is
        /// reported too.
        /// </summary>
        private static void CheckClass(UIData? data, AbstractPage page)
        {
            if (data?.panelClassType is { } expected && page.GetType() != expected)
                Log.e("The template {0} carries {1} instead of {2}.", data.name, page.GetType().Name, expected.Name);
        }

        private void Show(AbstractPanel shown, bool interactive)
        {
            var node = shown.Node;
            node.Active = true;

            // The first activation runs the panel's set-up, which may have closed it.
            if (panel != shown || m_PanelState == ePanelState.UnVisible)
                return;

            UITools.SetSceneObjectLayer(node, Layers.Ui);
            UITools.SetGraphicRaycasterState(node, interactive);
            // Must come before the position is reset, as the parked Y identifies the place. The
            // first park gets Y 6000; if it is still the latest, showing the panel takes the
            // counter back to 5000.
            S.uiRoot.ReleaseFreePos(node.LocalPosition);
            node.LocalPosition = m_DefaultPos;
            shown.OnBecomeVisible();
        }

        /// <summary>
        /// Runs to its end within the call despite its name. Further openers of a record past
        /// UnInit only add their listener, while an unregistered id leaves it UnInit.
        /// </summary>
        private void LoadPanelResAsync()
        {
            if (m_PanelState != ePanelState.UnInit || UIDataTable.Get(uiID) is not { } data)
                return;

            m_PanelState = ePanelState.Loading;
            OnPanelResLoaded(data, LoadTemplate(data, FindOpenParam(m_NextMaster)?.Args));
        }

        private Node? LoadTemplate(UIData data, object[]? args)
        {
            CollectDynamicResource(data, Loader, args);
            if (Loader.LoadSync(data.fullPath) is Node template)
                return template;

            // A resource that is still held would not be loaded again.
            Loader.ReleaseRes(data.fullPath);
            return null;
        }

        private void OnPanelResLoaded(UIData data, Node? template)
        {
            if (!HasMaster)
            {
                Log.i("PanelInfo Already Close，But Still Call OnPanelResLoadSuccess");
                // Back to the start, so that a later opener can load again.
                m_PanelState = ePanelState.UnInit;
                return;
            }

            // Dropped rather than left loading, which would make every later open of the id wait for a template that never comes.
            if (template is null)
            {
                Log.e("Failed to Load Panel:{0}, Path:{1}", uiID, data.fullPath);
                // Given back while the record still has its index, which a reset would turn into
                // -1.
                S.uiRoot.ReleasePanelSortingOrder(sortIndex);
                S.DropPanelInfo(this);
                return;
            }

            // Differs from every state SetActive can choose, so the first call after loading takes
            // effect.
            m_PanelState = ePanelState.Ready;
            var instance = S.uiRoot.InstantiateInactive(template, S.uiRoot.panelRoot);
            if (instance.Get<AbstractPanel>() is not { } loaded)
            {
                instance.Active = true;
                Log.e("Not Find Panel Class On Panel:" + uiID);
                return;
            }

            loaded.customVisibleFlag = m_CustomVisibleFlag;
            CheckClass(data, loaded);
            panel = loaded;
            loaded.panelID = panelID;
            loaded.uiID = uiID;
            // Read before the panel can be parked; Show puts it back here.
            m_DefaultPos = instance.LocalPosition;
            // The re-sort this requests activates the panel and runs its open sequence.
            S.SetPanelSortingOrderDirty();
        }
    }
}
