/*
 * Defines the iOS entry points that create, load, show and configure ads. DefineKind adds what the
 * five kinds share, and Define adds the entry points that differ. Creating an ad returns a handle
 * to a ClientAd, which pairs the SimulatedAd with the caller's own handle. Later calls find the ad
 * by that handle, and setters store their values in its settings under the entry point's name.
 * Reports travel back through the callbacks, with the caller's handle as first argument.
 */
using static Stage.Platform.SimulatedAdStep;

namespace Stage.Platform;

/// <summary>The iOS entry points of the five kinds of ad. A call on handle 0 does nothing.</summary>
internal sealed class NativeAds(HostObject library, HandleTable handles, SimulatedAdNetwork network)
{
    public void Define()
    {
        // Each list gives the order in which that kind's entry point takes its callbacks, and the
        // orders differ: AdFailedToLoad is second for a banner but fifth for a rewarded video.
        // Reordering a list sends reports to the wrong callbacks.
        DefineKind(
            SimulatedAdFormat.Banner, "PLADShowBanner", "PLADDestroyBannerView",
            "PLADSetBannerLineItemFilterCallback",
            [AdLoaded, AdFailedToLoad, AdShown, AdClosed, AdClicked]);
        DefineKind(
            SimulatedAdFormat.Interstitial, "PLADShowInterstitialAd", "PLADDestroyInterstitialAd",
            "PLADSetInterstitialLineItemFilterCallback",
            [AdLoaded, AdFailedToLoad, AdShown, AdClicked, VideoStarted, VideoCompleted, AdClosed]);
        DefineKind(
            SimulatedAdFormat.RewardedVideo, "PLADShowRewardedVideoAd", "PLADDestroyRewardedVideoAd",
            "PLADSetRewardedVideoAdLineItemFilterCallback",
            [AdLoaded, AdShown, AdClicked, AdClosed, AdFailedToLoad, VideoStarted, VideoCompleted, Rewarded, RewardFailed]);
        DefineKind(
            SimulatedAdFormat.MixView, "PLADShowMixView", "PLADDestroyMixViewAd",
            "PLADSetMixViewAdLineItemFilterCallback",
            [AdLoaded, AdFailedToLoad, AdShown, AdClosed, AdClicked]);
        DefineKind(
            SimulatedAdFormat.MixFullScreen, "PLADShowMixFullScreenAd", "PLADDestroyMixFullScreenAd",
            "PLADSetMixFullScreenAdLineItemFilterCallback",
            [AdLoaded, AdFailedToLoad, AdShown, AdClosed, AdClicked, VideoStarted, VideoCompleted, Rewarded, RewardFailed]);

        Keep<int>("PLADSetBannerAdSize", "PLADSetMixViewAdBannerAdSize", "PLADSetMixFullScreenAdBannerAdSize");
        Keep<int>("PLADSetBannerAdPosition", "PLADSetMixViewAdPosition");
        KeepPair<int>("PLADSetBannerAdPositionWithPos", "PLADSetMixViewAdPositionWithPos");
        KeepPair<float>("PLADSetBannerAdExpressAdSize", "PLADSetInterstitialAdExpressAdSize");
        KeepPair<float>("PLADSetMixViewAdExpressAdSize", "PLADSetMixFullScreenAdExpressAdSize");
        KeepParts("PLADSetMixViewAdLayout");
        KeepParts("PLADSetMixFullScreenAdLayout");
        // Hiding exists just for the two kinds that sit in the view. A rewarded ad without a unit
        // or a reward gives handle 0.
        library
            .Method("PLADHideBannerAd", (nint ad) => Find(ad)?.Hide())
            .Method("PLADHideMixViewAd", (nint ad) => Find(ad)?.Hide())
            .Method("PLADGetRewardedVideoAdRewardItem", (nint ad) => handles.Of(Find(ad)?.Unit?.RewardItem))
            .Method("PLADSetMixViewAdPositionRelative", (nint ad, int position, int x, int y) =>
                Store(ad, "PLADSetMixViewAdPositionRelative", (position, x, y)));
    }

    private void DefineKind(SimulatedAdFormat format, string show, string destroy, string setFilter, SimulatedAdStep[] callbackOrder)
    {
        // Most names follow from the format: RewardedVideo gives PLADLoadRewardedVideoAd and
        // PLADIsRewardedVideoAdReady. Renaming a SimulatedAdFormat member would rename these entry
        // points. The show, destroy and filter names vary too much and are passed in.
        var kind = format + "Ad";
        Keep<bool>($"PLADSet{kind}Muted");
        KeepParts($"PLADSet{kind}NetworkConfigs");
        library
            .Method($"PLADCreate{kind}", (nint client, string unitId) => Create(format, client, unitId))
            .Method($"PLADLoad{kind}", (nint ad) => Find(ad)?.Load())
            .Method($"PLADIs{kind}Ready", (nint ad) => Find(ad)?.IsReady ?? false)
            .Method($"PLADGet{kind}ReadyLineItem", (nint ad) => handles.Of(Find(ad)?.ReadyLineItem))
            .Method(show, (nint ad) => Find(ad)?.Show())
            .Method(destroy, (nint ad) => Find(ad)?.Destroy())
            .Method(setFilter, SetFilter)
            .TakesCallbacks($"PLADSet{kind}Callbacks", callbackOrder.Length, (handle, callbacks) =>
            {
                var (ad, client) = handles.Get<ClientAd>(handle);
                // The step's place in callbackOrder is the place of its callback. A step that
                // isn't listed gives -1 and throws, so the list must cover what the format
                // reports.
                ad.Listener = report => callbacks[Array.IndexOf(callbackOrder, report.Step)].DynamicInvoke(GetArguments(client, report));
            });
        if (format != SimulatedAdFormat.Banner)
            library.Method(show + "WithSceneId", (nint ad, string sceneId) => Find(ad)?.Show(sceneId));
    }

    private nint Create(SimulatedAdFormat format, nint client, string unitId)
    {
        var ad = network.CreateAd(format);
        ad.UnitId = unitId;
        // A new ClientAd each time means a new handle each time, even for the same unit and
        // client.
        return handles.Of(new ClientAd(ad, client));
    }

    private void SetFilter(nint handle, Delegate filter)
    {
        // The pattern fails on null, so handle 0 leaves everything unchanged. The item passes just
        // when the callback returns true.
        if (handles.Find<ClientAd>(handle) is var (ad, client))
            ad.Filter = lineItem => filter.DynamicInvoke(client, handles.Of(lineItem)) is true;
    }

    /// <summary>
    /// DynamicInvoke needs arguments that match the callback's parameters in number and type. The
    /// error case comes first: a NoFill report gives client, 3, "no fill". A reward that the unit
    /// doesn't define is sent as "" and 0, since the callback still expects four arguments.
    /// </summary>
    private object[] GetArguments(nint client, SimulatedAdReport report) => report switch
    {
        { Error: { } error } => [client, error.Code, error.Message],
        { Step: Rewarded, AdUnit: { } unit } =>
            [client, handles.Of(report.LineItem), unit.RewardItem?.Type ?? "", unit.RewardItem?.Amount ?? 0],
        _ => [client, handles.Of(report.LineItem)],
    };

    /// <summary>
    /// Gives null for 0, which the callers skip with "?.", but throws for a released handle or one
    /// that isn't an ad's.
    /// </summary>
    private SimulatedAd? Find(nint handle) => handles.Find<ClientAd>(handle)?.Ad;

    private void Store(nint ad, string entryPoint, object? value) => Find(ad)?.Settings[entryPoint] = value;

    private void Keep<T>(params string[] entryPoints)
    {
        foreach (var entryPoint in entryPoints)
            library.Method(entryPoint, (nint ad, T value) => Store(ad, entryPoint, value));
    }

    /// <summary>
    /// Both values are stored as one tuple, so 320 and 50 are kept as (320, 50) and replaced
    /// together.
    /// </summary>
    private void KeepPair<T>(params string[] entryPoints)
    {
        foreach (var entryPoint in entryPoints)
            library.Method(entryPoint, (nint ad, T first, T second) => Store(ad, entryPoint, (first, second)));
    }

    /// <summary>
    /// The parts are looked up before the ad, so a bad parts handle throws even when the ad is 0.
    /// The list itself is stored, not a copy: later additions show, and releasing its handle
    /// doesn't take it from the ad.
    /// </summary>
    private void KeepParts(string entryPoint) =>
        library.Method(entryPoint, (nint ad, nint parts) => Store(ad, entryPoint, handles.Get<List<object?>>(parts)));

    /// <summary>An ad with the caller's own handle, which every callback hands back.</summary>
    private sealed record ClientAd(SimulatedAd Ad, nint Client);
}
