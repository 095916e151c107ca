/*
 * Reads a segment's id, priority, channel and condition, where a missing segment reads as 0 and
 * empty texts.
 */
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's segment.</summary>
public sealed class SegmentClient(HostObject? record) : AbstractRecordClient(record), ISegmentClient
{
    public string GetId() => ReadText("getId");
    public int GetPriority() => Read<int>("getPriority");
    public string GetChannel() => ReadText("getChannel");
    public string GetCondition() => ReadText("getCondition");
}
