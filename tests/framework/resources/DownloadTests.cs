/*
 * Tests downloads against a local server, from the loader through ResDownloader and WWWDownloader
 * to the file on disk. Queue registers a resource and tells it its address and target;
 * loader.LoadAsync then starts the work, and the stage runs until the expected entries stand in
 * the list called heard. That list records results in the order of their arrival, so it also
 * proves the order of the queue.
 */
using System.Threading;
using Brivo;

namespace Tovrane.Tests.Framework;

public class DownloadTests
{
    [Fact]
    public void DownloadsAreServedLastAddedFirstAndReleasedOnesAreSkipped() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        using var server = new LoopbackServer(request => LoopbackServer.Reply("ID" + request.Path));
        var loader = ResLoader.Allocate();
        List<string> heard = [];
        foreach (var name in new[] { "a", "b", "released", "c" })
            Queue(loader, server.Url, name, heard);

        // "a" starts at once while the others pile up, and the pile is served from the top: "c"
        // before "b". "released" is given up after it was queued, and the server never sees a
        // request for it.
        loader.LoadAsync(() => heard.Add("complete"));
        loader.ReleaseRes(ResPackageHandler.AssetName2ResName("released"));
        stage.UntilBackground(() => heard.Contains("complete"));

        Assert.Equal(["a True", "c True", "b True", "complete"], heard);
        Assert.Equal(["/a", "/c", "/b"], server.Requests.Select(request => request.Path));
        Assert.Equal("ID/b"u8.ToArray(), FileMgr.S.ReadSync("config/b"));
    });

    [Theory]
    [InlineData("missing", "HTTP 404")]
    [InlineData("rejected", "Raw Data Invalid.")]
    [InlineData("cut", "")]
    [InlineData("silent", "TimeOut")]
    [InlineData("unwritable", "SavaFileFromMemory Error")]
    public void AFailedDownloadKeepsTheOldFileAndTheQueueGoesOn(string name, string reason) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        // "/cut" drops the last four bytes of a whole reply. What is left still begins with "ID",
        // so the content check alone would accept it. "/silent" gets no answer, and "/unwritable"
        // a good one.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/missing" => LoopbackServer.Reply("ID", 404),
            "/rejected" => LoopbackServer.Reply("<html>"),
            "/cut" => LoopbackServer.Reply("ID and the rest")[..^4],
            "/silent" => null,
            _ => LoopbackServer.Reply("ID new"),
        });
        AtomicFile.Write(LocalPath(name), "ID old"u8);
        // A folder with the name of the temporary file keeps the download from being written.
        Directory.CreateDirectory(LocalPath("unwritable") + ".tmp");
        var loader = ResLoader.Allocate();
        List<string> heard = [];
        Queue(loader, server.Url, name, heard);
        Queue(loader, server.Url, "next", heard);

        loader.LoadAsync(() => heard.Add("complete"));
        // The time-out has to fall between 10 and 12 seconds of stage time.
        if (name == "silent")
        {
            stage.Seconds(10f);
            Assert.Empty(heard);
            stage.Until(() => heard.Count > 0, seconds: 2f);
        }

        stage.UntilBackground(() => heard.Contains("complete"));

        Assert.Equal([$"{name} False", "next True", "complete"], heard);
        Assert.Equal("ID old", File.ReadAllText(LocalPath(name)));
        Assert.Contains(stage.Infos, line => line.StartsWith("ResDownloader: Downloading Error:" + reason, StringComparison.Ordinal));
    });

    [Fact]
    public void ADownloadOfUnknownLengthGoesOnForAsLongAsItsBytesKeepComing() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        using var more = new SemaphoreSlim(0);
        using var server = new LoopbackServer(async (_, stream) =>
        {
            // The header gives no length, so the end of the body is known only when the connection
            // closes, and no progress can be worked out. Each further byte waits for the test to
            // release it.
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\nID"u8.ToArray());
            for (var part = 0; part < 2; part++)
            {
                await more.WaitAsync();
                await stream.WriteAsync("+"u8.ToArray());
            }
        });
        var loader = ResLoader.Allocate();
        List<string> heard = [];
        Queue(loader, server.Url, "slow", heard);
        loader.LoadAsync(() => heard.Add("complete"));

        // Each pause is short of the time-out, but together they pass it while the progress stays at 0.
        foreach (var received in new[] { 2, 3 })
        {
            stage.UntilBackground(() => WWWDownloader.S.receivedBytes == received);
            stage.Seconds(8f);
            Assert.Equal(0f, WWWDownloader.S.alreadyDownloadProgress);
            more.Release();
        }

        stage.UntilBackground(() => heard.Contains("complete"));
        Assert.Equal(["slow True", "complete"], heard);
        Assert.Equal("ID++", File.ReadAllText(LocalPath("slow")));
    });

    [Fact]
    public void ARefusedStartOrAMismatchedPathFailsTheTaskAndFreesItsPath() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        using var server = new LoopbackServer(_ => LoopbackServer.Reply("ID"));
        var loader = ResLoader.Allocate();
        List<string> heard = [];
        // Goes past the queue and occupies the only downloader, so the start of "a" is refused.
        // The error callback also writes to heard, where a failure would spoil the expected list.
        WWWDownloader.S.AddDownloadTask(
            server.Url, LocalPath("other"), 0, null, heard.Add, (_, _, _, _) => heard.Add("other"), null, null, false);

        var res = Queue(loader, server.Url, "a", heard);
        loader.LoadAsync(() => heard.Add("complete"));
        // The downloader has to be free again, or the second attempt would be refused as busy too.
        stage.UntilBackground(() => heard.Contains("other"));

        res.RegisteResListener((result, _) => heard.Add($"moved {result}"));
        res.LoadAsync();
        // Changes the target after the download was started, so the path reported back no longer
        // belongs to the resource.
        res.SetUpdateInfo(LocalPath("elsewhere"), res.url, 0);
        stage.UntilBackground(() => heard.Count == 4);

        Assert.Equal(["a False", "complete", "other", "moved False"], heard);
        Assert.Equal(["HttpDownloaderMgr is busy!", "ResDownloader: Error, Not Current Res Begin Download..."], stage.Errors);
        // Puts the first path back, since the question is whether a task is still held under it.
        res.SetUpdateInfo(LocalPath("a"), res.url, 0);
        Assert.False(ResDownloader.S.HasDownloadTask(res));
    });

    private static string LocalPath(string name) => $"{FilePath.persistentDataPath4Res}config/{name}";

    /// <summary>
    /// Add2Load comes first because it creates the resource that GetRes fetches. The address and
    /// target must be set before the loader starts. The last argument accepts only content that
    /// begins with "ID".
    /// </summary>
    private static HotUpdateRes Queue(ResLoader loader, string server, string name, List<string> heard)
    {
        var resName = ResPackageHandler.AssetName2ResName(name);
        loader.Add2Load(resName, (result, _) => heard.Add($"{name} {result}"));
        var res = ResMgr.S.GetRes<HotUpdateRes>(resName)!;
        res.SetUpdateInfo(LocalPath(name), $"{server}/{name}", 1000, bytes => bytes.AsSpan().StartsWith("ID"u8));
        return res;
    }
}
