namespace Tovrane.Game;

/// <summary>Named constants of the session.</summary>
public static class Define
{
    /// <summary>How far the top of the UI moves down on a screen more than twice as high as wide.</summary>
    public const int LONG_SCREEN_OFFSET_TOP = 60;

    /// <summary>The preference that holds the date of the last new-day check.</summary>
    public const string SIGN_DAY_KEY = "Gameplay_StartDate";
}
