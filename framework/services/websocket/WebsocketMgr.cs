using System.Globalization;

namespace Brivo;

/// <summary>
/// The one connection to a game server. It answers heartbeats, tries again a second after every failure, and reports on the global
/// bus. Without a connection, sending does nothing.
/// </summary>
public sealed class WebsocketMgr : TSceneSingleton<WebsocketMgr>
{
    private const float ReconnectSeconds = 1f;
    private const uint MessageIdCount = 253;

    private WebLink? m_Websocket;
    private int m_Mid;
    private int m_ConcentCount;
    private string m_CacheUri = "";

    private delegate byte[] MessageEncoder(uint mid, uint flag, uint mainid, uint subid, byte[]? body);

    /// <summary>Without an address it takes the last one, or else that of the app settings. Nothing while a connection exists.</summary>
    public void Connect(string? uri = null)
    {
        // A destroyed manager opens nothing: nobody could close what it opened, and its successor makes a connection of its own.
        if (m_Websocket is not null || IsDestroyed)
            return;

        if (!string.IsNullOrEmpty(uri))
            m_CacheUri = uri;
        else if (m_CacheUri.Length == 0)
            m_CacheUri = AppConfig.S.websocketUri;

        if (!Uri.TryCreate(m_CacheUri, UriKind.Absolute, out var address))
        {
            Log.e("Not a websocket address: {0}", m_CacheUri);
            return;
        }

        var link = m_Websocket = new WebLink(address);
        link.Opened += () => IfCurrent(link, () => EventSystem.S.Send(EngineEventID.OnWebSocketOpen, ++m_ConcentCount));
        link.TextReceived += text => IfCurrent(link, () => EventSystem.S.Send(EngineEventID.OnWebsocketStringMsg, text));
        link.BinaryReceived += bytes => OnBinary(link, bytes);
        link.Closed += (_, _) => IfCurrent(link, OnClosed);
        link.Failed += _ => IfCurrent(link, () => OnError(link.RefusalStatus, link.RefusalReason));
        link.Open();
    }

    /// <summary>The connection in use, or none.</summary>
    internal WebLink? Link => m_Websocket;

    public void SendMsg(string text) => m_Websocket?.Send(text);

    /// <summary>Sends a request; only the low four bits of the flag count.</summary>
    public void SendMsg(int flag, ushort mainid, ushort subid, byte[]? body) =>
        Send(MessageProtocol.encode, (uint)flag, mainid, subid, body);

    /// <summary>
    /// Sends a request whose protocol text is a letter, then the flag, main id and sub id in 1, 2 and 4 hexadecimal digits.
    /// </summary>
    public void SendMsg(string protocol, byte[]? body) => Send(MessageProtocol.encode, protocol, body);

    public void SendNotify(string protocol, byte[]? body) => Send(MessageProtocol.encodeNotify, protocol, body);

    public void ReConnect()
    {
        DestroySocket();
        EventSystem.S.Send(EngineEventID.OnWebSocketReConnect);
        ConnectSoon();
    }

    /// <summary>Closes and forgets the connection, without an event.</summary>
    public void DestroySocket()
    {
        m_Websocket?.Close();
        m_Websocket = null;
    }

    /// <summary>Ends the connection; the manager itself stays.</summary>
    public new void Destroy() => DestroySocket();

    protected override void WhenDestroyed() => DestroySocket();

    private static uint ReadHex(string text, int start, int length) =>
        uint.Parse(text.AsSpan(start, length), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    private void Send(MessageEncoder encode, string protocol, byte[]? body) =>
        Send(encode, ReadHex(protocol, 1, 1), ReadHex(protocol, 2, 2), ReadHex(protocol, 4, 4), body);

    private void Send(MessageEncoder encode, uint flag, uint mainid, uint subid, byte[]? body)
    {
        if (m_Websocket is null)
            return;

        var mid = (uint)m_Mid++ % MessageIdCount + 1;
        m_Websocket.Send(PackageProtocol.encode(PackageType.PKG_DATA, encode(mid, flag, mainid, subid, body)));
    }

    /// <summary>A forgotten connection still reports for a while, and must not be taken for the present one.</summary>
    private void IfCurrent(WebLink link, Action handler)
    {
        if (link == m_Websocket)
            handler();
    }

    /// <summary>
    /// A forgotten connection's heartbeat still counts while no other has taken its place: it starts a reconnect. Once the manager
    /// is destroyed, none counts.
    /// </summary>
    private void OnBinary(WebLink link, byte[] bytes)
    {
        var isCurrent = link == m_Websocket;
        if (IsDestroyed || (!isCurrent && m_Websocket is not null))
            return;

        if (PackageProtocol.decode(bytes) is not { } package)
            return;

        if (package.type == PackageType.PKG_HEARTBEAT)
            AnswerHeartbeat();
        else if (isCurrent)
            EventSystem.S.Send(EngineEventID.OnWebsocketBinaryRecv, package.body);
    }

    private void AnswerHeartbeat()
    {
        if (m_Websocket is null)
        {
            ReConnect();
            return;
        }

        m_Websocket.Send(PackageProtocol.encode(PackageType.PKG_HEARTBEAT));
        EventSystem.S.Send(EngineEventID.OnWebSocketHeart);
    }

    private void OnClosed()
    {
        m_Websocket = null;
        EventSystem.S.Send(EngineEventID.OnWebSocketClose);
    }

    private void OnError(int status, string message)
    {
        DestroySocket();
        var text = status == 0
            ? ""
            : string.Format(CultureInfo.InvariantCulture, "Status Code from Server: {0} and Message: {1}", status, message);
        EventSystem.S.Send(EngineEventID.OnWebsocketError, text);
        ConnectSoon();
    }

    private void ConnectSoon() => Timer.S.CallWithDelay(() => Connect(), ReconnectSeconds);
}
