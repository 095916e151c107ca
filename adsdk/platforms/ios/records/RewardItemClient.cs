using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>Reads the iOS library's reward item.</summary>
public sealed class RewardItemClient(nint handle) : AbstractRecordClient(handle), IRewardItemClient
{
    private readonly string? mRewardType;
    private readonly int? mAmount;

    /// <summary>A reward as a callback delivered it.</summary>
    public RewardItemClient(string type, int amount) : this(0)
    {
        mRewardType = type;
        mAmount = amount;
    }

    public string GetRewardType() => mRewardType ?? ReadText(Externs.PLADGetRewardItemType);
    public int GetAmount() => mAmount ?? Read(Externs.PLADGetRewardItemAmount);
}
