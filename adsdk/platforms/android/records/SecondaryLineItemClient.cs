/*
 * Reads the network, price and ad unit id of a secondary line item.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's secondary line item.</summary>
public sealed class SecondaryLineItemClient(HostObject? record) : AbstractRecordClient(record), ISecondaryLineItemClient
{
    public Network GetNetwork() => (Network)ReadNumber("getNetwork", "getNetworkId");
    /// <summary>
    /// Java gives a double here, and narrowing it to float can lose digits.
    /// </summary>
    public float GetEcpm() => (float)Read<double>("geteCPM");
    public string GetAdUnitId() => ReadText("getAdUnitId");
}
