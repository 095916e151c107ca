/*
 * Reads a line item, the record that ad events carry, and wraps the ad unit and secondary line
 * item it leads to. Each getter asks Java again, so two reads may differ if the Java object
 * changes in between.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's line item.</summary>
public sealed class LineItemClient(HostObject? record) : AbstractRecordClient(record), ILineItemClient
{
    public string GetMediationVersion() => ReadText("getMediationVersion");
    public string GetName() => ReadText("getName");
    public AdType GetAdType() => (AdType)ReadNumber("getAdType", "getType");
    /// <summary>
    /// The network's id is cast to the enum unchecked, so an id without a member stays as a bare
    /// number.
    /// </summary>
    public Network GetNetwork() => (Network)ReadNumber("getNetwork", "getNetworkId");
    public int GetPriority() => Read<int>("getPriority");
    public float GetEcpm() => Read<float>("getEcpm");
    public int GetRequestTimeOut() => Read<int>("getRequestTimeOut");
    public bool IsHeaderBidding() => Read<bool>("isHeaderBidding");
    public int GetHeaderBiddingTimeOut() => Read<int>("getHeaderBiddingTimeOut");
    /// <summary>
    /// Copied into a new dictionary each time and empty when Java has no extras.
    /// </summary>
    public Dictionary<string, string> GetServerExtras() => Utils.ToTextDictionary(ReadObject("getServerExtras"));
    public string GetNetworkAdUnitId() => ReadText("getNetworkAdUnitId");
    public AdUnit GetAdUnit() => new(new AdUnitClient(ReadObject("getAdUnit")));
    public SecondaryLineItem GetSecondaryLineItem() => new(new SecondaryLineItemClient(ReadObject("getSecondaryLineItem")));
    public string GetTId() => ReadText("getTId");
}
