namespace Brivo;

/// <summary>Shows a dialog with an optional title, an optional body and one or two buttons.</summary>
public class MsgBox : TSingleton<MsgBox>
{
    private readonly MsgBoxBuilder m_TempBuilder = new(autoReset: true);

    /// <summary>There is one box: a later call replaces what an earlier one showed.</summary>
    public void Show(
        string? title,
        string? context,
        bool modal = true,
        MsgBoxUIStyle style = MsgBoxUIStyle.Default,
        Action? okCallback = null,
        Action? cancelCallback = null,
        string? okTitle = null,
        string? cancelTitle = null)
    {
        m_TempBuilder.SetTitle(title).SetContext(context).SetModal(modal)
            .SetOkListener(okCallback).SetCancelListener(cancelCallback).SetUIStyle(style)
            .SetOKButtonTitle(okTitle).SetCancelButtonTitle(cancelTitle)
            .Show();
    }

    /// <summary>A builder of the caller's own, which keeps its values after it was shown.</summary>
    public MsgBoxBuilder CreateBuilder() => new(autoReset: false);

    /// <summary>Collects one message box. Its values are read when the panel is delivered, not at <see cref="Show"/>.</summary>
    public class MsgBoxBuilder(bool autoReset)
    {
        private string? m_Title;
        private string? m_Context;
        private bool m_IsModal;
        private Action? m_OkListener;
        private Action? m_CancelListener;
        private MsgBoxUIStyle m_UIStyle;
        private string? m_OKButtonTitle;
        private string? m_CancelButtonTitle;
        private bool m_IsConsumed;

        public MsgBoxBuilder SetTitle(string? value)
        {
            m_Title = value;
            return this;
        }

        public MsgBoxBuilder SetContext(string? value)
        {
            m_Context = value;
            return this;
        }

        public MsgBoxBuilder SetModal(bool value)
        {
            m_IsModal = value;
            return this;
        }

        public MsgBoxBuilder SetOkListener(Action? value)
        {
            m_OkListener = value;
            return this;
        }

        public MsgBoxBuilder SetCancelListener(Action? value)
        {
            m_CancelListener = value;
            return this;
        }

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle value)
        {
            m_UIStyle = value;
            return this;
        }

        public MsgBoxBuilder SetOKButtonTitle(string? value)
        {
            m_OKButtonTitle = value;
            return this;
        }

        public MsgBoxBuilder SetCancelButtonTitle(string? value)
        {
            m_CancelButtonTitle = value;
            return this;
        }

        /// <summary>Clears everything but the style.</summary>
        public void Reset()
        {
            m_Title = m_Context = m_OKButtonTitle = m_CancelButtonTitle = null;
            m_OkListener = m_CancelListener = null;
            m_IsModal = false;
        }

        public void Show()
        {
            m_IsConsumed = false;
            UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel, Fill);
        }

        private void Fill(AbstractPanel panel)
        {
            // Of two calls before the box has first opened, the later one's callback runs first and takes the values.
            if (m_IsConsumed || panel is not MsgBoxPanel box)
                return;

            box.uiStyle = m_UIStyle;
            box.title = m_Title;
            box.context = m_Context;
            box.okListener = m_OkListener;
            box.cancelListener = m_CancelListener;
            box.okButtonTitle = m_OKButtonTitle;
            box.cancelButtonTitle = m_CancelButtonTitle;
            box.hideMask = m_IsModal ? PanelHideMask.UnInteractive : PanelHideMask.None;
            if (!autoReset)
                return;

            Reset();
            m_IsConsumed = true;
        }
    }
}
