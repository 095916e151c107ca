namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.RewardItem"/>.</summary>
public interface IRewardItemClient
{
    string GetRewardType();
    int GetAmount();
}
