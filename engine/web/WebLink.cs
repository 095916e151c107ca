using System.Net.Http;
using System.Net.WebSockets;
using System.Text;
using System.Threading;
using System.Threading.Channels;
using System.Threading.Tasks;

namespace Stage;

/// <summary>
/// One WebSocket connection. It works in the background and raises its events on the main thread; the last of them is either
/// <see cref="Closed"/> or <see cref="Failed"/>. It pings the server by itself, and certificates are always validated.
/// </summary>
public sealed class WebLink(Uri address)
{
    private const int ChunkSize = 16 * 1024;
    private const int LargestMessage = 32 * 1024 * 1024;

    private static readonly TimeSpan s_PingInterval = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan s_ConnectTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan s_CloseTimeout = TimeSpan.FromSeconds(2);

    private readonly Host m_Host = Host.Current;
    private readonly Channel<(byte[] Bytes, WebSocketMessageType Type)> m_Outbox =
        Channel.CreateUnbounded<(byte[], WebSocketMessageType)>();
    private readonly CancellationTokenSource m_Abort = new();

    public event Action? Opened;
    public event Action<string>? TextReceived;
    public event Action<byte[]>? BinaryReceived;

    /// <summary>Either side closed the connection in good order, with this code and text.</summary>
    public event Action<int, string>? Closed;

    /// <summary>The connection could not be made or was lost, for this reason.</summary>
    public event Action<string>? Failed;

    /// <summary>The HTTP status with which the server refused the connection; 0 when it did not.</summary>
    public int RefusalStatus { get; private set; }

    /// <summary>The words of the server's status line with that refusal, as it sent them; empty when it did not refuse.</summary>
    public string RefusalReason { get; private set; } = "";

    public void Open()
    {
        var shutdown = m_Host.Get<WebSystem>().ShuttingDown;
        if (App.IsOffline)
            m_Host.Post(() => Failed?.Invoke("No network connection"));
        else
            _ = Task.Run(() => Run(shutdown));
    }

    /// <summary>Messages leave in order; those sent while the connection opens wait for it.</summary>
    public void Send(string text) => m_Outbox.Writer.TryWrite((Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text));

    public void Send(byte[] bytes) => m_Outbox.Writer.TryWrite((bytes, WebSocketMessageType.Binary));

    /// <summary>Sends what is waiting and says goodbye. A server that does not answer soon is cut off.</summary>
    public void Close()
    {
        if (m_Outbox.Writer.TryComplete())
            m_Abort.CancelAfter(s_CloseTimeout);
    }

    private async Task Run(CancellationToken shutdown)
    {
        using var link = shutdown.Register(m_Abort.Cancel);
        using var keeper = new ReasonKeeper();
        using var socket = new ClientWebSocket { Options = { KeepAliveInterval = s_PingInterval, KeepAliveTimeout = s_PingInterval } };
        try
        {
            await Connect(socket, keeper);
            m_Host.Post(() => Opened?.Invoke());
            var sending = SendAll(socket);
            await ReceiveAll(socket);
            Close();
            await sending;

            var (code, text) = ((int?)socket.CloseStatus ?? 0, socket.CloseStatusDescription ?? "");
            m_Host.Post(() => Closed?.Invoke(code, text));
        }
        catch (Exception exception)
        {
            Close();
            m_Host.Post(() => Failed?.Invoke(exception.Message));
        }
    }

    private async Task Connect(ClientWebSocket socket, ReasonKeeper keeper)
    {
        using var invoker = new HttpMessageInvoker(keeper, disposeHandler: false);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(m_Abort.Token);
        patience.CancelAfter(s_ConnectTimeout);
        socket.Options.CollectHttpResponseDetails = true;
        try
        {
            await socket.ConnectAsync(address, invoker, patience.Token);
        }
        catch (WebSocketException)
        {
            RefusalStatus = (int)socket.HttpStatusCode;
            RefusalReason = RefusalStatus == 0 ? "" : keeper.Reason;
            throw;
        }
    }

    /// <summary>Remembers the status line's words of the answer to the opening request, which the socket itself forgets.</summary>
    private sealed class ReasonKeeper() : DelegatingHandler(new SocketsHttpHandler { UseCookies = false })
    {
        public string Reason { get; private set; } = "";

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            var response = await base.SendAsync(request, token);
            Reason = response.ReasonPhrase ?? "";
            return response;
        }
    }

    private async Task SendAll(ClientWebSocket socket)
    {
        try
        {
            await foreach (var (bytes, type) in m_Outbox.Reader.ReadAllAsync(m_Abort.Token))
                await socket.SendAsync(bytes, type, endOfMessage: true, m_Abort.Token);

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", m_Abort.Token);
        }
        catch (Exception exception) when (exception is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The receiving side meets the same broken connection and reports it.
        }
    }

    private async Task ReceiveAll(ClientWebSocket socket)
    {
        var chunk = new byte[ChunkSize];
        using var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk.AsMemory(), m_Abort.Token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            message.Write(chunk, 0, part.Count);
            if (message.Length > LargestMessage)
                throw new InvalidDataException("The server's message is too large.");
            if (!part.EndOfMessage)
                continue;

            var bytes = message.ToArray();
            message.SetLength(0);
            if (part.MessageType == WebSocketMessageType.Text)
                m_Host.Post(() => TextReceived?.Invoke(Encoding.UTF8.GetString(bytes)));
            else
                m_Host.Post(() => BinaryReceived?.Invoke(bytes));
        }
    }
}
