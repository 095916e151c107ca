namespace Brivo;

/// <summary>The preferences keys and remote settings of <see cref="AdsAnalysisMgr"/>.</summary>
public static class AdsAnalysisDefine
{
    public const string PLAY_MINTIME = "Play_MinTime";
    public const string REWARD_SHOW_COUNT = "Reward_Show_Count";
    public const string INTER_SHOW_COUNT = "Inter_Show_Count";
    public const string GAME_PROCESS = "Game_Process";
    public const string INTER_INTERVAL = "Inter_Interval";
    public const string USER_GRADE = "User_Grade";
    public const string LAST_VIDEO_SHOW_TIME = "video_showtime";

    public const string TIME_WEIGHT = "playtime_weight";
    public const string REWARD_WEIGHT = "reward_weight";
    public const string INTER_WEIGHT = "inter_weight";
    public const string PROCESS_WEIGHT = "gameprocess_weight";

    /// <summary>The base interval and its step in seconds, joined by "#".</summary>
    public const string SHOW_INTER_TIME = "show_inter_time";

    /// <summary>The longest interval at which a second interstitial may follow.</summary>
    public const string SEC_INTER_TIME = "secinter_time";
}
