/*
 * Reads the cache, parallel and waiting settings of automatic loading, each by its own Java call.
 * Values are passed on in Java's own units, without conversion or range checks, and are 0 when
 * there is no config object.
 */
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's auto load config.</summary>
public sealed class AutoLoadConfigClient(HostObject? record) : AbstractRecordClient(record), IAutoLoadConfigClient
{
    public int GetCacheCount() => Read<int>("getCacheCount");
    public int GetParallelCount() => Read<int>("getParallelCount");
    public int GetMinErrorWaitTime() => Read<int>("getMinErrorWaitTime");
    public int GetMaxErrorWaitTime() => Read<int>("getMaxErrorWaitTime");
    public int GetMinFreezeWaitTime() => Read<int>("getMinFreezeWaitTime");
    public int GetMaxFreezeWaitTime() => Read<int>("getMaxFreezeWaitTime");
    public float GetDelayFactor() => Read<float>("getDelayFactor");
}
