/*
 * Describes one network source through the wrapped client, without keeping any value. Banner size
 * and refresh interval belong to the ad unit and are fetched through it. ToString includes those,
 * the server extras and the secondary line item.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>One ad network source of an ad unit.</summary>
public sealed class LineItem(ILineItemClient client)
{
    private readonly ILineItemClient mClient = client;

    public string GetMediationVersion() => mClient.GetMediationVersion();
    public string GetName() => mClient.GetName();
    public AdType GetAdType() => mClient.GetAdType();
    public Network GetNetwork() => mClient.GetNetwork();
    public int GetPriority() => mClient.GetPriority();
    public float GetEcpm() => mClient.GetEcpm();
    public int GetRequestTimeOut() => mClient.GetRequestTimeOut();
    public bool IsHeaderBidding() => mClient.IsHeaderBidding();
    public int GetHeaderBiddingTimeOut() => mClient.GetHeaderBiddingTimeOut();
    public Dictionary<string, string> GetServerExtras() => mClient.GetServerExtras();
    public string GetNetworkAdUnitId() => mClient.GetNetworkAdUnitId();
    public AdUnit GetAdUnit() => mClient.GetAdUnit();
    public SecondaryLineItem GetSecondaryLineItem() => mClient.GetSecondaryLineItem();
    public string GetTId() => mClient.GetTId();

    /// <summary>
    /// Needs a non-null ad unit from the client. A null one throws here and in the next method, and
    /// so in ToString, which calls both.
    /// </summary>
    public BannerAdSize GetBannerAdSize() => GetAdUnit().GetBannerAdSize();
    public int GetBannerRefreshInterval() => GetAdUnit().GetBannerRefreshInterval();

    /// <summary>
    /// Extras a=1 and b=2 give "[a: 1; b: 2; ]", with the separator after the last pair too. Null
    /// extras are tolerated and give "[]", the same as an empty dictionary.
    /// </summary>
    public string GetServerExtrasDesc() => $"[{string.Concat(GetServerExtras()?.Select(extra => $"{extra.Key}: {extra.Value}; ") ?? [])}]";

    /// <summary>
    /// Does not print the ad unit itself, because AdUnit.ToString prints its line items through
    /// this method.
    /// </summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Name is: {GetName()}, Network is: {GetNetwork()}, Priority is: {GetPriority()}, eCPM is: {GetEcpm()}" +
        $", BannerAdSize is: {GetBannerAdSize()}, BannerRefreshInterval is: {GetBannerRefreshInterval()}" +
        $", RequestTimeOut is: {GetRequestTimeOut()}, IsHeaderBidding is: {IsHeaderBidding()}" +
        $", HeaderBiddingTimeOut is: {GetHeaderBiddingTimeOut()}, GetServerExtras is: {GetServerExtrasDesc()}" +
        $", SecondaryLineItem is: [{GetSecondaryLineItem()}]");
}
