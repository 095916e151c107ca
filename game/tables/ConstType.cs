namespace Tovrane.Game;

/// <summary>The keys of the const table that the game knows.</summary>
public enum ConstType
{
    SOUND_DEFAULT_BUTTON,
    SOUND_MAINBGM,
    GAME_TIP_COST,
    SUPPLY_AD_REWARD_COINS,
    SOUND_GAIN_COIN,
    SOUND_CANCEL,
    DEFAULT_DAILY_COIN,
    DEFAULT_DAILY_DOUBLE,
    MAX,
}
