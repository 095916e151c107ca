/*
 * Plays the leaderboard service without a server: reports go to the journal at once, while replies
 * are posted through App.Post. Authenticate has to succeed first if reports are to be answered
 * with true.
 */
namespace Stage.Platform;

/// <summary>Signs anybody in and records the reports.</summary>
public sealed class LocalLeaderboards : ILeaderboards
{
    public const string JournalName = "leaderboards";

    public bool HasLocalPlayer { get; set; } = true;
    public bool IsAuthenticated { get; private set; }

    public void Authenticate(Action<bool> reply) => App.Post(() =>
    {
        IsAuthenticated = HasLocalPlayer;
        reply(IsAuthenticated);
    });

    public void ReportScore(string leaderboardId, long score, Action<bool> reply) =>
        Report(nameof(ReportScore), leaderboardId, score, reply);

    public void ReportProgress(string achievementId, double progress, Action<bool> reply) =>
        Report(nameof(ReportProgress), achievementId, progress, reply);

    public void ShowLeaderboards() => ServiceJournal.Record(JournalName, nameof(ShowLeaderboards));

    public void ShowAchievements() => ServiceJournal.Record(JournalName, nameof(ShowAchievements));

    /// <summary>
    /// The report is recorded even when nobody is signed in. IsAuthenticated is read when the
    /// posted reply runs, so an Authenticate call queued earlier already counts.
    /// </summary>
    private void Report(string operation, string id, object value, Action<bool> reply)
    {
        ServiceJournal.Record(JournalName, operation, (id, value));
        App.Post(() => reply(IsAuthenticated));
    }
}
