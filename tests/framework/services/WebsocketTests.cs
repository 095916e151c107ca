/*
 * Runs WebsocketMgr against a local server and checks the bytes on the wire, the events raised,
 * and what happens when a connection drops, closes, is refused or is destroyed. Most tests begin
 * with the Connect helper, which opens the socket and hands back an emptied EventRecorder. After
 * that they send from either side and let UntilBackground run until the expected traffic has
 * arrived, because the socket works in the background. Heartbeats matter most: depending on the
 * state of the link they are echoed, dropped or lead to a reconnection.
 */
using Brivo;
using CsCheck;

namespace Tovrane.Tests.Framework;

public class WebsocketTests
{
    [Fact]
    public void MessagesAreFramedNumberedAndHeartbeatsEchoed() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new SocketServer();
        var events = Connect(stage, server.Url, "OnWebSocketOpen 1");

        // Goes out as 00000007 01 2F 05 1234 AABB: four bytes of header with the length 7 of what
        // follows, the running number, the kind, then the arguments. In the kind byte the low
        // digit F of 0x1F is kept and the high digit becomes 2. The "N1" of the next message
        // becomes 31 in the same place.
        WebsocketMgr.S.SendMsg(0x1F, 5, 0x1234, [0xAA, 0xBB]);
        WebsocketMgr.S.SendNotify("N1FF0001", null);
        WebsocketMgr.S.SendMsg("hello");
        server.Send([3, 0, 0, 0]);
        // The event carries the bytes after the four of the header, here 010203.
        server.Send([0, 0, 0, 99, 1, 2, 3]);
        server.Send("héllo");
        stage.UntilBackground(() => server.Received.Length == 4 && events.Count == 3);
        Assert.Equal(["00000007012F051234AABB", "000000050231FF0001", "hello", "03000000"], server.Received);
        Assert.Equal(["OnWebSocketHeart", "OnWebsocketBinaryRecv 010203", "OnWebsocketStringMsg héllo"], events.Take());

        // Numbers 1 and 2 are used up, and the text "hello" took none. These 252 messages get 3 to
        // 253 and then 1, so the count wraps after FD and skips 0.
        for (var sent = 2; sent < 254; sent++)
            WebsocketMgr.S.SendMsg("C000FFFF", []);

        // 256 does not fit the one byte of its argument. The frame list below shows that the
        // failed call put nothing on the wire.
        Assert.Throws<OverflowException>(() => WebsocketMgr.S.SendMsg(0, 256, 0, null));
        // 1 << 24 is 16,777,216, the first length that three bytes cannot express.
        Assert.Throws<ArgumentOutOfRangeException>(() => PackageProtocol.encode(PackageType.PKG_DATA, new byte[1 << 24]));
        WebsocketMgr.S.DestroySocket();
        // "bye" is the last thing sent on a link, so once it is here the numbered messages before
        // it have arrived too.
        stage.UntilBackground(() => server.Received[^1] == "bye");
        Assert.Equal(["00000005FD2000FFFF", "00000005012000FFFF", "bye"], server.Received[^3..]);
    });

    [Fact]
    public void ADroppedConnectionReturnsAndAClosedOneDoesNot() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new SocketServer();
        var events = Connect(stage, server.Url, "OnWebSocketOpen 1");

        server.Drop();
        stage.UntilBackground(() => events.Count == 2);
        // A drop is reported as an error with an empty message, and the manager then reconnects
        // without being asked.
        Assert.Equal(["OnWebsocketError ", "OnWebSocketOpen 2"], events.Take());

        // The late close and heartbeat of the old connection must not make the manager forget or answer on the new one.
        // The old connection's last word comes after its heartbeat, which then cannot fall into the gap that reconnecting leaves.
        var old = WebsocketMgr.S.Link!;
        var oldIsOver = false;
        // The old link may end by closing or by failing, so both set the flag.
        old.Closed += (_, _) => oldIsOver = true;
        old.Failed += _ => oldIsOver = true;
        server.Send([3, 0, 0, 0]);
        WebsocketMgr.S.DestroySocket();
        WebsocketMgr.S.Connect();
        stage.UntilBackground(() => events.Count > 0 && server.Received.Contains("bye") && oldIsOver);
        WebsocketMgr.S.ReConnect();
        stage.UntilBackground(() => events.Count == 3);
        // DestroySocket adds no event of its own, and a plain Connect only reports its opening.
        // ReConnect announces itself before the opening that follows.
        Assert.Equal(["OnWebSocketOpen 3", "OnWebSocketReConnect", "OnWebSocketOpen 4"], events.Take());
        Assert.DoesNotContain("03000000", server.Received);

        server.Close();
        stage.UntilBackground(() => events.Count > 0);
        // A close by the server must not lead to a new connection. The extra 1.5 seconds give an
        // unwanted one time to show up in the events.
        var end = Time.RealNow + 1.5f;
        stage.UntilBackground(() => Time.RealNow > end);
        Assert.Equal(["OnWebSocketClose"], events.Take());
    });

    [Fact]
    public void AHeartbeatAfterTheConnectionIsGoneReconnects() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new SocketServer();
        var events = Connect(stage, server.Url, "OnWebSocketOpen 1");

        server.Send([3, 0, 0, 0]);
        WebsocketMgr.S.DestroySocket();
        stage.UntilBackground(() => events.Count == 2);

        // With the link destroyed the heartbeat cannot be answered, so it makes the manager
        // reconnect instead of echoing.
        Assert.Equal(["OnWebSocketReConnect", "OnWebSocketOpen 2"], events.Take());
        Assert.DoesNotContain("03000000", server.Received);
    });

    [Fact]
    public void ADestroyedManagerLetsALateHeartbeatGoAndOpensNothing() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new SocketServer();
        var events = Connect(stage, server.Url, "OnWebSocketOpen 1");
        var link = WebsocketMgr.S.Link!;
        var isOver = false;
        link.Closed += (_, _) => isOver = true;
        link.Failed += _ => isOver = true;

        // The heartbeat comes in before the goodbye, so it has been handled once the connection is over.
        server.Send([3, 0, 0, 0]);
        WebsocketMgr.S.DestroyNow();
        stage.UntilBackground(() => isOver);
        var end = Time.RealNow + 1.5f;
        stage.UntilBackground(() => Time.RealNow > end);

        Assert.Empty(events.Take());
        // Unlike DestroySocket, DestroyNow ends the manager itself, so the same heartbeat must
        // neither open a second client nor be echoed.
        Assert.Equal(1, server.Clients);
        Assert.DoesNotContain("03000000", server.Received);
    });

    [Theory]
    [InlineData("404 Go Away", "404 and Message: Go Away")]
    [InlineData("503 Service Unavailable", "503 and Message: Service Unavailable")]
    public void ARefusalNamesTheServersStatusInItsOwnWords(string statusLine, string expected) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new LoopbackServer(_ => $"HTTP/1.1 {statusLine}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

        Connect(stage, server.Url.Replace("http", "ws"), $"OnWebsocketError Status Code from Server: {expected}");
        // The second request shows that a refused connection is tried again.
        stage.UntilBackground(() => server.Requests.Length == 2);
    });

    [Fact]
    public void GarbageBreaksNothing() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var server = new SocketServer();
        var events = Connect(stage, server.Url, "OnWebSocketOpen 1");
        // A message that cannot be decoded adds null here, so garbage is recorded without stopping
        // the test.
        List<string?> routes = [];
        EventSystem.S.Register(
            EngineEventID.OnWebsocketBinaryRecv, (_, args) => routes.Add(MessageProtocol.decode((byte[])args[0])?.route));

        Gen.Byte.Array[0, 12].Sample(server.Send, iter: 500, threads: 1);
        // A well-formed frame sent after the garbage: length 5, number 7, then 14 AB 0010, which
        // reads back as S4AB0010. Its arrival means the garbage ahead of it has been dealt with on
        // a connection that still works.
        server.Send([0, 0, 0, 5, 7, 0x14, 0xAB, 0x00, 0x10]);
        stage.UntilBackground(() => routes.Contains("S4AB0010"));

        Assert.DoesNotContain(events.Take(), heard => heard.StartsWith("OnWebsocketError", StringComparison.Ordinal));
        Assert.NotEmpty(stage.Warnings);
    });

    /// <summary>
    /// Listens to the socket events before connecting, so the first one cannot be missed, and
    /// asserts that it is the expected one. Take empties the recorder, so callers count from zero.
    /// The ids are picked by range, which relies on the socket events lying between
    /// OnWebSocketClose and OnWebsocketError.
    /// </summary>
    private static EventRecorder Connect(TestStage stage, string url, string expected)
    {
        var ids =
            Enum.GetValues<EngineEventID>().Where(id => id is >= EngineEventID.OnWebSocketClose and <= EngineEventID.OnWebsocketError);
        var events = new EventRecorder().Listen([.. ids]);
        WebsocketMgr.S.Connect(url);
        stage.UntilBackground(() => events.Count > 0);
        Assert.Equal([expected], events.Take());
        return events;
    }
}
