/// <summary>The timed boosts that rewarded videos grant.</summary>
public enum RewardType
{
    SpeedUp,
    Vip,
}
