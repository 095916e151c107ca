/*
 * Reads the kind and amount of a reward; the kind comes from the Java method getType.
 */
using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the native SDK's reward item.</summary>
public sealed class RewardItemClient(HostObject? record) : AbstractRecordClient(record), IRewardItemClient
{
    public string GetRewardType() => ReadText("getType");
    public int GetAmount() => Read<int>("getAmount");
}
