namespace Brivo;

/// <summary>The kinds of package; the numbers go over the wire.</summary>
public enum PackageType
{
    PKG_DATA = 0,
    PKG_HANDSHAKE = 1,
    PKG_HANDSHAKE_ACK = 2,
    PKG_HEARTBEAT = 3,
    PKG_DATA_CLOSE = 4,
    PKG_KICK = 5,
}

/// <summary>The outer frame: one for each binary WebSocket message.</summary>
public sealed record Package(PackageType type, byte[] body)
{
    public int length => body.Length;
}
