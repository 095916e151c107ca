/*
 * Runs one file read or HTTP request in the background while another thread polls it. The
 * constructor picks the route and starts the task, and Start turns an exception from the work into
 * a failed outcome, so reading Outcome does not throw. Until the task ends, the two byte counters
 * are all that the worker shares with the poller. WebCall polls Outcome and disposes the attempt
 * once it has a result, or earlier to cancel it.
 */
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace Stage;

/// <summary>One try of a <see cref="WebCall"/>, on the thread pool. Disposing cancels it.</summary>
internal sealed class WebAttempt : IDisposable
{
    private const int ChunkSize = 16 * 1024;
    private const int StatusOk = 200;

    private readonly CancellationTokenSource m_Cancel = new();
    private readonly Task<WebOutcome> m_Task;
    private long m_ReceivedBytes;
    private long m_ExpectedBytes;

    public WebAttempt(WebCallOptions options, WebSystem web)
    {
        // Taken here because the source's Token property throws once the source is disposed, which
        // can happen before the work starts.
        var cancel = m_Cancel.Token;
        if (options.Url.StartsWith(WebCall.FilePrefix, StringComparison.Ordinal))
            m_Task = Start(() => ReadFile(options.Url[WebCall.FilePrefix.Length..], cancel));
        else if (App.IsOffline)
            m_Task = Task.FromResult(WebOutcome.Failure("No network connection"));
        else
            m_Task = Start(() => Request(web.Client, options, cancel));
    }

    /// <summary>Null while the attempt is under way.</summary>
    public WebOutcome? Outcome => m_Task.IsCompleted ? m_Task.Result : null;

    public long ReceivedBytes => Volatile.Read(ref m_ReceivedBytes);
    public float Progress => Volatile.Read(ref m_ExpectedBytes) is > 0 and var expected ? (float)ReceivedBytes / expected : 0f;

    /// <summary>
    /// Only signals the work and does not wait for it. Call it once: Cancel throws on a disposed
    /// source.
    /// </summary>
    public void Dispose()
    {
        m_Cancel.Cancel();
        m_Cancel.Dispose();
    }

    private static Task<WebOutcome> Start(Func<Task<WebOutcome>> work) => Task.Run(async () =>
    {
        try
        {
            return await work();
        }
        catch (Exception exception)
        {
            return WebOutcome.Failure(exception.Message);
        }
    });

    /// <summary>
    /// Leaves the counters alone, so Progress stays 0 for a file.
    /// </summary>
    private static async Task<WebOutcome> ReadFile(string path, CancellationToken cancel) =>
        new(StatusOk, "", await File.ReadAllBytesAsync(path, cancel));

    private static HttpRequestMessage CreateMessage(WebCallOptions options)
    {
        var message = new HttpRequestMessage(new HttpMethod(options.Method), options.Url);
        // Content-Type belongs to the content, so a type without a body needs an empty one to
        // carry it.
        if (options.Body is not null || options.ContentType is not null)
            message.Content = new ByteArrayContent(options.Body ?? []);
        if (options.ContentType is not null)
            message.Content!.Headers.TryAddWithoutValidation("Content-Type", options.ContentType);

        foreach (var (name, value) in options.Headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            // Request headers refuse content headers such as Content-Language, which go to the
            // content if there is one. Removing first lets a Content-Type given here replace the
            // one set above.
            if (!message.Headers.TryAddWithoutValidation(name, value) && message.Content is { Headers: var headers })
            {
                headers.Remove(name);
                headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private async Task<WebOutcome> Request(HttpClient client, WebCallOptions options, CancellationToken cancel)
    {
        using var message = CreateMessage(options);
        // Returns once the headers are in, so the length is known while the body is still
        // arriving.
        using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
        Volatile.Write(ref m_ExpectedBytes, response.Content.Headers.ContentLength ?? 0);

        await using var source = await response.Content.ReadAsStreamAsync(cancel);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            Volatile.Write(ref m_ReceivedBytes, body.Length);
        }

        var status = (int)response.StatusCode;
        // An error status keeps its body: a 404 gives "HTTP 404 Not Found" together with the bytes
        // received.
        return new WebOutcome(status, response.IsSuccessStatusCode ? "" : $"HTTP {status} {response.ReasonPhrase}", body.ToArray());
    }
}

/// <summary>How an attempt ended.</summary>
internal sealed record WebOutcome(int Status, string Error, byte[] Bytes)
{
    /// <summary>
    /// Status 0 makes WebCall try again while retries remain.
    /// </summary>
    public static WebOutcome Failure(string error) => new(0, error, []);
}
