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

    /// <summary>Shows the hidden elements of a name. The callback follows each of them, and replaces an earlier one.</summary>
    public void ShowSubElements(string elementName, Action? callOnComplete = null) => PlaySubElements(elementName, callOnComplete, show: true);

    /// <summary>Hides the visible elements of a name. The callback follows each of them, and replaces an earlier one.</summary>
    public void HideSubElements(string elementName, Action? callOnComplete = null) => PlaySubElements(elementName, callOnComplete, show: false);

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

    private void PlaySubElements(string elementName, Action? call, bool show)
    {
        if (elementName == uiName)
            return;

        var calls = show ? m_ShowSubElementCalls : m_HideSubElementCalls;
        calls.Remove(elementName, out var earlier);
        var isPlayed = false;
        foreach (var element in Node.GetAllInChildren<UiAnimation>())
        {
            if (element.Node == Node || element.ElementName != elementName)
                continue;

            // The earlier callback leaves every element of the name, not only those played now, so that it never runs late.
            Hook(element, earlier, show, add: false);
            if (element.IsVisible == show)
                continue;

            Hook(element, call, show, add: true);
            isPlayed = true;
        }

        if (call is not null && isPlayed)
            calls[elementName] = call;

        if (!isPlayed)
            return;

        if (show)
            UiAnimation.ShowNamed(elementName);
        else
            UiAnimation.HideNamed(elementName);
    }

    private static void Hook(UiAnimation element, Action? call, bool show, bool add)
    {
        if (call is null)
            return;

        if (show && add)
            element.ShowFinished += call;
        else if (show)
            element.ShowFinished -= call;
        else if (add)
            element.HideFinished += call;
        else
            element.HideFinished -= call;
    }

    private void Report(string stage, ref Action? listener)
    {
        Log.i(uiName + stage);
        var once = listener;
        listener = null;
        once?.Invoke();
    }
}
