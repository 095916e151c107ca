namespace Stage.Platform;

/// <summary>
/// One ad object of the simulated network. Interstitials and rewarded videos load again by themselves, after a close and after a failure;
/// a reward is reported before the close.
/// </summary>
public sealed class SimulatedAd(SimulatedAdNetwork network, SimulatedAdFormat format)
{
    private bool m_IsLoading;
    private bool m_IsDestroyed;

    /// <summary>A show that waits for the running load, and is dropped when that fails.</summary>
    private Action? m_AfterLoad;

    public SimulatedAdFormat Format => format;
    public string UnitId { get; internal set; } = "";

    /// <summary>The scene that the latest show named, if any.</summary>
    public string? SceneId { get; private set; }

    /// <summary>For an in-view ad, true from a show to the next hide, also while it has nothing to show yet.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The latest settings, under the names of the calls that made them.</summary>
    public Dictionary<string, object?> Settings { get; } = [];

    internal SimulatedLineItem? ReadyLineItem { get; private set; }
    internal bool IsReady => ReadyLineItem is not null;
    internal SimulatedAdUnit? Unit => network.FindUnit(UnitId);
    internal Action<SimulatedAdReport>? Listener { get; set; }
    internal Predicate<SimulatedLineItem>? Filter { get; set; }

    private bool IsInView => format is SimulatedAdFormat.Banner or SimulatedAdFormat.MixView;
    private bool Reloads => format is SimulatedAdFormat.Interstitial or SimulatedAdFormat.RewardedVideo;
    private bool Rewards => format is SimulatedAdFormat.RewardedVideo or SimulatedAdFormat.MixFullScreen;

    internal void Load()
    {
        if (m_IsLoading)
            return;

        m_IsLoading = true;
        After(0f, () => Track(SimulatedAdStep.AdRequest, null));
        After(network.LoadSeconds, FinishLoad);
    }

    /// <summary>A splash that is not ready loads first; any other full-screen ad that is not ready ignores the call.</summary>
    internal void Show(string? sceneId = null)
    {
        if (format == SimulatedAdFormat.Splash && !IsShowing && !IsReady)
        {
            m_AfterLoad = () => Show(sceneId);
            Load();
            return;
        }

        if (IsShowing || !(IsInView || IsReady))
            return;

        IsShowing = true;
        SceneId = sceneId;
        if (ReadyLineItem is not { } lineItem)
            return;

        if (!IsInView)
            ReadyLineItem = null;

        After(0f, () => Open(lineItem));
    }

    internal void Hide() => IsShowing = false;

    internal void Destroy()
    {
        m_IsDestroyed = true;
        IsShowing = false;
        ReadyLineItem = null;
        network.Ads.Remove(this);
    }

    private void FinishLoad()
    {
        m_IsLoading = false;
        var afterLoad = m_AfterLoad;
        m_AfterLoad = null;
        var lineItem = network.LoadErrors.TryDequeue(out var error) ? null : Unit?.LineItems.FirstOrDefault(IsAccepted);
        if (lineItem is null)
        {
            if (Reloads)
                After(network.RetrySeconds, LoadIfEmpty);

            network.Deliver(new SimulatedAdReport(SimulatedAdStep.AdFailedToLoad, Unit, null, error ?? SimulatedAdError.NoFill), Listener);
            return;
        }

        ReadyLineItem = lineItem;
        if (IsInView && IsShowing)
            After(0f, () => Open(lineItem));

        Report(SimulatedAdStep.AdLoaded, lineItem);
        afterLoad?.Invoke();
    }

    private void LoadIfEmpty()
    {
        if (!IsReady)
            Load();
    }

    private bool IsAccepted(SimulatedLineItem lineItem) => network.Filter?.Invoke(lineItem) != false && Filter?.Invoke(lineItem) != false;

    private void Open(SimulatedLineItem lineItem)
    {
        var viewing = network.Viewings.TryDequeue(out var scripted) ? scripted : SimulatedViewing.Watches;
        if (!IsInView)
            After(network.ShowSeconds, () => Close(lineItem, viewing == SimulatedViewing.Skips));

        Track(SimulatedAdStep.AdCallShow, lineItem);
        Report(SimulatedAdStep.AdShown, lineItem);
        if (Reloads || Rewards)
            Report(SimulatedAdStep.VideoStarted, lineItem);

        if (viewing == SimulatedViewing.Clicks)
            Report(SimulatedAdStep.AdClicked, lineItem);
    }

    private void Close(SimulatedLineItem lineItem, bool isSkipped)
    {
        IsShowing = false;
        if (Reloads)
            After(0f, LoadIfEmpty);

        if (format == SimulatedAdFormat.Splash && isSkipped)
            Report(SimulatedAdStep.AdSkipped, lineItem);

        if (format != SimulatedAdFormat.Splash && !isSkipped)
            Report(SimulatedAdStep.VideoCompleted, lineItem);

        if (Rewards)
            Report(isSkipped ? SimulatedAdStep.RewardFailed : SimulatedAdStep.Rewarded, lineItem);

        Report(SimulatedAdStep.AdClosed, lineItem);
    }

    private void Report(SimulatedAdStep step, SimulatedLineItem lineItem) => network.Deliver(new(step, Unit, lineItem), Listener);

    private void Track(SimulatedAdStep step, SimulatedLineItem? lineItem) => network.Deliver(new(step, Unit, lineItem), null);

    private void After(float seconds, Action action) => StandInClock.After(seconds, () =>
    {
        if (!m_IsDestroyed)
            action();
    });
}
