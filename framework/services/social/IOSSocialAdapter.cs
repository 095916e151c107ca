/*
 * Forwards score, leaderboard and achievement calls to the platform's leaderboard service, gated
 * by one sign-in flag. DoAdapterInit starts the sign-in and OnAuthenticatedEvent keeps the flag
 * current, so initialization has to run before anything can be shown or reported. Scores come in
 * under a key of the social table and leave under the leaderboard id in that row's param1.
 */
using Stage.Platform;

namespace Brivo;

/// <summary>Reports to the platform's leaderboards once the player is signed in; before that, reports are dropped.</summary>
public sealed class IOSSocialAdapter : AbstractSocialAdapter
{
    private bool m_GameCenterState;

    public override bool supportShare2Social => true;

    private static ILeaderboards Service => PlatformServices.Current.Leaderboards;

    public override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (!Service.HasLocalPlayer)
            return false;

        Service.Authenticate(OnAuthenticatedEvent);
        // Sign-in may already be complete here, or the callback may have set the flag during the
        // call above; the |= picks up the first and keeps the second.
        m_GameCenterState |= Service.IsAuthenticated;
        return true;
    }

    public override void ShowLeaderboardUI()
    {
        if (m_GameCenterState)
            Service.ShowLeaderboards();
        else
            Log.i("GameCenter Not Auth Now.");
    }

    public override void ReportScore(string? leaderboard, long score)
    {
        if (!m_GameCenterState)
            return;

        if (string.IsNullOrEmpty(leaderboard))
            Log.e("Invalid Leaderboard.");
        else if (TDSocialAdapterTable.GetData(leaderboard) is not { } row)
            Log.w("Not Find Leaderboard Data:" + leaderboard);
        else if (string.IsNullOrEmpty(row.param1))
            Log.w("Invalid GameCenter leaderboard Config");
        else
            Service.ReportScore(row.param1, score, success => Log.i("[GameCenter]OnReportScoreEvent:" + success));
    }

    public override void ShowAchievmentsUI()
    {
        if (m_GameCenterState)
            Service.ShowAchievements();
    }

    public override void ReportAchievementsUI(string achievementID, double progress)
    {
        if (m_GameCenterState)
            Service.ReportProgress(achievementID, progress, success => Log.i("[GameCenter]OnReportAchievementsEvent:" + success));
    }

    public override string GetMarketDetailPageURL() => $"itms-apps://{SDKConfig.S.socialConfig.appStoreHost}/app/id{SDKConfig.S.iosAppID}";

    private void OnAuthenticatedEvent(bool success)
    {
        // The flag follows the service's own state, not the success argument, which is only
        // logged. A callback that finds no signed-in player clears the flag.
        m_GameCenterState = Service.IsAuthenticated;
        Log.i($"[GameCenter]OnAuthenticatedEvent:{success} Auth:{m_GameCenterState}");
    }
}
