namespace Brivo;

/// <summary>
/// A panel that comes and goes with the <see cref="UiAnimation"/> on its root, which must be named as the panel's short name. Hiding
/// does not close it: a subclass does that in <see cref="OnPanelHideComplete"/>.
/// </summary>
public abstract class AbstractAnimPanel : AbstractPanel
{
    // Each is called once, and then cleared.
    protected Action? m_OnShowBeginListener;
    protected Action? m_OnHideBeginListener;
    protected Action? m_OnShowCompletedListener;
    protected Action? m_OnHideCompletedListener;

    private readonly Dictionary<string, Action> m_ShowSubElementCalls = [];
    private readonly Dictionary<string, Action> m_HideSubElementCalls = [];

    public void HideSelfWithAnim() => UiAnimation.HideNamed(uiName);

    /// <summary>Shows the elements of a name. The callback follows this panel's first hidden one, and replaces an earlier one.</summary>
    public void ShowSubElements(string elementName, Action? callOnComplete = null)
    {
        if (FindSubElement(elementName, visible: false) is not { } element)
            return;

        element.ShowFinished -= Replace(m_ShowSubElementCalls, elementName, callOnComplete);
        element.ShowFinished += callOnComplete;
        UiAnimation.ShowNamed(elementName);
    }

    /// <summary>Hides the elements of a name. The callback follows this panel's first visible one, and replaces an earlier one.</summary>
    public void HideSubElements(string elementName, Action? callOnComplete = null)
    {
        if (FindSubElement(elementName, visible: true) is not { } element)
            return;

        element.HideFinished -= Replace(m_HideSubElementCalls, elementName, callOnComplete);
        element.HideFinished += callOnComplete;
        UiAnimation.HideNamed(elementName);
    }

    protected override void OnUIInit()
    {
        if (Get<UiAnimation>() is { } own)
        {
            own.ShowStarted += OnPanelShowBegin;
            own.ShowFinished += OnPanelShowComplete;
            own.HideStarted += OnPanelHideBegin;
            own.HideFinished += OnPanelHideComplete;
        }

        foreach (var element in Node.GetAllInChildren<UiAnimation>())
        {
            element.StartsHidden = true;
            element.Initialize();
        }
    }

    protected override void OnOpen()
    {
        // A cached panel may have closed without hiding; it plays its show again all the same.
        if (Get<UiAnimation>() is { IsVisible: true } own)
            own.Initialize();

        UiAnimation.ShowNamed(uiName);
    }

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        if (Get<UiAnimation>() is { } own)
        {
            own.ShowStarted -= OnPanelShowBegin;
            own.ShowFinished -= OnPanelShowComplete;
            own.HideStarted -= OnPanelHideBegin;
            own.HideFinished -= OnPanelHideComplete;
        }

        m_ShowSubElementCalls.Clear();
        m_HideSubElementCalls.Clear();
    }

    protected virtual void OnPanelShowBegin() => Report(" show in", ref m_OnShowBeginListener);

    protected virtual void OnPanelShowComplete() => Report(" end in", ref m_OnShowCompletedListener);

    protected virtual void OnPanelHideBegin() => Report(" show out", ref m_OnHideBeginListener);

    protected virtual void OnPanelHideComplete() => Report(" end out", ref m_OnHideCompletedListener);

    private static Action? Replace(Dictionary<string, Action> calls, string elementName, Action? call)
    {
        calls.Remove(elementName, out var earlier);
        if (call is not null)
            calls[elementName] = call;

        return earlier;
    }

    private UiAnimation? FindSubElement(string elementName, bool visible) => elementName == uiName
        ? null
        : Node.GetAllInChildren<UiAnimation>().Find(e => e.Node != Node && e.ElementName == elementName && e.IsVisible == visible);

    private void Report(string stage, ref Action? listener)
    {
        Log.i(uiName + stage);
        var once = listener;
        listener = null;
        once?.Invoke();
    }
}
