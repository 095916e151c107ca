namespace Brivo;

/// <summary>
/// The analytics vocabulary. The services receive these names as they stand, misspellings too: changing one breaks reports.
/// </summary>
public static class DataAnalysisDefine
{
    // Preference keys
    public const string FIRST_INSTALL_TIMESTAMP = "game_first_install_timestamp_2021";
    public const string FIRST_INSTALL_TIME = "game_first_install_time_9999";
    public const string HAS_RETENTION = "retention_flag_day1";

    // The framework's own events and parameters
    public const string DAY1_RETENTION = "day1_retention";
    public const string W_RETENTION = "w_retention";
    public const string AF_SDK_VALUE = "af_revenue";
    public const string W_AD_IMP = "w_ad_imp";
    public const string W_PAGE_VIEW = "w_page_view";
    public const string W_PAGE_CLICK = "w_click";
    public const string PANEL_EVENT = "PanelEvent";
    public const string SINGLE_PANEL_EVENT = "SinglePanelEvent";
    public const string LOGIN_COUNT_INDAY = "Login_Count_InDay";
    public const string LOGIN_OUTDAY = "Login_Count_OutDay";
    public const string LOGIN_DAILY_COUNT = "Login_Daily_Count";
    public const string LOGIN_DAILY_TIMES = "Login_Daily_Times";
    public const string EVENTID_STARTLEVEL = "Event_StartLevel";
    public const string EVENTID_OVERLEVEL = "Event_OverLevel";
    public const string EVENTID_DYING = "Event_Dying";
    public const string SHARE_POSTCARD = "Share2Social";
    public const string CROSS_EXT = "CrossExt";
    public const string OPEN_MARKET = "OpenMarketRatePage";
    public const string AD_DISPLAY = "ShowAD";
    public const string AD_IN_CD = "c_ads_in_cd";
    public const string TT_AD_SHOW = "ad_show";
    public const string TT_AD_POSITION = "ad_position";
    public const string TT_IS_AD_SUCCESS = "is_success";
    public const string TT_AD_CLICK = "ad_button_click";
    public const string DOWNLOAD_OFFICIAL_VERSION = "DownloadOfficial";
    public const string OPEN_OFFICIAL_AD_PANEL = "OpenOfficialAdPanel";

    // Signals of a player's value
    public const string AdLTV_OneDay_Top10Percent = nameof(AdLTV_OneDay_Top10Percent);
    public const string AdLTV_OneDay_Top20Percent = nameof(AdLTV_OneDay_Top20Percent);
    public const string AdLTV_OneDay_Top30Percent = nameof(AdLTV_OneDay_Top30Percent);
    public const string AdLTV_OneDay_Top40Percent = nameof(AdLTV_OneDay_Top40Percent);
    public const string AdLTV_OneDay_Top50Percent = nameof(AdLTV_OneDay_Top50Percent);
    public const string Total_Ads_Revenue_001 = nameof(Total_Ads_Revenue_001);
    public const string FirstDay_LevelEvents_ThirtyPercent = nameof(FirstDay_LevelEvents_ThirtyPercent);
    public const string FirstDay_LevelEvents_ThirtyFivePercent = nameof(FirstDay_LevelEvents_ThirtyFivePercent);
    public const string FirstDay_LevelEvents_FortyPercent = nameof(FirstDay_LevelEvents_FortyPercent);
    public const string FirstDay_RewardVideo_ThirtyPercent = nameof(FirstDay_RewardVideo_ThirtyPercent);
    public const string FirstDay_RewardVideo_ThirtyFivePercent = nameof(FirstDay_RewardVideo_ThirtyFivePercent);
    public const string FirstDay_RewardVideo_FortyPercent = nameof(FirstDay_RewardVideo_FortyPercent);
    public const string FirstDay_withdraw_success = nameof(FirstDay_withdraw_success);
    public const string Daily_withdraw_success = nameof(Daily_withdraw_success);
    public const string af_purchase = nameof(af_purchase);
    public const string af_app_opened = nameof(af_app_opened);
    public const string Pass_Level_10 = nameof(Pass_Level_10);

    // The in-house event family
    public const string W_GUIDE = "w_guide";
    public const string W_CHECK_IN = "w_check_in";
    public const string W_SIGNUP = "w_sign_up";
    public const string W_COIN_ACQUIRED = "w_coin_acquired";
    public const string W_COIN_USED = "w_coin_used";
    public const string W_LEVEL_UP = "w_level_up";
    public const string W_TOOL_ACQUIRED = "w_tool_acquired";
    public const string W_TOOL_UPDATE = "w_tool_update";
    public const string W_TOOL_USED = "w_tool_used";
    public const string W_TOOL_SOLD = "w_tool_sold";
    public const string W_GAME_MATCH = "w_game_match";
    public const string W_START_PLAY = "w_start_play";
    public const string W_END_PLAY = "w_end_play";
    public const string W_TASK = "w_task";
    public const string W_ADSCENE_SHOW = "w_adscene_show";
    public const string w_ADREWARD_CLICK = "w_adreward_click";
    public const string W_SHARE_START = "w_start_share";
    public const string W_SHARE_OPEN = "w_open_share";
    public const string W_WITHDRAW = "w_withdraw";
    public const string W_WITHDRAW_FAIL = "w_withdraw_fail";
    public const string W_LOG_IN = "w_log_in";
    public const string W_LOGOUT = "w_log_out";
    public const string W_FIRST_GET_COINS = "first_get_coin";
    public const string W_RATE_STAR = "w_rate_star";
    public const string W_OPEN_MARKET = "w_open_market_rate_page";
    public const string AF_WATCH_AD = "af_watch_ad";
    public const string W_KEY_BEHAVIOR_1 = "w_key_behavior1";
    public const string W_KEY_BEHAVIOR_2 = "w_key_behavior2";
    public const string W_KEY_BEHAVIOR_3 = "w_key_behavior3";
    public const string W_KEY_BEHAVIOR_4 = "w_key_behavior4";
    public const string W_KEY_BEHAVIOR_5 = "w_key_behavior5";
    public const string W_KEY_BEHAVIOR_6 = "w_key_behavior6";
    public const string W_KEY_BEHAVIOR_7 = "w_key_behavior7";
    public const string W_KEY_BEHAVIOR_8 = "w_key_behavior8";
    public const string W_KEY_BEHAVIOR_9 = "w_key_behavior9";
    public const string W_KEY_BEHAVIOR_10 = "w_key_behavior10";
    public const string W_KEY_BEHAVIOR_11 = "w_key_behavior11";

    // Reserved for games
    public const string EVENTID_REVIVE = "Event_ReviveLevel";
    public const string LEVELID_BEGIN = "Level_Begin";
    public const string LEVELID_OVER = "Level_Over";
    public const string LEVELID_SCORE = "Level_Score";
    public const string CHALLENGE_LEVENT = "Level_Challenge";
    public const string REWARD_VIDEO_STATE = "RewardVideoState";
    public const string INTERSTITIAL_STATE = "InterstitialState";
    public const string REWARD_VIDEO_IPU = "IPU_RewardVideo";
    public const string INTERSTITIAL_IPU = "IPU_Interstitial";
    public const string IMPRESSION_VIDEO = "Impression_Video";
    public const string IMPRESSION_INTERSTITIAL = "Impression_Inter";
    public const string MIXVIEW_STATE = "MixViewState";
    public const string MIXVIEW_VIDEO_IPU = "IPU_MixView";
    public const string IMPRESSION_MIXVIEW = "Impression_MixView";
    public const string TT_AD_VIEW = "ad_view";
    public const string TT_AD_COMPLETE = "is_completed";
    public const string Pass_Level_15 = nameof(Pass_Level_15);
    public const string c_end_play_ox = nameof(c_end_play_ox);

    // Standard conversion events
    public const string START_APP = nameof(START_APP);
    public const string PAGE_VIEW = nameof(PAGE_VIEW);
    public const string REGISTER = nameof(REGISTER);
    public const string VIEW_CONTENT = nameof(VIEW_CONTENT);
    public const string CONSULT = nameof(CONSULT);
    public const string ADD_TO_CART = nameof(ADD_TO_CART);
    public const string SEARCH = nameof(SEARCH);
    public const string ADD_TO_WISHLIST = nameof(ADD_TO_WISHLIST);
    public const string INITIATE_CHECKOUT = nameof(INITIATE_CHECKOUT);
    public const string COMPLETE_ORDER = nameof(COMPLETE_ORDER);
    public const string DOWNLOAD_APP = nameof(DOWNLOAD_APP);
    public const string RATE = nameof(RATE);
    public const string RESERVATION = nameof(RESERVATION);
    public const string SHARE = nameof(SHARE);
    public const string APPLY = nameof(APPLY);
    public const string CLAIM_OFFER = nameof(CLAIM_OFFER);
    public const string NAVIGATE = nameof(NAVIGATE);
    public const string PRODUCT_RECOMMEND = nameof(PRODUCT_RECOMMEND);

    private const string UnknownPlatform = "unknown";

    /// <summary>The languages of each eCPM ratio, best first. A language that stands twice has the first of its ratios.</summary>
    public static readonly OrderedDictionary<float, List<string>> countryRatioDic = new()
    {
        [1.0f] = ["Dutch", "English", "German", "Swedish", "German", "Dutch", "Japanese", "Norwegian", "Danish"],
        [0.6f] = ["ChineseTraditional", "Icelandic", "English", "French", "Finnish", "Spanish"],
        [0.36f] = ["Korean", "Spanish", "Portuguese", "Estonian", "Slovenian", "Latvian", "Italian", "Greek", "Bulgarian"],
        [0.1f] =
        [
            "Romanian", "Belarusian", "Polish", "Slovak", "Czech", "SerboCroatian", "Indonesian", "Hungarian", "Russian", "Ukrainian",
        ],
    };

    /// <summary>The ad platforms, by the index that reports use.</summary>
    public static readonly List<string> PLATFORMLIST =
    [
        "mopub", "adx", "admob", "facebook", "applovin", "max", "unity", "fyber", "ironsource", "adcolony", "chartboost", "vungle",
        "displayio", "alt", "house", "appnext", "bat", "inmobi", "inneractive", "csj", "gdt", "spread", "dspmob", "tarnel", "360",
        "4399", "baidu", "mobvista", "oppo", "vivo", "xiaomi", "creative", "duadplatform", "amazon", "flurry", "tapjoy", "nend",
        "unknown", "adgeneration", "maio", "aligames",
    ];

    /// <summary>The ad platforms, by the index that the publisher's ad SDK uses.</summary>
    public static readonly List<string> QuisdoPlatformList =
    [
        "unknown", "adcolony", "admob", "applovin", "chartboost", "facebook", "ironsource", "mopub", "unity", "marketplace", "fyber",
        "inmobi", "vungle", "dfp", "creative", "duadplatform", "baidu", "displayio", "csj", "gdt", "amazon", "flurry", "tapjoy", "360",
        "xiaomi", "4399", "oppo", "vivo", "mobvista", "nend", "adgeneration", "maio", "aligames", "criteo", "zhonghuiads", "tms",
        "five", "kuaishou", "imobile", "pangle",
    ];

    /// <summary>
    /// Translates an index of <see cref="QuisdoPlatformList"/> to <see cref="PLATFORMLIST"/>, or gives that of "unknown".
    /// </summary>
    public static int GetPlatformIndexByQuisdoIndex(int index)
    {
        var position = PLATFORMLIST.IndexOf(QuisdoPlatformList.ElementAtOrDefault(index) ?? UnknownPlatform);
        return position >= 0 ? position : PLATFORMLIST.IndexOf(UnknownPlatform);
    }
}
