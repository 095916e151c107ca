/*
 * Holds compile-time constants only, so there is no state to share and no order of calls to keep.
 * The compiler copies a const into the code that uses it, and an assembly built against an old
 * value keeps that value until it is rebuilt. Text that serves as a preference key has to stay as
 * it is, or what was saved under it is no longer found.
 */
namespace Tovrane.Game;

/// <summary>Named constants of the session.</summary>
public static class Define
{
    /// <summary>How far the top of the UI moves down on a screen more than twice as high as wide.</summary>
    public const int LONG_SCREEN_OFFSET_TOP = 60;

    /// <summary>The preference that holds the date of the last new-day check.</summary>
    public const string SIGN_DAY_KEY = "Gameplay_StartDate";

    // Nothing in the game reads the constants below.
    public const int FIRST_BONUS = 100;
    public const string SOUND_DEFAULT_SOUND = "Click";
    public const int LONG_SCREEN_OFFSET_BOTTOM = 40;
    public const string START_GAME = "StartGame";
    public const string BUZZ_STATE = "BuzzState";
    public const string SHAKE_STATE = "ShakeState";
    public const string EVT_SHARE = "evt_share";
    /// <summary>
    /// The nine placement strings from here on all differ, so they can be labels of one switch;
    /// string matching is case-sensitive.
    /// </summary>
    public const string AD_PLACEMENT_REWARD = "Reward0";
    public const string AD_PLACEMENT_INTER = "Inter0";
    public const string AD_PLACEMENT_LEVEL_MIXVIEW = "LevelMixView";
    public const string AD_PLACEMENT_INFO_MIXVIEW = "InfoMixView";
    public const string AD_PLACEMENT_FAIL_MIXVIEW = "FailMixView";
    public const string AD_PLACEMENT_RED_MIXVIEW = "RedMixView";
    public const string AD_PLACEMENT_FAKE_RED_MIXVIEW = "FakeRedMixView";
    public const string AD_PLACEMENT_FAKE_LEVEL_MIXVIEW = "FakeLevelMixView";
    public const string AD_PLACEMENT_ACT_MIXVIEW = "ActMixView";
    public const string BALL_TAG = "Ball";
    public const string FLOOR_TAG = "Floor";
    public const string HITABLE_TAG = "Hitable";
    public const string PICKABLE_TAG = "Pickable";
    /// <summary>
    /// This and the next two are separate literals that happen to equal 3; changing one leaves the
    /// others alone.
    /// </summary>
    public const int SAFETY_CASH_COUNT = 3;
    public const int SAFETY_CARD_COUNT = 3;
    public const int SlOT_CARD_COUNT = 3;
    public const int BALLOON_STAGE_LVL = 5;
    /// <summary>
    /// Being a float, it makes mixed arithmetic float too: divided by BALL_SHOOTER_CAPACITY it
    /// gives 1.2, where the integers 12 and 10 would give 1.
    /// </summary>
    public const float BALL_SPEED = 12f;
    public const int BALL_SHOOTER_CAPACITY = 10;
    public const int PICKABLE_SLOT_COUNT = 6;
    public const int BALL_SUPPLY_LIMIT = 50;
    public const int BALL_SUPPLY_COUNT_LIMIT = 5;
    public const float BALL_SUPPLY_DURATION = 300f;
    public const float BALL_TYPE_BONUS_DURATION = 10f;
    public const float BALL_TYPE_BONUS_RATIO = 2f;
    public const float OBSTACLE_CTRL_DURATION = 5f;
    public const float BALL_AUTO_SHOOT_DELAY = 0.5f;
    public const int SLOT_PRIZE_777_BALL_COUNT = 77;
    public const float BALLOON_BONUS_FIRST_CD = 60f;
    public const float BALLOON_BONUS_NEXT_CD = 180f;
    public const float BALLOON_BONUS_WANDER_DURATION = 15f;
    public const int TOKEN_UPLOAD_PHASE = 100;
    public const int CASH_UPLOAD_PHASE = 100;
}
