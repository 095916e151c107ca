/*
 * Presents the network, price and ad unit id of a secondary line item; the network number is cast
 * without a check, so undefined values pass through.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's secondary line item.</summary>
public sealed class SecondaryLineItemClient(nint handle) : AbstractRecordClient(handle), ISecondaryLineItemClient
{
    public Network GetNetwork() => (Network)Read(Externs.PLADGetSecondaryLineItemNetwork);
    public float GetEcpm() => Read(Externs.PLADGetSecondaryLineItemEcpm);
    public string GetAdUnitId() => ReadText(Externs.PLADGetSecondaryLineItemAdUnitId);
}
