/*
 * Presents a segment's id, priority, channel and condition; texts the library returns as null
 * become empty, and the condition is not interpreted here.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's segment.</summary>
public sealed class SegmentClient(nint handle) : AbstractRecordClient(handle), ISegmentClient
{
    public string GetId() => ReadText(Externs.PLADGetSegmentId);
    public int GetPriority() => Read(Externs.PLADGetSegmentPriority);
    public string GetChannel() => ReadText(Externs.PLADGetSegmentChannel);
    public string GetCondition() => ReadText(Externs.PLADGetSegmentCondition);
}
