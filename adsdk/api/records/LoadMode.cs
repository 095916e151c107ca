/*
 * Reports how an ad unit requests its line items, read from the wrapped client, with the automatic
 * loading settings nested in the text form.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>How an ad unit goes through its line items.</summary>
public sealed class LoadMode(ILoadModeClient client)
{
    private readonly ILoadModeClient mClient = client;

    /// <summary>The order of the requests.</summary>
    public enum Mode
    {
        /// <summary>
        /// Numbering starts at 1, so Parallel is 2, Shuffle 3 and AutoLoad 4, and a default value
        /// of 0 names no mode.
        /// </summary>
        Serial = 1,
        Parallel,
        Shuffle,
        AutoLoad,
    }

    public Mode GetMode() => mClient.GetMode();
    public int GetParallelCount() => mClient.GetParallelCount();
    public bool IsUseWaterfallCacheFirst() => mClient.IsUseWaterfallCacheFirst();
    public AutoLoadConfig GetAutoLoadConfig() => mClient.GetAutoLoadConfig();

    /// <summary>
    /// Enum.GetName returns null for an undefined value, so 0 gives "UnKnown" where plain
    /// formatting would print the number.
    /// </summary>
    public static string GetModeName(Mode mode) => Enum.GetName(mode) ?? "UnKnown";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Mode : {GetModeName(GetMode())}, ParallelCount: {GetParallelCount()}, IsUseWaterfallCacheFirst: {IsUseWaterfallCacheFirst()}" +
        $", AutoLoadConfig: {GetAutoLoadConfig()}");
}
