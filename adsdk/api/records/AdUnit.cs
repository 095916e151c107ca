/*
 * Describes an ad unit by reading each property from the wrapped client on demand. ToString also
 * lists the unit's line items.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>What the app requests by id: a format and the line items that can fill it.</summary>
public sealed class AdUnit(IAdUnitClient client)
{
    private readonly IAdUnitClient mClient = client;

    public string GetName() => mClient.GetName();
    public string GetId() => mClient.GetId();
    public AdType GetAdType() => mClient.GetAdType();
    public LoadMode GetLoadMode() => mClient.GetLoadMode();
    public BannerAdSize GetBannerAdSize() => mClient.GetBannerAdSize();
    /// <summary>
    /// In milliseconds, going by the unit that ToString appends.
    /// </summary>
    public int GetBannerRefreshInterval() => mClient.GetBannerRefreshInterval();
    public RewardItem GetRewardItem() => mClient.GetRewardItem();
    public Segment GetSegment() => mClient.GetSegment();
    public List<LineItem> GetLineItemList() => mClient.GetLineItemList();

    /// <summary>
    /// LineItem.ToString takes only banner values from its unit and does not print the unit. If it
    /// did, the two methods could call each other without end.
    /// </summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"AdUnit Name: {GetName()}, Id: {GetId()}, AdType: {GetAdType()}, LoadMode: {GetLoadMode()}, BannerAdSize: {GetBannerAdSize()}" +
        $", BannerRefreshInterval: {GetBannerRefreshInterval()}ms, RewardItem: {GetRewardItem()}, Segment: {GetSegment()}" +
        $", LineItemList: [{GetLineItemsDesc()}]");

    /// <summary>
    /// Each item, the first included, starts with a line break and a comma; an empty list leaves
    /// "[]" in the text.
    /// </summary>
    private string GetLineItemsDesc() => string.Concat(GetLineItemList().Select(lineItem => $"\n, lineItem is {lineItem}"));
}
