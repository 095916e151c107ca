/*
 * Checks the rate prompt, the sharing calls and the social table by driving SocialMgr and a social
 * adapter on a ServicesStage. Each test calls the code, moves the stage's time on, then compares
 * return values with the journals the stage kept. The managers are reached through static members,
 * so each body runs inside Isolated.Run with a stage of its own.
 */
using Brivo;
using Stage.Platform;

namespace Tovrane.Tests.Services;

public class SocialTests
{
    private static SocialMgr Social => SocialMgr.S;

    [Fact]
    public void TheRatePromptCountsOnlyTimeInFocusAndEndsAtTheStore() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        Social.OpenMarketRatePage();
        stage.Start();

        // Time in focus adds up to 1000 + 200 = 1200, which is not yet enough. The 3600 spent out
        // of focus must not count, and 3 more in focus tip the prompt over.
        stage.Host.SkipTime(1000);
        stage.Focus(false);
        stage.Host.SkipTime(3600);
        stage.Focus(true);
        stage.Host.SkipTime(200);
        Assert.False(Social.NeedShowRatePanel());

        stage.Host.SkipTime(3);
        Assert.True(Social.NeedShowRatePanel());

        Assert.Equal(["OpenMarketRatePage"], stage.HubEventsOf(RateMgr.S.OpenRatingPage));
        stage.Host.SkipTime(5000);
        Assert.False(Social.NeedShowRatePanel());
        // One address is expected although OpenMarketRatePage was also called before Start.
        Assert.Equal(["market://details?id=" + App.Identifier], stage.Journal(AddressOpener.JournalName));
    });

    [Fact]
    public void SharesReachTheHostAndOnlyTextsAreCounted() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        stage.Start();
        var imageShares = 0;
        EventSystem.S.Register(SDKEventID.OnShareImageFinish, (_, _) => imageShares++);

        Social.ShareTextWithURL("T", "M", "L");
        Social.ShareTextWithURLByPackage("T", null, "L", "a.b");
        Social.ShareImage("T", "dog.png");
        Social.RecommandApp("c.d");
        stage.Seconds(5.1f);

        // Only the last four entries are compared, so what was journalled earlier does not matter.
        // A null message becomes an empty first line before the link.
        Assert.Equal(
            [
                "startActivity action=android.intent.action.SEND type=text/plain " +
                "android.intent.extra.SUBJECT=T android.intent.extra.TEXT=M\nL chooser=T",
                "shareText title=T text=\nL package=a.b",
                "sharePicture title=T path=dog.png",
                "openMarket appId=c.d",
            ],
            stage.Journal(PhoneHost.JournalName)[^4..]);
        // The two text shares make the count 2. The image share raises its event instead, and
        // RecommandApp adds to neither.
        Assert.Equal((2, 1), (Social.GetShareTime(), imageShares));
    });

    [Fact]
    public void TheSocialTableGivesLinesAndLeaderboards() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        TDSocialAdapterTable.Parse(
            "-\t-\n-\t-\nId\tParam1\nHien_Count\t1\nHien_0\tHello\nHi_Count\t1\nBye_Count\tx\nBye_0\tBye\ntop\tb7\n"u8.ToArray());

        // "Hi" takes its line from the Hien rows, not from Hi_Count, which has no line to offer. A
        // count of "x" still yields Bye_0, and a name without rows gives null.
        Assert.Equal(["Hello", "Bye", null], ((string[])["Hi", "Bye", "None"]).Select(Social.GetRandomLanguageConfig));

        var adapter = new IOSSocialAdapter();
        adapter.InitWithConfig(SDKConfig.S, null);
        adapter.ReportScore("top", 1);
        stage.Frames();
        adapter.ReportScore("top", 2);
        adapter.ReportScore("other", 3);
        // The score 1, reported before a frame has run, leaves no entry. The score 2 appears under
        // b7, the Param1 of row top, and "other" has no row to name a board.
        Assert.Equal(["ReportScore b7=2"], stage.Journal(LocalLeaderboards.JournalName));
    });
}
