/*
 * Converts in both directions between managed ad objects and the native library's handles and
 * codes. Ad clients send layouts and network configs down through the To methods, which create a
 * native object, fill it and return its handle still unreleased. Callbacks go the other way: line
 * item handles and error codes are wrapped into event arguments, and Accepts runs a filter on a
 * wrapped line item.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>The conversions between the iOS library's handles and our objects.</summary>
public static class Utils
{
    /// <summary>
    /// Pairs a test on the interactive area with the native call that adds that view.
    /// ToNativeAdLayout walks the rows in this order, so a new kind of view needs only a new row.
    /// </summary>
    private static readonly (Func<InteractiveArea, bool> IsWanted, Action<nint> Add)[] s_Views =
    [
        (area => area.HasTitle(), Externs.PLADAddInteractiveAreaTitle),
        (area => area.HasSubTitle(), Externs.PLADAddInteractiveAreaSubTitle),
        (area => area.HasBody(), Externs.PLADAddInteractiveAreaBody),
        (area => area.HasAdvertiser(), Externs.PLADAddInteractiveAreaAdvertiser),
        (area => area.HasCallToAction(), Externs.PLADAddInteractiveAreaCallToAction),
        (area => area.HasIconLayout(), Externs.PLADAddInteractiveAreaIcon),
        (area => area.HasMediaViewLayout(), Externs.PLADAddInteractiveAreaMediaView),
        (area => area.HasAdChoicesLayout(), Externs.PLADAddInteractiveAreaAdChoices),
        (area => area.HasRatingView(), Externs.PLADAddInteractiveAreaRatingView),
        (area => area.HasRatingTextView(), Externs.PLADAddInteractiveAreaRatingLabel),
        (area => area.HasPrice(), Externs.PLADAddInteractiveAreaPrice),
        (area => area.HasStore(), Externs.PLADAddInteractiveAreaStore),
        (area => area.HasRootLayout(), Externs.PLADAddInteractiveAreaRootView),
    ];

    public static BannerAdSize FromOCBannerAdSize(int id) => NativeCodes.ToBannerSize(id);

    public static AdEventArgs GenerateAdEventArgs(nint lineItem) => new() { LineItem = new(new LineItemClient(lineItem)) };

    public static AdFailedToLoadEventArgs GenerateAdFailedToLoadEventArgs(int code, string message) =>
        new() { AdError = new(new AdErrorClient(code, message)) };

    public static nint ToNativeAdLayout(NativeAdLayout layout)
    {
        var handle = Externs.PLADCreateNativeAdLayout(layout.GetLayout());
        if (layout.GetInteractiveArea() is { } area)
        {
            // Where is lazy, so each test runs just before its own add. An area with only a title
            // and a price leads to two native calls, title first.
            foreach (var view in s_Views.Where(view => view.IsWanted(area)))
                view.Add(handle);
        }

        return handle;
    }

    /// <summary>
    /// Null configs still produce a handle with nothing added, so callers pass their argument on
    /// unchecked.
    /// </summary>
    public static nint ToNetworkConfigs(NetworkConfigs? configs)
    {
        var handle = Externs.PLADCreateNetworkConfigs();
        // OfType also drops null entries, so ToiOSIntPrt is never called on null.
        foreach (var config in configs?.GetConfigList().OfType<NetworkConfig>() ?? [])
            Externs.PLADAddNetworkConfig(handle, config.ToiOSIntPrt());

        return handle;
    }

    public static nint ToSegment(Segment? segment)
    {
        var handle = Externs.PLADCreateSegment();
        // For a null segment the native object is returned with its channel left unset.
        if (segment is not null)
            Externs.PLADSetSegmentChannel(handle, segment.GetChannel());

        return handle;
    }

    /// <summary>Without a filter every line item may be used.</summary>
    internal static bool Accepts(LineItemFilter? filter, nint lineItem) =>
        filter?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;
}
