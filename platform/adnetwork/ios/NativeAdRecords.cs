/*
 * Defines the iOS getters that turn a record's handle into one of its values. Getters looks the
 * handle up in the shared table and applies a small read function. Numbers, texts and flags are
 * returned as they are, enums as their numbers, and nested records as handles of their own. A
 * caller therefore walks from a report to its line item, ad unit, load mode and so on, one handle
 * at a time. A missing nested record comes back as 0, which these getters reject, so the caller
 * must test for 0 before going on.
 */
using System.Text.Json;

namespace Stage.Platform;

/// <summary>The iOS entry points that read records.</summary>
internal static class NativeAdRecords
{
    public static void Define(HostObject library, HandleTable handles)
    {
        // The line items are handed out as one handle for the whole list, to be read with the
        // count and index entry points at the end of this method.
        new Getters<SimulatedAdUnit>(library, handles)
            .Add("PLADGetAdUnitName", unit => unit.Name)
            .Add("PLADGetAdUnitId", unit => unit.Id)
            .Add("PLADGetAdUnitAdType", unit => (int)unit.AdType)
            .Add("PLADGetAdUnitLoadMode", unit => handles.Of(unit.LoadMode))
            .Add("PLADGetAdUnitBannerAdSize", unit => unit.BannerSizeCode)
            .Add("PLADGetAdUnitBannerRefreshInterval", unit => unit.BannerRefreshInterval)
            .Add("PLADGetAdUnitRewardItem", unit => handles.Of(unit.RewardItem))
            .Add("PLADGetAdUnitSegment", unit => handles.Of(unit.Segment))
            .Add("PLADGetAdUnitLineItemArray", unit => handles.Of(unit.LineItems));
        // The server extras cross as one JSON object text, "{}" when there are none. The ad type
        // is that of the owning ad unit, not a value of the line item itself.
        new Getters<SimulatedLineItem>(library, handles)
            .Add("PLADGetLineItemMediationVersion", item => item.MediationVersion)
            .Add("PLADGetLineItemName", item => item.Name)
            .Add("PLADGetLineItemAdType", item => (int)item.AdType)
            .Add("PLADGetLineItemNetwork", item => item.Network)
            .Add("PLADGetLineItemPriority", item => item.Priority)
            .Add("PLADGetLineItemEcpm", item => item.Ecpm)
            .Add("PLADGetLineItemRequestTimeOut", item => item.RequestTimeOut)
            .Add("PLADGetLineItemIsHeaderBidding", item => item.IsHeaderBidding)
            .Add("PLADGetLineItemHeaderBiddingTimeOut", item => item.HeaderBiddingTimeOut)
            .Add("PLADGetLineItemServerExtras", item => JsonSerializer.Serialize(item.ServerExtras))
            .Add("PLADGetLineItemNetworkAdUnitId", item => item.NetworkAdUnitId)
            .Add("PLADGetLineItemAdUnit", item => handles.Of(item.AdUnit))
            .Add("PLADGetLineItemSecondaryLineItem", item => handles.Of(item.SecondaryLineItem))
            .Add("PLADGetLineItemTId", item => item.TId);
        new Getters<SimulatedSecondaryItem>(library, handles)
            .Add("PLADGetSecondaryLineItemNetwork", item => item.Network)
            .Add("PLADGetSecondaryLineItemEcpm", item => item.Ecpm)
            .Add("PLADGetSecondaryLineItemAdUnitId", item => item.AdUnitId);
        // Only the auto load config is a record here, so it alone becomes a handle, or 0 if the
        // mode has none.
        new Getters<SimulatedLoadMode>(library, handles)
            .Add("PLADGetLoadModeId", mode => mode.Mode)
            .Add("PLADGetLoadModeParallelCount", mode => mode.ParallelCount)
            .Add("PLADGetLoadModeIsUseWaterfallCacheFirst", mode => mode.IsUseWaterfallCacheFirst)
            .Add("PLADGetLoadModeAutoLoadConfig", mode => handles.Of(mode.AutoLoadConfig));
        // The entry points say ErrorTime and FreezeTime where the properties say ErrorWaitTime and
        // FreezeWaitTime. The names must stay as they are on both sides.
        new Getters<SimulatedAutoLoad>(library, handles)
            .Add("PLADGetAutoLoadConfigCacheCount", config => config.CacheCount)
            .Add("PLADGetAutoLoadConfigParallelCount", config => config.ParallelCount)
            .Add("PLADGetAutoLoadConfigMinErrorTime", config => config.MinErrorWaitTime)
            .Add("PLADGetAutoLoadConfigMaxErrorTime", config => config.MaxErrorWaitTime)
            .Add("PLADGetAutoLoadConfigMinFreezeTime", config => config.MinFreezeWaitTime)
            .Add("PLADGetAutoLoadConfigMaxFreezeTime", config => config.MaxFreezeWaitTime)
            .Add("PLADGetAutoLoadConfigDelayFactor", config => config.DelayFactor);
        // Serves segments of ad units as well as those made by PLADCreateSegment. The channel can
        // be changed through its handle, and the next read shows the new one.
        new Getters<SimulatedSegment>(library, handles)
            .Add("PLADGetSegmentId", segment => segment.Id)
            .Add("PLADGetSegmentPriority", segment => segment.Priority)
            .Add("PLADGetSegmentChannel", segment => segment.Channel)
            .Add("PLADGetSegmentCondition", segment => segment.Condition);
        // The handle can come from the ad unit or from PLADGetRewardedVideoAdRewardItem. Both give
        // the same handle for the same reward until it is released.
        new Getters<SimulatedReward>(library, handles)
            .Add("PLADGetRewardItemType", reward => reward.Type)
            .Add("PLADGetRewardItemAmount", reward => reward.Amount);
        // The line item is a link back to the record that holds this content. It gives the handle
        // the line item already has, so callers can compare the two.
        new Getters<SimulatedAdContent>(library, handles)
            .Add("PLADGetAdContentInfoLineItem", content => handles.Of(content.LineItem))
            .Add("PLADGetAdContentInfoTitle", content => content.Title)
            .Add("PLADGetAdContentInfoSubTitle", content => content.SubTitle)
            .Add("PLADGetAdContentInfoBody", content => content.Body)
            .Add("PLADGetAdContentInfoAdvertiser", content => content.Advertiser)
            .Add("PLADGetAdContentInfoCallToAction", content => content.CallToAction)
            .Add("PLADGetAdContentInfoIsApp", content => content.IsApp)
            .Add("PLADGetAdContentInfoContentType", content => content.ContentType)
            .Add("PLADGetAdContentInfoRenderType", content => content.RenderType)
            .Add("PLADGetAdContentInfoAdMode", content => content.AdMode)
            .Add("PLADGetAdContentInfoIconUrl", content => content.IconUrl)
            .Add("PLADGetAdContentInfoImageUrl", content => content.ImageUrl)
            .Add("PLADGetAdContentInfoClickUrl", content => content.ClickUrl)
            .Add("PLADGetAdContentInfoVideoUrl", content => content.VideoUrl)
            .Add("PLADGetAdContentInfoVideoDuration", content => content.VideoDuration)
            .Add("PLADGetAdContentInfoRating", content => content.Rating)
            .Add("PLADGetAdContentInfoPrice", content => content.Price)
            .Add("PLADGetAdContentInfoStore", content => content.Store);
        // The first half of the tracker callbacks receives handles for these two. Before a load
        // succeeds the report has no line item, so both return 0, as the content is reached
        // through the line item.
        new Getters<SimulatedAdReport>(library, handles)
            .Add("PLADGetTrackerInfoLineItem", report => handles.Of(report.LineItem))
            .Add("PLADGetTrackerInfoAdContentInfo", report => handles.Of(report.AdContentInfo));
        // The same report type under other names, for the second half of the tracker callbacks. A
        // report handle works with either pair.
        new Getters<SimulatedAdReport>(library, handles)
            .Add("PLADGetAdUnitInfoAdUnit", report => handles.Of(report.AdUnit))
            .Add("PLADGetAdUnitInfoAdContentInfo", report => handles.Of(report.AdContentInfo));
        // Get tests the type with "as", so whatever list class the ad unit holds is found through
        // this interface.
        new Getters<IReadOnlyList<SimulatedLineItem>>(library, handles).Add("PLADGetAdUnitLineItemArrayCount", items => items.Count);
        // Takes an index besides the handle, so it doesn't fit Getters. The index runs from 0 to
        // the count less 1; the list throws on others. Asking twice for the same item gives the
        // same handle while it is unreleased.
        library.Method("PLADGetAdUnitLineItem", (nint array, int index) =>
            handles.Of(handles.Get<IReadOnlyList<SimulatedLineItem>>(array)[index]));
    }

    /// <summary>
    /// The record type sits on the class and the value type on Add, because C# infers either all
    /// type arguments of a method or none. This way each Add call needs to name neither.
    /// </summary>
    private sealed class Getters<TRecord>(HostObject library, HandleTable handles) where TRecord : class
    {
        public Getters<TRecord> Add<T>(string entryPoint, Func<TRecord, T> read)
        {
            // The handle is resolved at each call, so a released handle, 0 or a record of another
            // kind throws before anything is read.
            library.Method(entryPoint, (nint handle) => read(handles.Get<TRecord>(handle)));
            return this;
        }
    }
}
