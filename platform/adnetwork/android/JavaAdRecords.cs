/*
 * Wraps the simulated network's records in host objects for callers that read them by Java getter
 * name. The overload of Of follows from the record's type, and an absent record passes through as
 * null at each level. Getters read the record when they are called, and a getter for a nested
 * record wraps it afresh, so two calls give different objects. The delay matters because links run
 * in circles, from unit to line item and back: wrapping everything at once would never end.
 */
namespace Stage.Platform;

/// <summary>The Java objects for the simulated network's records; null for an absent record.</summary>
internal static class JavaAdRecords
{
    public static HostObject? Of(SimulatedAdUnit? unit) => unit is null ? null : new HostObject("AdUnit")
        .Method("getName", () => unit.Name)
        .Method("getId", () => unit.Id)
        .Method("getAdType", () => Number("getType", (int)unit.AdType))
        .Method("getLoadMode", () => Of(unit.LoadMode))
        .Method("getBannerAdSize", () => Number("getId", unit.BannerSizeCode))
        .Method("getBannerRefreshInterval", () => unit.BannerRefreshInterval)
        .Method("getRewardItem", () => Of(unit.RewardItem))
        .Method("getSegment", () => Of(unit.Segment))
        .Method("getLineItemList", () => JavaCollections.ListOf([.. unit.LineItems.Select(Of)]));

    /// <summary>
    /// The ad unit is the one that AddUnit stored on the item, so getAdUnit leads back to the list
    /// that holds this item. The network is wrapped like the result of Network.fromId, read through
    /// getNetworkId.
    /// </summary>
    public static HostObject? Of(SimulatedLineItem? item) => item is null ? null : new HostObject("LineItem")
        .Method("getMediationVersion", () => item.MediationVersion)
        .Method("getName", () => item.Name)
        .Method("getAdType", () => Number("getType", (int)item.AdType))
        .Method("getNetwork", () => Number("getNetworkId", item.Network))
        .Method("getPriority", () => item.Priority)
        .Method("getEcpm", () => item.Ecpm)
        .Method("getRequestTimeOut", () => item.RequestTimeOut)
        .Method("isHeaderBidding", () => item.IsHeaderBidding)
        .Method("getHeaderBiddingTimeOut", () => item.HeaderBiddingTimeOut)
        .Method("getServerExtras", () => JavaCollections.MapOf(item.ServerExtras))
        .Method("getNetworkAdUnitId", () => item.NetworkAdUnitId)
        .Method("getAdUnit", () => Of(item.AdUnit))
        .Method("getSecondaryLineItem", () => Of(item.SecondaryLineItem))
        .Method("getTId", () => item.TId);

    /// <summary>
    /// The getter's return type is inferred from its lambda, so the cast is what makes geteCPM
    /// return a double, whatever type the property has.
    /// </summary>
    public static HostObject? Of(SimulatedSecondaryItem? item) => item is null ? null : new HostObject("SecondaryLineItem")
        .Method("getNetwork", () => Number("getNetworkId", item.Network))
        .Method("geteCPM", () => (double)item.Ecpm)
        .Method("getAdUnitId", () => item.AdUnitId);

    /// <summary>
    /// The mode is an object read through getId, while the count and the flag are plain values.
    /// Without an auto-load record, getAutoLoadConfig returns null.
    /// </summary>
    public static HostObject? Of(SimulatedLoadMode? mode) => mode is null ? null : new HostObject("LoadMode")
        .Method("getMode", () => Number("getId", mode.Mode))
        .Method("getParallelCount", () => mode.ParallelCount)
        .Method("isUseWaterfallCacheAdFirst", () => mode.IsUseWaterfallCacheFirst)
        .Method("getAutoLoadConfig", () => Of(mode.AutoLoadConfig));

    public static HostObject? Of(SimulatedAutoLoad? config) => config is null ? null : new HostObject("AutoLoadConfig")
        .Method("getCacheCount", () => config.CacheCount)
        .Method("getParallelCount", () => config.ParallelCount)
        .Method("getMinErrorWaitTime", () => config.MinErrorWaitTime)
        .Method("getMaxErrorWaitTime", () => config.MaxErrorWaitTime)
        .Method("getMinFreezeWaitTime", () => config.MinFreezeWaitTime)
        .Method("getMaxFreezeWaitTime", () => config.MaxFreezeWaitTime)
        .Method("getDelayFactor", () => config.DelayFactor);

    /// <summary>
    /// This describes a unit's own segment. The one that a caller builds through segment.Segment
    /// has none of these getters, only the list in its state.
    /// </summary>
    public static HostObject? Of(SimulatedSegment? segment) => segment is null ? null : new HostObject("Segment")
        .Method("getId", () => segment.Id)
        .Method("getPriority", () => segment.Priority)
        .Method("getChannel", () => segment.Channel)
        .Method("getCondition", () => segment.Condition);

    /// <summary>
    /// The tracker objects have no getter for a reward; a listener reaches it through the unit, as
    /// in getLineItem, getAdUnit, getRewardItem.
    /// </summary>
    public static HostObject? Of(SimulatedReward? reward) => reward is null ? null : new HostObject("RewardItem")
        .Method("getType", () => reward.Type)
        .Method("getAmount", () => reward.Amount);

    /// <summary>
    /// The tracker objects below do not carry the error of a failed load, so a listener that needs
    /// it must be handed this object separately.
    /// </summary>
    public static HostObject? Of(SimulatedAdError? error) => error is null ? null : new HostObject("AdError")
        .Method("getCode", () => error.Code)
        .Method("getMessage", () => error.Message);

    /// <summary>
    /// Enumerated values, the app flag among them, are wrapped as objects read through ordinal.
    /// Names are matched as strings, so getRatinig must keep its spelling for as long as callers
    /// use it.
    /// </summary>
    public static HostObject? Of(SimulatedAdContent? content) => content is null ? null : new HostObject("AdContentInfo")
        .Method("getLineItem", () => Of(content.LineItem))
        .Method("getTitle", () => content.Title)
        .Method("getSubTitle", () => content.SubTitle)
        .Method("getBody", () => content.Body)
        .Method("getAdvertiser", () => content.Advertiser)
        .Method("getCallToAction", () => content.CallToAction)
        .Method("getPkgName", () => content.PkgName)
        .Method("getIsApp", () => Number("ordinal", content.IsApp))
        .Method("getContentType", () => Number("ordinal", content.ContentType))
        .Method("getRenderType", () => Number("ordinal", content.RenderType))
        .Method("getAdMode", () => content.AdMode)
        .Method("getIconUrl", () => content.IconUrl)
        .Method("getImageUrl", () => content.ImageUrl)
        .Method("getClickUrl", () => content.ClickUrl)
        .Method("getVideoUrl", () => content.VideoUrl)
        .Method("getVideoDuration", () => content.VideoDuration)
        .Method("getRatinig", () => content.Rating)
        .Method("getPrice", () => content.Price)
        .Method("getStore", () => content.Store);

    /// <summary>
    /// For a step without a line item, such as AdRequest or AdFailedToLoad, getLineItem returns
    /// null, so listeners must check it.
    /// </summary>
    public static HostObject? Of(SimulatedAdReport? report) => report is null ? null : new HostObject("TrackerInfo")
        .Method("getLineItem", () => Of(report.LineItem))
        .Method("getAdContentInfo", () => Of(report.AdContentInfo));

    /// <summary>
    /// It needs a name of its own because it takes the same parameter as the overload above. It
    /// names the unit even when there is no line item yet, as for AdRequest; the unit is null only
    /// when the report has none, for example for an unknown unit id.
    /// </summary>
    public static HostObject? UnitInfoOf(SimulatedAdReport? report) => report is null ? null : new HostObject("TrackerAdUnitInfo")
        .Method("getAdUnit", () => Of(report.AdUnit))
        .Method("getAdContentInfo", () => Of(report.AdContentInfo));

    /// <summary>A Java enumeration value with the one getter for its number.</summary>
    public static HostObject Number(string getter, int value) =>
        new HostObject("java.lang.Enum") { State = value }.Method(getter, () => value);
}
