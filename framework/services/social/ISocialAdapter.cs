namespace Brivo;

/// <summary>One platform's sharing, store pages, leaderboards and notifications. None of them reports how it went.</summary>
public interface ISocialAdapter : ISDKAdapter
{
    bool supportShare2Social { get; }

    void ShowLeaderboardUI();

    /// <summary>Reports a score under the name of a row of the social table.</summary>
    void ReportScore(string? leaderboard, long score);

    void ShowAchievmentsUI();

    void ReportAchievementsUI(string achievementID, double progress);

    /// <summary>Offers a text and a link to any app that can share.</summary>
    void ShareTextWithURL(string title, string? msg, string? url);

    /// <summary>Shares a text and a link into the app with that package id.</summary>
    void ShareTextWithURLByPackage(string title, string? msg, string? url, string package);

    /// <summary>Opens this app's page in the store.</summary>
    void OpenMarketRatePage();

    /// <summary>Opens another app's page in the store.</summary>
    void OpenMarketDownloadPage(string identifyer);

    void ShareImage(string title, string path);

    void RecommandApp(string AppId);

    string GetMarketDetailPageURL();

    void NotificationMessage(string title, string message, DateTime newDate);

    void CleanNotification();
}
