namespace Stage.Platform;

/// <summary>The platform's leaderboards and achievements. Replies tell of success, on the main thread, in a later frame.</summary>
public interface ILeaderboards
{
    bool HasLocalPlayer { get; }
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> reply);

    void ReportScore(string leaderboardId, long score, Action<bool> reply);

    void ReportProgress(string achievementId, double progress, Action<bool> reply);

    void ShowLeaderboards();

    void ShowAchievements();
}
