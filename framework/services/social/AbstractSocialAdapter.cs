namespace Brivo;

/// <summary>A platform that can do nothing; each adapter overrides what its own can.</summary>
public abstract class AbstractSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    public virtual bool supportShare2Social => false;

    public virtual void ShowLeaderboardUI() { }

    public virtual void ReportScore(string? leaderboard, long score) { }

    public virtual void ShowAchievmentsUI() { }

    public virtual void ReportAchievementsUI(string achievementID, double progress) { }

    public virtual void ShareTextWithURL(string title, string? msg, string? url) { }

    public virtual void ShareTextWithURLByPackage(string title, string? msg, string? url, string package) { }

    public virtual void OpenMarketRatePage() { }

    public virtual void OpenMarketDownloadPage(string identifyer) { }

    public virtual void ShareImage(string title, string path) { }

    public virtual void RecommandApp(string AppId) { }

    public virtual string GetMarketDetailPageURL() => "";

    public virtual void NotificationMessage(string title, string message, DateTime newDate) { }

    public virtual void CleanNotification() { }
}

/// <summary>Serves a platform without a store: asking for a store page only ends the rate prompt.</summary>
public sealed class DefauleSocialAdapter : AbstractSocialAdapter
{
    public bool InitWithConfig(SDKConfig config) => true;

    public override void OpenMarketRatePage() => SocialMgr.S.RecordShowRatePanel();

    public override void OpenMarketDownloadPage(string identifyer) => SocialMgr.S.RecordShowRatePanel();
}
