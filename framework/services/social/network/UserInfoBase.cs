namespace Brivo;

/// <summary>What is known of one person.</summary>
public class UserInfoBase
{
    /// <summary>-1 for somebody without a score.</summary>
    public int gameSocre = -1;

    /// <summary>The place in the ranking, from 1; 0 until ranked.</summary>
    public int rank;

    public string? userID;
    public string? userName;
}

/// <summary>A member of the social network.</summary>
public sealed class FacebookUserInfo : UserInfoBase;
