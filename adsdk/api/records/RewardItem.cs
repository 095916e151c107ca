/*
 * Holds the type and amount of a reward, both read from the wrapped client at each call and
 * printed together by ToString.
 */
using System.Globalization;
using PellamAdSdk.Common;

namespace PellamAdSdk.Api;

/// <summary>What a rewarded ad grants.</summary>
public sealed class RewardItem(IRewardItemClient client)
{
    private readonly IRewardItemClient mClient = client;

    public string GetRewardType() => mClient.GetRewardType();
    public int GetAmount() => mClient.GetAmount();

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"Type: {GetRewardType()}, Amount: {GetAmount()}");
}
