/*
 * Turns a message box's values into labels, callbacks and visible buttons. MsgBoxBuilder pushes
 * them in through the write-only properties, which write straight to the widgets, so the widget
 * fields must be assigned first. The OK and centre buttons share one handler, so a one-button box
 * also answers through the OK listener.
 */
namespace Brivo;

/// <summary>The panel behind <see cref="MsgBox"/>. Either button calls its listener and then closes the box.</summary>
public class MsgBoxPanel : AbstractPanel
{
    internal Label m_Title = null!;
    internal Label m_Context = null!;
    internal Button m_OkButton = null!;
    internal Button m_CancelButton = null!;
    internal Button m_CenterButton = null!;
    internal Label m_OkButtonText = null!;
    internal Label m_CancelButtonText = null!;
    internal Label m_CenterButtonText = null!;

    private Action? m_OkListener;
    private Action? m_CancelListener;
    private MsgBoxUIStyle m_UIStyle;

    public MsgBoxUIStyle uiStyle
    {
        set
        {
            // The last style outlives a close, so a reused panel given the same one keeps its node
            // states.
            if (m_UIStyle == value)
                return;

            m_UIStyle = value;
            UpdateStyle();
        }
    }

    public string? title { set => m_Title.Text = value ?? ""; }
    public string? context { set => m_Context.Text = value ?? ""; }
    /// <summary>
    /// Both captions are set because the style decides which of the two buttons is seen.
    /// </summary>
    public string? okButtonTitle { set => m_OkButtonText.Text = m_CenterButtonText.Text = string.IsNullOrEmpty(value) ? "OK" : value; }
    public string? cancelButtonTitle { set => m_CancelButtonText.Text = string.IsNullOrEmpty(value) ? "Cancel" : value; }
    public Action? okListener { set => m_OkListener = value; }
    public Action? cancelListener { set => m_CancelListener = value; }

    /// <summary>
    /// Needs every bit of the mask: 5 against 12 gives 4, so false. A mask of 0 is always met.
    /// </summary>
    public static bool CheckBit(int target, int mask) => (target & mask) == mask;

    public static bool CheckBit(MsgBoxUIStyle target, MsgBoxUIStyle mask) => CheckBit((int)target, (int)mask);

    public bool CheckEnable(MsgBoxUIStyle mask) => CheckBit(m_UIStyle, mask);

    protected override void OnUIInit()
    {
        m_CancelButton.Clicked += OnCloseButtonClick;
        m_OkButton.Clicked += OnOkButtonClick;
        m_CenterButton.Clicked += OnOkButtonClick;
    }

    protected override void OnClose() => m_OkListener = m_CancelListener = null;

    private void UpdateStyle()
    {
        var hasTwoButtons = CheckEnable(MsgBoxUIStyle.ShowTwoButton);
        m_Title.Node.Active = CheckEnable(MsgBoxUIStyle.ShowTitle);
        m_Context.Node.Active = CheckEnable(MsgBoxUIStyle.ShowContext);
        m_OkButton.Node.Active = hasTwoButtons;
        m_CancelButton.Node.Active = hasTwoButtons;
        // Two buttons win over one: style 12 hides the centre button, while 5 (title and one
        // button) shows it.
        m_CenterButton.Node.Active = !hasTwoButtons && CheckEnable(MsgBoxUIStyle.ShowOneButton);
    }

    private void OnOkButtonClick() => Answer(m_OkListener);

    private void OnCloseButtonClick() => Answer(m_CancelListener);

    private void Answer(Action? listener)
    {
        listener?.Invoke();
        CloseSelfPanel();
    }
}
