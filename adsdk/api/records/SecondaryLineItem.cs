using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>The source behind a line item whose network is itself a mediation platform; neutral values when there is none.</summary>
public sealed class SecondaryLineItem(ISecondaryLineItemClient client)
{
    private readonly ISecondaryLineItemClient mClient = client;

    public Network GetNetwork() => mClient.GetNetwork();
    public float GetEcpm() => mClient.GetEcpm();
    public string GetAdUnitId() => mClient.GetAdUnitId();

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Network is: {GetNetwork()}, AdUnitId is: {GetAdUnitId()}, eCPM is: {GetEcpm()}");
}
