/*
 * Runs web calls against a loopback server inside the test and lets the stage run until background
 * work has finished. One test covers a call that succeeds on a retry, the other covers calls that
 * fail in different ways and must still end.
 */
using System.Text;

namespace Tovrane.Tests.Engine;

public class WebCallTests
{
    [Fact]
    public void ServerErrorsAreRetriedAfterTheDelayWithTheSameRequest() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // The first request gets 503 and the second 200, so one retry of the three allowed is
        // enough.
        var statuses = new Queue<int>([503, 200]);
        using var server = new LoopbackServer(_ => LoopbackServer.Reply("größe", statuses.Dequeue()));
        List<string> answers = [];
        var options = new WebCallOptions
        {
            Url = server.Url + "/a.json",
            Method = "PUT",
            Body = Encoding.UTF8.GetBytes("{}"),
            ContentType = "application/json",
            Headers = new Dictionary<string, string> { ["Authorization"] = "KEY a:b" },
            Retries = 3,
            RetryDelaySeconds = 0.1f,
        };

        var call = WebCall.Send(options, done => answers.Add(done.Text));
        stage.UntilBackground(() => call.IsDone);

        // The callback runs once, for the final answer and not for the failed attempt. The umlaut
        // and sharp s also show that the text is decoded correctly.
        Assert.Equal(["größe"], answers);
        Assert.Equal((200, ""), (call.Status, call.Error));
        // Real time must have reached the retry delay, so the second request was not sent at once.
        Assert.True(Time.RealNow >= 0.1f);
        Assert.Equal(2, server.Requests.Length);
        Assert.All(server.Requests, sent => Assert.Equal(
            ("PUT", "{}", "application/json", "KEY a:b"),
            (sent.Method, sent.Body, sent.Headers["Content-Type"], sent.Headers["Authorization"])));
    });

    [Fact]
    public void EveryFailureEndsTheCallWithAnError() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/missing" => LoopbackServer.Reply("", 404),
            "/cut" => LoopbackServer.Reply("0123456789")[..^4],
            _ => null,
        });
        WebCall[] calls =
        [
            WebCall.Get(server.Url + "/missing"),
            WebCall.Get(server.Url + "/cut"),
            WebCall.Get("no address"),
            WebCall.Get(WebCall.FilePrefix + App.DataPath + "/none"),
            WebCall.Send(new WebCallOptions { Url = server.Url + "/silent", TimeoutSeconds = 0.05f }),
        ];

        stage.UntilBackground(() => calls.All(call => call.IsDone));

        // In the order of the calls, only the 404 reports a status. A reply cut short, a malformed
        // address, a missing file and a timeout leave it at 0, so callers have to look at Error.
        Assert.Equal([404, 0, 0, 0, 0], calls.Select(call => call.Status));
        Assert.All(calls, call => Assert.NotEmpty(call.Error));
    });
}
