/*
 * Serves segments from two sources: one wrapping a client, and one the app creates, which has no
 * client and answers with empty text or a priority of 0.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>A user segment for targeting. One that the app makes carries only a channel.</summary>
public sealed class Segment
{
    private readonly ISegmentClient? Client;
    private string? mChannel;

    public Segment()
    {
    }

    public Segment(ISegmentClient client) => Client = client;

    public void SetChannel(string? channel) => mChannel = channel;

    public string GetId() => Client?.GetId() ?? "";
    public int GetPriority() => Client?.GetPriority() ?? 0;
    /// <summary>
    /// A channel set by the app wins over the client's. Setting null or "" uncovers the client's
    /// channel again, or "" without a client.
    /// </summary>
    public string GetChannel() => string.IsNullOrEmpty(mChannel) ? Client?.GetChannel() ?? "" : mChannel;
    public string GetCondition() => Client?.GetCondition() ?? "";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Id: {GetId()}, Priority: {GetPriority()}, Channel: {GetChannel()}, Condition: {GetCondition()}");
}
