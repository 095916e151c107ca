using PellamAdSdk.Api;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Lets the native SDK ask one of our filters.</summary>
public sealed class AndroidLineItemFilter(LineItemFilter filter) : HostProxy(Utils.LineItemFilterClassName)
{
    private readonly LineItemFilter mLineItemFilter = filter;

    public bool accept(HostObject? lineItem) => mLineItemFilter.Accept(new LineItem(new LineItemClient(lineItem)));
}
