/*
 * Reads an ad unit and wraps the records that hang from it. Line items and ad units refer to each
 * other, which is harmless because a client only stores its Java object and follows a link when
 * asked.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's ad unit.</summary>
public sealed class AdUnitClient(HostObject? record) : AbstractRecordClient(record), IAdUnitClient
{
    public string GetName() => ReadText("getName");
    public string GetId() => ReadText("getId");
    /// <summary>
    /// Two calls are made: one for the Java enum value, one for its own type number.
    /// </summary>
    public AdType GetAdType() => (AdType)ReadNumber("getAdType", "getType");
    public LoadMode GetLoadMode() => new(new LoadModeClient(ReadObject("getLoadMode")));
    public BannerAdSize GetBannerAdSize() => Utils.FromJavaBannerAdSize(ReadObject("getBannerAdSize"));
    public int GetBannerRefreshInterval() => Read<int>("getBannerRefreshInterval");
    public RewardItem GetRewardItem() => new(new RewardItemClient(ReadObject("getRewardItem")));
    public Segment GetSegment() => new(new SegmentClient(ReadObject("getSegment")));

    /// <summary>
    /// Builds a new list on each call, so changing it does not alter the Java list. A missing list
    /// gives an empty one, and a null element still becomes a LineItem with neutral values.
    /// </summary>
    public List<LineItem> GetLineItemList()
    {
        var lineItems = new List<LineItem>();
        if (ReadObject("getLineItemList") is not { } list)
            return lineItems;

        var size = list.Call<int>("size");
        for (var i = 0; i < size; i++)
            lineItems.Add(new LineItem(new LineItemClient(list.Call<HostObject?>("get", i))));

        return lineItems;
    }
}
