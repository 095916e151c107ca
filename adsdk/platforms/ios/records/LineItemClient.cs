/*
 * Presents a line item's settings, with linked records wrapped in their own clients. Most values
 * pass straight through the base class, while the server extras are parsed from JSON into a new
 * dictionary on each call, so a caller's changes to it do not reach the library.
 */
using System.Text.Json;
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's line item.</summary>
public sealed class LineItemClient(nint handle) : AbstractRecordClient(handle), ILineItemClient
{
    public string GetMediationVersion() => ReadText(Externs.PLADGetLineItemMediationVersion);
    public string GetName() => ReadText(Externs.PLADGetLineItemName);
    public AdType GetAdType() => (AdType)Read(Externs.PLADGetLineItemAdType);
    public Network GetNetwork() => (Network)Read(Externs.PLADGetLineItemNetwork);
    public int GetPriority() => Read(Externs.PLADGetLineItemPriority);
    public float GetEcpm() => Read(Externs.PLADGetLineItemEcpm);
    public int GetRequestTimeOut() => Read(Externs.PLADGetLineItemRequestTimeOut);
    public bool IsHeaderBidding() => Read(Externs.PLADGetLineItemIsHeaderBidding);
    public int GetHeaderBiddingTimeOut() => Read(Externs.PLADGetLineItemHeaderBiddingTimeOut);
    public string GetNetworkAdUnitId() => ReadText(Externs.PLADGetLineItemNetworkAdUnitId);
    public AdUnit GetAdUnit() => new(new AdUnitClient(Read(Externs.PLADGetLineItemAdUnit)));
    public SecondaryLineItem GetSecondaryLineItem() => new(new SecondaryLineItemClient(Read(Externs.PLADGetLineItemSecondaryLineItem)));
    public string GetTId() => ReadText(Externs.PLADGetLineItemTId);

    /// <summary>The library delivers a JSON object; each member's value is taken as text.</summary>
    public Dictionary<string, string> GetServerExtras()
    {
        var extras = new Dictionary<string, string>();
        var json = ReadText(Externs.PLADGetLineItemServerExtras);
        // Empty text is not valid JSON and would make Parse throw; malformed text still raises a
        // JsonException.
        if (json.Length == 0)
            return extras;

        using var document = JsonDocument.Parse(json);
        // EnumerateObject throws on other kinds of root, so an array or a bare value yields an
        // empty dictionary.
        if (document.RootElement.ValueKind == JsonValueKind.Object)
        {
            // A repeated name keeps its last value. The members "a":1, "b":"x" and "c":null give
            // "1", "x" and an empty string.
            foreach (var member in document.RootElement.EnumerateObject())
                extras[member.Name] = member.Value.ToString();
        }

        return extras;
    }
}
