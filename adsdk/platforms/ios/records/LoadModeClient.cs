/*
 * Presents how an ad unit loads: the native mode number is translated by NativeCodes.ToLoadMode
 * rather than cast, and the auto load settings are wrapped in a client of their own.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's load mode.</summary>
public sealed class LoadModeClient(nint handle) : AbstractRecordClient(handle), ILoadModeClient
{
    public LoadMode.Mode GetMode() => NativeCodes.ToLoadMode(Read(Externs.PLADGetLoadModeId));
    public int GetParallelCount() => Read(Externs.PLADGetLoadModeParallelCount);
    public bool IsUseWaterfallCacheFirst() => Read(Externs.PLADGetLoadModeIsUseWaterfallCacheFirst);
    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(Read(Externs.PLADGetLoadModeAutoLoadConfig)));
}
