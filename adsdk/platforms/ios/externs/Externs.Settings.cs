/*
 * Builds the native objects that are handed to ads or to the library as a whole: ad layouts,
 * network config collections and segments. Each starts with a create call that returns a handle,
 * which the add and set calls then fill. A finished layout goes to a mixed ad, network configs go
 * to one ad or to PLADSetGlobalNetworkConfigs, and a segment goes to PLADSetSegment.
 */
namespace PellamAdSdk.Platforms.iOS;

public static partial class Externs
{
    public static nint PLADCreateNativeAdLayout(string name) => Call<nint>(nameof(PLADCreateNativeAdLayout), name);
    /// <summary>
    /// Each interactive area has its own entry point and takes only the layout, so several areas
    /// need several calls on one handle.
    /// </summary>
    public static void PLADAddInteractiveAreaTitle(nint layout) => Call(nameof(PLADAddInteractiveAreaTitle), layout);
    public static void PLADAddInteractiveAreaSubTitle(nint layout) => Call(nameof(PLADAddInteractiveAreaSubTitle), layout);
    public static void PLADAddInteractiveAreaBody(nint layout) => Call(nameof(PLADAddInteractiveAreaBody), layout);
    public static void PLADAddInteractiveAreaAdvertiser(nint layout) => Call(nameof(PLADAddInteractiveAreaAdvertiser), layout);
    public static void PLADAddInteractiveAreaCallToAction(nint layout) => Call(nameof(PLADAddInteractiveAreaCallToAction), layout);
    public static void PLADAddInteractiveAreaIcon(nint layout) => Call(nameof(PLADAddInteractiveAreaIcon), layout);
    public static void PLADAddInteractiveAreaMediaView(nint layout) => Call(nameof(PLADAddInteractiveAreaMediaView), layout);
    public static void PLADAddInteractiveAreaAdChoices(nint layout) => Call(nameof(PLADAddInteractiveAreaAdChoices), layout);
    public static void PLADAddInteractiveAreaRatingView(nint layout) => Call(nameof(PLADAddInteractiveAreaRatingView), layout);
    public static void PLADAddInteractiveAreaRatingLabel(nint layout) => Call(nameof(PLADAddInteractiveAreaRatingLabel), layout);
    public static void PLADAddInteractiveAreaPrice(nint layout) => Call(nameof(PLADAddInteractiveAreaPrice), layout);
    public static void PLADAddInteractiveAreaStore(nint layout) => Call(nameof(PLADAddInteractiveAreaStore), layout);
    public static void PLADAddInteractiveAreaRootView(nint layout) => Call(nameof(PLADAddInteractiveAreaRootView), layout);
    public static nint PLADCreateNetworkConfigs() => Call<nint>(nameof(PLADCreateNetworkConfigs));
    /// <summary>
    /// The collection comes first and the single config second; both are nint, so a swap compiles.
    /// </summary>
    public static void PLADAddNetworkConfig(nint configs, nint config) => Call(nameof(PLADAddNetworkConfig), configs, config);
    public static nint PLADCreateSegment() => Call<nint>(nameof(PLADCreateSegment));
    public static void PLADSetSegmentChannel(nint segment, string channel) => Call(nameof(PLADSetSegmentChannel), segment, channel);
}
