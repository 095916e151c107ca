/*
 * Presents an ad unit's settings and wraps the handles of its nested records in further clients.
 * Those clients store only the handle, so their own values are read when asked for.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's ad unit.</summary>
public sealed class AdUnitClient(nint handle) : AbstractRecordClient(handle), IAdUnitClient
{
    public string GetName() => ReadText(Externs.PLADGetAdUnitName);
    public string GetId() => ReadText(Externs.PLADGetAdUnitId);
    public AdType GetAdType() => (AdType)Read(Externs.PLADGetAdUnitAdType);
    public LoadMode GetLoadMode() => new(new LoadModeClient(Read(Externs.PLADGetAdUnitLoadMode)));
    public BannerAdSize GetBannerAdSize() => Utils.FromOCBannerAdSize(Read(Externs.PLADGetAdUnitBannerAdSize));
    public int GetBannerRefreshInterval() => Read(Externs.PLADGetAdUnitBannerRefreshInterval);
    public RewardItem GetRewardItem() => new(new RewardItemClient(Read(Externs.PLADGetAdUnitRewardItem)));
    public Segment GetSegment() => new(new SegmentClient(Read(Externs.PLADGetAdUnitSegment)));

    public List<LineItem> GetLineItemList()
    {
        var array = Read(Externs.PLADGetAdUnitLineItemArray);
        // The count is asked only for a real array; handle 0 gives an empty list, never null.
        var count = array == 0 ? 0 : Externs.PLADGetAdUnitLineItemArrayCount(array);
        var lineItems = new List<LineItem>(count);
        // Indexes start at 0, so a count of 3 reads items 0, 1 and 2, in the library's order.
        for (var i = 0; i < count; i++)
            lineItems.Add(new LineItem(new LineItemClient(Externs.PLADGetAdUnitLineItem(array, i))));

        return lineItems;
    }
}
