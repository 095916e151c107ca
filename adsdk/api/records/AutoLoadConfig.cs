/*
 * Exposes the native SDK's settings for automatic loading, read from the wrapped client at each
 * call. There are no setters, so an app can inspect these values here but not change them.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>How the native SDK keeps an ad unit filled by itself.</summary>
public sealed class AutoLoadConfig(IAutoLoadConfigClient client)
{
    private readonly IAutoLoadConfigClient mClient = client;

    public int GetCacheCount() => mClient.GetCacheCount();
    public int GetParallelCount() => mClient.GetParallelCount();
    public int GetMinErrorWaitTime() => mClient.GetMinErrorWaitTime();
    public int GetMaxErrorWaitTime() => mClient.GetMaxErrorWaitTime();
    public int GetMinFreezeWaitTime() => mClient.GetMinFreezeWaitTime();
    public int GetMaxFreezeWaitTime() => mClient.GetMaxFreezeWaitTime();
    public float GetDelayFactor() => mClient.GetDelayFactor();

    /// <summary>
    /// The invariant culture keeps a factor of 1.5 as "1.5". A culture with a decimal comma would
    /// print "1,5", which is hard to read among fields separated by commas.
    /// </summary>
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"CacheCount: {GetCacheCount()}, ParallelCount: {GetParallelCount()}, MixErrorTime: {GetMinErrorWaitTime()}" +
        $", MaxErrorTime: {GetMaxErrorWaitTime()}, MinFreezeTime: {GetMinFreezeWaitTime()}, MaxFreezeTime: {GetMaxFreezeWaitTime()}" +
        $", DelayFactor: {GetDelayFactor()}");
}
