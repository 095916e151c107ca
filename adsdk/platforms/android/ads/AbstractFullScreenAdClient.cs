/*
 * Adds the two video notices to those of its subclass and shows the ad over the activity captured
 * by the base constructor, with or without a scene id.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.Android;

/// <summary>A Java ad that is shown over the activity.</summary>
public abstract class AbstractFullScreenAdClient : AbstractReusableAdClient, IFullScreenAdClient
{
    private protected AbstractFullScreenAdClient(string adClass, string listenerInterface, string adUnitId, params AdNotice[] ownNotices)
        : base(adClass, listenerInterface, adUnitId, [AdNotice.VideoStarted, AdNotice.VideoCompleted, .. ownNotices])
    {
    }

    public override void Show() => Ad.Call("show", Activity);
    public void Show(string sceneId) => Ad.Call("show", Activity, sceneId);
}
