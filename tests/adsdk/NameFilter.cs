using PellamAdSdk.Api;

namespace Tovrane.Tests.AdSdk;

/// <summary>Accepts only the line items of one name.</summary>
public sealed class NameFilter(string name) : LineItemFilter
{
    public bool Accept(LineItem lineItem) => lineItem.GetName() == name;
}
