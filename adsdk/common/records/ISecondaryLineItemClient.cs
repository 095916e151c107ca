using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.SecondaryLineItem"/>.</summary>
public interface ISecondaryLineItemClient
{
    Network GetNetwork();
    float GetEcpm();
    string GetAdUnitId();
}
