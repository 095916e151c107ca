/*
 * Accepts connections on a background task, and Serve does the handshake by hand before a
 * WebSocket takes over the stream. Serve then records what arrives until the client closes. Each
 * new connection replaces m_Client, which is what Send, Close and Drop act on. The sending methods
 * block until done and need a client to have connected.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tovrane.Tests;

/// <summary>A real WebSocket server on a free loopback port. It talks to its newest client.</summary>
public sealed class SocketServer : IDisposable
{
    /// <summary>
    /// The fixed text that the WebSocket protocol has a server append to the client's key.
    /// </summary>
    private const string HandshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> m_Received = new();
    /// <summary>
    /// Set by Serve on a pool thread and read by the test's thread, so it is volatile.
    /// </summary>
    private volatile WebSocket? m_Client;
    private int m_Clients;

    public SocketServer()
    {
        m_Listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await m_Listener.AcceptTcpClientAsync());
        });
    }

    public string Url => $"ws://{m_Listener.LocalEndpoint}";

    /// <summary>The texts as they came, the binary messages in hexadecimal, and "bye" for a close.</summary>
    public string[] Received => [.. m_Received];

    /// <summary>How many connections have been accepted.</summary>
    public int Clients => m_Clients;

    public void Send(byte[] bytes) => m_Client!.SendAsync(bytes, WebSocketMessageType.Binary, true, default).Wait();

    public void Send(string text) => m_Client!.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default).Wait();

    /// <summary>
    /// Sends the close frame without waiting for the client's; the loop in Serve receives that one.
    /// </summary>
    public void Close() => m_Client!.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default).Wait();

    /// <summary>Cuts the line without a goodbye.</summary>
    public void Drop() => m_Client?.Abort();

    public void Dispose()
    {
        // The listener goes first, so that no later connection is accepted once the newest one is
        // cut.
        m_Listener.Dispose();
        Drop();
    }

    private async Task Serve(TcpClient connection)
    {
        Interlocked.Increment(ref m_Clients);
        var stream = connection.GetStream();
        // The reader may buffer ahead, but a client sends no frames before it has the 101 answer,
        // so none get lost in it.
        var reader = new StreamReader(stream);
        var key = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            key = line.Split(": ") is ["Sec-WebSocket-Key", var value] ? value : key;

        using var client = m_Client = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
        // The client checks this hash of its own key and refuses the connection when it differs.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSalt)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));

        var buffer = new byte[1024];
        while (await client.ReceiveAsync(buffer, default) is { MessageType: not WebSocketMessageType.Close } message)
        {
            // Only the part that this receive filled is kept, 5 of the 1024 bytes for "hello".
            var bytes = buffer[..message.Count];
            var isText = message.MessageType == WebSocketMessageType.Text;
            m_Received.Enqueue(isText ? Encoding.UTF8.GetString(bytes) : Convert.ToHexString(bytes));
        }

        // Answers a close that the client began, before "bye" is recorded. After Drop the receive
        // throws instead, so no "bye" appears.
        await client.CloseAsync(WebSocketCloseStatus.NormalClosure, "", default);
        m_Received.Enqueue("bye");
    }
}
