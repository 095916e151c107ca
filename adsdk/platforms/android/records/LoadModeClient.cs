/*
 * Reads how an ad unit loads, including its nested automatic loading config.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's load mode.</summary>
public sealed class LoadModeClient(HostObject? record) : AbstractRecordClient(record), ILoadModeClient
{
    /// <summary>
    /// The Java id goes through a mapping and not a plain cast. A missing mode is mapped from 0.
    /// </summary>
    public LoadMode.Mode GetMode() => NativeCodes.ToLoadMode(ReadNumber("getMode", "getId"));
    public int GetParallelCount() => Read<int>("getParallelCount");
    public bool IsUseWaterfallCacheFirst() => Read<bool>("isUseWaterfallCacheAdFirst");
    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(ReadObject("getAutoLoadConfig")));
}
