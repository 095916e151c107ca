/*
 * Builds one listener with two methods per AdNotice, then registers it with the native tracker. A
 * native call arrives with its info object and is passed to the inherited raise methods.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Listens to the Android SDK's tracker for the rest of the run.</summary>
public sealed class PellamTrackerClient : AbstractTrackerEvents, IPellamTrackerClient
{
    private readonly HostObject mPellamClient;

    public PellamTrackerClient()
    {
        var listener = new ListenerProxy(Utils.TrackerListenerClassName);
        foreach (var notice in Enum.GetValues<AdNotice>())
        {
            // The enum name is part of the native method name: AdLoaded gives "onAdLoaded", so
            // renaming a value breaks the match. Each pass has its own notice variable, which the
            // lambdas capture.
            listener.Method("on" + notice, (HostObject? info) =>
                Raise(notice, () => new TrackerEventArgs { TrackerInfo = new(new TrackerInfoClient(info)) }));
            listener.Method(GetUnitMethodName(notice), (HostObject? info) =>
                RaiseForUnit(notice, () => new TrackerAdUnitEventArgs { TrackerAdUnitInfo = new(new TrackerAdUnitInfoClient(info)) }));
        }

        mPellamClient = Utils.GetClass(Utils.TrackerClassName).Call<HostObject>("getInstance");
        // Comes last, so the listener has its methods before the tracker can call it.
        mPellamClient.Call("registerListener", listener);
    }

    /// <summary>As in "onAdUnitLoaded" and "onAdUnitVideoStarted".</summary>
    private static string GetUnitMethodName(AdNotice notice) => "onAdUnit" + notice.ToString().Replace("Ad", "");
}
