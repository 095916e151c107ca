/*
 * Getters that back a LineItem. On Android, AndroidLineItemFilter wraps the native object in a
 * LineItemClient before a filter sees it.
 */
using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.LineItem"/>.</summary>
public interface ILineItemClient
{
    string GetMediationVersion();
    string GetName();
    AdType GetAdType();
    Network GetNetwork();
    int GetPriority();
    float GetEcpm();
    int GetRequestTimeOut();
    bool IsHeaderBidding();
    int GetHeaderBiddingTimeOut();
    Dictionary<string, string> GetServerExtras();
    string GetNetworkAdUnitId();
    /// <summary>
    /// The ad unit lists line items in turn, so a recursive walk needs a stopping point.
    /// </summary>
    AdUnit GetAdUnit();
    SecondaryLineItem GetSecondaryLineItem();
    string GetTId();
}
