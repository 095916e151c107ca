/*
 * Drives the remote configuration from download to effect, with a loopback HTTP server in place of
 * the real one. StartWithUpdates prepares a started stage with updates on, and RunChecker runs one
 * full check and waits for its end. The tests then look at the loaded tables, the requests the
 * server saw and the log. Others cover single values fetched by key, values kept from one run to
 * the next, and the comparison of versions.
 */
using System.Globalization;
using Brivo;
using Stage.Platform;

namespace Tovrane.Tests.Services;

public class RemoteConfigTests
{
    /// <summary>
    /// The v2 part comes from the resUpdateVersion " v2 " that StartWithUpdates sets, so the spaces
    /// must have been trimmed.
    /// </summary>
    private const string Folder = "/com.tovrane.pawsandsuds/v2/config/";

    [Fact]
    public void DownloadedTablesTakeEffectAndAreFetchedAgainAfterThreeHours() => Isolated.Run(() =>
    {
        var speed = "7";
        // The reply is built at each request from the captured variable, so changing speed later
        // changes what the server sends.
        using var server = new LoopbackServer(_ => LoopbackServer.Reply($"ID\tValue\nstring\tstring\nId\tValue\nspeed\t{speed}\n"));
        using var stage = StartWithUpdates(server);
        RemoteConfigMgr.S.AddExtendConfig("extra.txt");

        RunChecker(stage);
        Assert.Equal(7, TDRemoteConfigTable.QueryInt("speed"));
        // Paths are sorted because the order of the downloads does not matter here. The fourth one
        // comes from AddExtendConfig.
        Assert.Equal(
            [Folder + "ad_config.txt", Folder + "app_config.txt", Folder + "extra.txt", Folder + "remote_config.txt"],
            server.Requests.Select(request => request.Path).Order());

        speed = "8";
        // After 170 minutes the check ends without a request, so the count stays at 4. Another 11
        // make 181, just past the 180 of three hours, and the new value 8 is loaded.
        stage.Host.ShiftWallClock(TimeSpan.FromMinutes(170));
        RunChecker(stage);
        Assert.Equal(4, server.Requests.Length);

        stage.Host.ShiftWallClock(TimeSpan.FromMinutes(11));
        RunChecker(stage);
        Assert.Equal(8, TDRemoteConfigTable.QueryInt("speed"));
    });

    /// <summary>
    /// The first row has status 200 but a header with the wrong case, the second a proper header
    /// but status 404. Either is enough to reject the file.
    /// </summary>
    [Theory]
    [InlineData("id\tValue\n", 200)]
    [InlineData("ID\tValue\n", 404)]
    public void OneBadFileReloadsNothingAndTheChainStillEnds(string body, int status) => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(request => request.Path == Folder + "ad_config.txt"
            ? LoopbackServer.Reply(body, status)
            : LoopbackServer.Reply("ID\tValue\nstring\tstring\nId\tValue\nspeed\t7\n"));
        using var stage = StartWithUpdates(server);

        RunChecker(stage);

        Assert.Contains("Update Config Error:HotUpdateRes:ad_config.txt", stage.Warnings);
        // The other files arrived intact, yet their tables stay empty too: one failure holds back
        // the whole reload.
        Assert.Equal(0, TDRemoteConfigTable.count);
        Assert.False(Prefs.Has("k_lpt123"));
    });

    [Fact]
    public void AStartDuringTheLastWaitRunsTheWholeChainAgain() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Reply("", 404));
        using var stage = StartWithUpdates(server);
        // An update time of now means nothing is due, so the chain goes to its waiting step
        // without any download.
        Prefs.SetString(RemoteConfigMgr.KEY_LAST_UPDATE_TIME, Time.LocalNow.Ticks.ToString(CultureInfo.InvariantCulture));
        RemoteConfigMgr.S.StartChecker(null);
        stage.Seconds(6f);

        var endings = 0;
        RemoteConfigMgr.S.StartChecker(() => endings++);
        // The first chain would have ended 3 seconds after the second start. No ending after 8
        // seconds and one after 9.5 show that the nine seconds were counted anew.
        stage.Seconds(8f);
        Assert.Equal(0, endings);
        stage.Seconds(1.5f);
        Assert.Equal(1, endings);
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void OnlyASuccessfulReplyWithAValueReachesTheCaller() => Isolated.Run(() =>
    {
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/v1/kv/paws/store/good" => LoopbackServer.Reply("""{"success":true,"msg":"","data":{"k":"good","v":"42"}}"""),
            "/v1/kv/paws/store/refused" => LoopbackServer.Reply("""{"success":false,"data":{"v":"1"}}"""),
            "/v1/kv/paws/store/garbled" => LoopbackServer.Reply("<html>"),
            _ => LoopbackServer.Reply("", 404),
        });
        using var stage = new TestStage();
        var values = new List<string>();

        foreach (var key in (string[])["refused", "garbled", "missing", "good"])
            CustomExtensions.FetchRemoteConfParams("paws", key, values.Add, "store", server.Url);
        // Waits for the one value and both errors. Three keys fail, but only two errors are
        // logged.
        stage.UntilBackground(() => values.Count > 0 && stage.Errors.Length == 2);

        Assert.Equal(["42"], values);
        // Replies may come in any order, so the line beginnings are sorted.
        Assert.Equal(["404 >>> ", "remote c"], stage.Errors.Select(line => line[..8]).Order());
    });

    [Fact]
    public void FetchedValuesSetTheGateOfTheNextRun()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // Both runs are given the same remote values and the same folder. As each run is isolated,
        // a different answer the second time can only come from what the first left in the folder.
        bool GateIsOpenAtOnce() => Isolated.Get(() =>
        {
            var cloud = new LocalCloudApp { RemoteValues = { ["intervideo_config"] = "-1|0|-1|-1" } };
            using var stage = new ServicesStage(path, platform: new() { Cloud = cloud });
            SDKMgr.S.Init();
            stage.Frames(5);
            stage.Host.Quit();
            return AdsMgr.S.IsTimeShowAble(1);
        });

        Assert.False(GateIsOpenAtOnce());
        Assert.True(GateIsOpenAtOnce());
    }

    [Theory]
    [InlineData("1.10.0", "1.9.0", 1)]
    [InlineData("1.9.0", "1.10.0", -1)]
    [InlineData("2", "2.0.0", 0)]
    [InlineData("1.0.0.1", "1.0.0", 1)]
    public void VersionsAreComparedPartByPart(string first, string second, int order) =>
        Assert.Equal(order, RemoteConfigMgr.CompareVersions(first, second));

    private static ServicesStage StartWithUpdates(LoopbackServer server)
    {
        var stage = new ServicesStage();
        // The config and the server address have to be in place before Start, which runs with
        // them.
        stage.Catalogue.Add("Config/AppConfig", () => new AppConfig { isResUpdateActive = true, resUpdateVersion = " v2 " });
        SDKConfig.S.assetServerUrl = server.Url;
        stage.Start();
        return stage;
    }

    private static void RunChecker(ServicesStage stage)
    {
        var endings = 0;
        RemoteConfigMgr.S.StartChecker(() => endings++);

        // The chain's last step waits for nine seconds of game time.
        Time.Scale = 100f;
        // Tables may still be loading when the chain reports its end, so both are awaited before a
        // test reads a value.
        stage.UntilBackground(() => endings > 0 && !TableMgr.S.isLoading);
        Assert.Equal(1, endings);
    }
}
