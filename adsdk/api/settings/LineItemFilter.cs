namespace PellamAdSdk.Api;

/// <summary>Decides which line items the native SDK may use for a request. It may be asked on any thread.</summary>
public interface LineItemFilter
{
    bool Accept(LineItem lineItem);
}
