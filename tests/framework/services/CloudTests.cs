/*
 * Checks uploads, downloads and the resources that come over the network, against a small local
 * server that each test sets up. The server's function decides the reply, and null stands for a
 * request that is never answered. UntilBackground waits for real network work, while Seconds moves
 * the stage's clock, which is how timeouts are reached without waiting for them. Callbacks are
 * gathered in a list, so a missing or second one shows up in the comparison.
 */
using System.Security.Cryptography;
using System.Text;
using Brivo;

namespace Tovrane.Tests.Framework;

public class CloudTests
{
    [Theory]
    [InlineData("right key", true)]
    [InlineData("wrong key", false)]
    public void AnUploadCarriesASignatureThatTheServerCanCheck(string key, bool isAccepted) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer(request =>
        {
            // The server builds the signed text again from the request and signs it with its own
            // key. A 200 therefore means that the client used the same lines, blank ones included,
            // and the same key.
            var signed = $"{request.Method}\n\n{request.Headers["Content-Type"]}\n\n/pellam-share{request.Path}";
            var signature = Convert.ToBase64String(HMACSHA1.HashData("right key"u8, Encoding.UTF8.GetBytes(signed)));
            return LoopbackServer.Reply("", request.Headers["Authorization"] == $"UCloud token:{signature}" ? 200 : 403);
        });
        CloudStoreSettings.S = new() { Endpoint = server.Url + "/", PublicToken = "token", PrivateKey = key };
        List<string> outcomes = [];

        // The failure callback records how many errors were logged at that moment, which shows
        // whether it ran before the log.
        CloudMgr.S.Upload("a.json", """{"é":1}""", outcomes.Add, () => outcomes.Add($"failed, {stage.Errors.Length} logged"));
        stage.UntilBackground(() => outcomes.Count > 0);

        // A refusal calls back before it is logged.
        Assert.Equal([isAccepted ? $"{server.Url}/{App.Identifier}/a.json" : "failed, 0 logged"], outcomes);
        Assert.Equal("""{"é":1}""", Assert.Single(server.Requests).Body);
        Assert.Equal(isAccepted ? 0 : 1, stage.Errors.Count(error => error.Contains("403 >>> ")));
    });

    [Fact]
    public void AnUploadThatReachesNoServerFailsOnceAndThenLogs() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Opened only to obtain an address, then disposed, so that nothing listens there when the
        // upload starts.
        var server = new LoopbackServer(_ => null);
        var url = server.Url;
        server.Dispose();
        CloudStoreSettings.S = new() { Endpoint = url + "/", PublicToken = "token", PrivateKey = "key" };
        List<string> outcomes = [];

        CloudMgr.S.Upload("a.json", "{}", outcomes.Add, () => outcomes.Add($"failed, {stage.Errors.Length} logged"));
        stage.UntilBackground(() => outcomes.Count > 0);
        // Leaves time for a second callback, which must not come, and for the log entry, which
        // must.
        stage.Seconds(1f);

        Assert.Equal(["failed, 0 logged"], outcomes);
        Assert.StartsWith("CloudMgr   :", Assert.Single(stage.Errors));
    });

    /// <summary>
    /// The text loses one character at each end and its white space, even inside quotes: {{{
    /// becomes {{, and "b c" becomes "bc". The 7 is handed back unchanged.
    /// </summary>
    [Theory]
    [InlineData("/text", "got {{\"a\":\"bc\"} 7")]
    [InlineData("/missing", "error 404 >>> HTTP 404 NotFound 7")]
    [InlineData("/silent", "error  7")]
    public void ADownloadEndsInExactlyOneCallback(string path, string expected) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/text" => LoopbackServer.Reply("{{{\"a\":\t\"b c\"\n}}"),
            "/missing" => LoopbackServer.Reply("", 404),
            _ => null,
        });
        List<string> outcomes = [];

        CloudMgr.S.DownLoad(
            server.Url + path, (text, p) => outcomes.Add($"got {text} {p}"), (text, p) => outcomes.Add($"error {text} {p}"), 7);
        // The silent path has no outcome to wait for here. It ends in an error with no text once
        // the next line has moved the clock 16 seconds.
        stage.UntilBackground(() => path == "/silent" || outcomes.Count > 0);
        stage.Seconds(16f);

        Assert.Equal([expected], outcomes);
    });

    [Fact]
    public void TheCloudsNeutralTextsStandInForAMissingLanguage() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Three header rows come before the data, so Hello is the first real entry.
        const string table = "Id\tValue\nstring\tstring\nId\tValue\nHello\tfrom the cloud\n";
        using var server = new LoopbackServer(request =>
            LoopbackServer.Reply(table, request.Path == $"/{App.Identifier}/language.txt" ? 200 : 404));
        stage.Catalogue.Add("Config/ProjectConfig", () => new ProjectPathConfig());
        stage.Catalogue.Add("Config/AppConfig", () => new AppConfig { cloudUrl = server.Url, isCloudLanguage = true });
        I18Mgr.S.Init();

        TDLanguageTable.GetLanguageMetaData();
        stage.UntilBackground(() => TDLanguageTable.TryGet("Hello", out _));

        Assert.Equal("from the cloud", TDLanguageTable.Get("Hello"));
        // One request got a 404 and the second found the neutral language.txt.
        Assert.Equal(2, server.Requests.Length);
    });

    [Fact]
    public void ATextResourceHoldsWhatWasDownloaded() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer(_ => LoopbackServer.Reply("héllo"));
        var res = ResMgr.S.GetRes($"NetText:{server.Url}/a", createNew: true)!;
        // The test takes a reference itself, in place of a loader, so that the resource has a
        // holder while it loads.
        res.AddRef();
        res.LoadAsync();
        stage.UntilBackground(() => res.resState == eResState.kReady);

        Assert.Equal("héllo", res.rawAsset);
    });

    [Fact]
    public void AnImageThatTheServerNeverSendsFailsAfterAMinute() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer(_ => null);
        var url = server.Url + "/silent";
        var res = ResMgr.S.GetRes(NetImageRes.PREFIX_KEY + url, createNew: true)!;
        List<bool> outcomes = [];
        res.AddRef();
        res.RegisteResListener((isLoaded, _) => outcomes.Add(isLoaded));
        res.LoadAsync();
        // The request must have reached the server before the clock moves, so that the 59 seconds
        // pass with it in flight.
        stage.UntilBackground(() => server.Requests.Length == 1);

        stage.Seconds(59f);
        Assert.Equal((eResState.kLoading, 0), (res.resState, outcomes.Count));
        // The total is now 61 seconds, past the limit. The listener hears one false, and the
        // resource returns to waiting.
        stage.Seconds(2f);
        Assert.Equal([false], outcomes);
        Assert.Equal(eResState.kWaiting, res.resState);
        Assert.Equal([$"Res:{url}, WWW Errors:Request timeout"], stage.Errors);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnImageViewNeverShowsADestroyedTexture(bool hidesWhenLoading) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer(request => request.Path == "/silent" ? null : LoopbackServer.Reply("no image"));
        var picture = new UiNode("Image").Add<TexturePicture>();
        var view = picture.Node.Add(new NetImageView { m_HideWhenLoading = hidesWhenLoading });
        var first = Show(width: 3);

        // Replaced at once by the next address, so the unanswered request must not hold up the
        // view.
        view.imageUrl = server.Url + "/silent";
        view.imageUrl = server.Url + "/text";
        stage.UntilBackground(() => stage.Errors.Length > 0);
        // The second reply is not an image. The old picture then stays visible and alive, or, when
        // the view hides while loading, is both hidden and destroyed.
        Assert.Equal((!hidesWhenLoading, !hidesWhenLoading), (picture.Enabled, first.IsAlive()));

        // Showing a new picture destroys the one before it, and an empty address hides the view
        // and destroys the last.
        var second = Show(width: 5);
        Assert.False(first.IsAlive());

        view.imageUrl = "";
        Assert.False(picture.Enabled || second.IsAlive());

        // Shows a picture from a local file and waits until it is visible. The width tells the new
        // texture from the old one.
        Texture Show(int width)
        {
            var path = Path.Combine(App.DataPath, $"{width}.png");
            File.WriteAllBytes(path, new Texture(width, 1).EncodePng());
            view.imageUrl = WebCall.FilePrefix + path;
            stage.UntilBackground(() => picture.Enabled && picture.Texture?.Width == width);
            return picture.Texture!;
        }
    });
}
