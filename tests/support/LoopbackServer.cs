/*
 * Accepts connections on a background task and gives each its own Serve task, which parses one
 * request, records it and then answers. The answer comes from one of two delegates: a function
 * that returns the whole response, or a writer that gets the stream. These run on pool threads
 * while the test reads Requests, hence the concurrent collections. Dispose stops the listener and
 * closes the clients.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Tovrane.Tests;

/// <summary>A real HTTP server on a free loopback port. It records the requests and sends whatever raw answer the test gives.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> m_Requests = new();
    private readonly ConcurrentBag<TcpClient> m_Clients = [];
    private readonly Func<Request, string?> m_Answer;
    private readonly Func<Request, Stream, Task>? m_Writer;

    /// <param name="answer">Gives the whole response, as <see cref="Reply"/> does; null leaves the client waiting.</param>
    public LoopbackServer(Func<Request, string?> answer) : this(answer, null)
    {
    }

    /// <param name="writer">Writes the raw response, as slowly as it likes; the connection closes when it returns.</param>
    public LoopbackServer(Func<Request, Stream, Task> writer) : this(_ => null, writer)
    {
    }

    private LoopbackServer(Func<Request, string?> answer, Func<Request, Stream, Task>? writer)
    {
        (m_Answer, m_Writer) = (answer, writer);
        // Port 0 lets the system choose; the real port is known only once the listener has
        // started, so this must precede any use of Url.
        m_Listener.Start();
        _ = Task.Run(Accept);
    }

    public string Url => $"http://{m_Listener.LocalEndpoint}";
    public Request[] Requests => [.. m_Requests];

    /// <summary>
    /// Content-Length counts UTF-8 bytes, not characters, to match how Serve encodes the answer:
    /// "é" counts as 2.
    /// </summary>
    public static string Reply(string body, int status = 200) =>
        $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        m_Listener.Dispose();
        foreach (var client in m_Clients)
            client.Dispose();
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await m_Listener.AcceptTcpClientAsync();
            m_Clients.Add(client);
            _ = Serve(client);
        }
    }

    private async Task Serve(TcpClient client)
    {
        // Latin-1 turns each byte into one character, so Content-Length, a number of bytes, is
        // also the number of characters to read. The body is decoded as UTF-8 afterwards: "é"
        // arrives as two characters and ends as one.
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into one piece, which ends the loop; the limit
        // of 2 keeps a value that itself contains ": " whole.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.TryParse(headers.GetValueOrDefault("Content-Length"), out var length) ? length : 0];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        var request = new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        // Recorded before the answer goes out, so a test that has its response also finds the
        // request.
        m_Requests.Enqueue(request);
        if (m_Writer is not null)
        {
            await m_Writer(request, client.GetStream());
            client.Dispose();
            return;
        }

        if (m_Answer(request) is not { } answer)
            return;

        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        client.Dispose();
    }

    /// <summary>One request as it arrived.</summary>
    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
}
