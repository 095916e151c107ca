/*
 * Presents the limits and wait times for automatic loading as the library reports them, with no
 * unit conversion and no check that a minimum stays below its maximum; over handle 0 each number
 * is 0.
 */
using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's auto load config.</summary>
public sealed class AutoLoadConfigClient(nint handle) : AbstractRecordClient(handle), IAutoLoadConfigClient
{
    public int GetCacheCount() => Read(Externs.PLADGetAutoLoadConfigCacheCount);
    public int GetParallelCount() => Read(Externs.PLADGetAutoLoadConfigParallelCount);
    public int GetMinErrorWaitTime() => Read(Externs.PLADGetAutoLoadConfigMinErrorTime);
    public int GetMaxErrorWaitTime() => Read(Externs.PLADGetAutoLoadConfigMaxErrorTime);
    public int GetMinFreezeWaitTime() => Read(Externs.PLADGetAutoLoadConfigMinFreezeTime);
    public int GetMaxFreezeWaitTime() => Read(Externs.PLADGetAutoLoadConfigMaxFreezeTime);
    public float GetDelayFactor() => Read(Externs.PLADGetAutoLoadConfigDelayFactor);
}
