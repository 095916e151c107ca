namespace Brivo;

/// <summary>The kinds of message; the numbers go over the wire.</summary>
public enum MessageType
{
    MSG_RESPONSE = 1,
    MSG_REQUEST = 2,
    MSG_NOTIFY = 3,
    MSG_PUSH = 4,
}

/// <summary>The inner frame, which is the body of a data package.</summary>
/// <param name="route">The type's letter, the flag and both ids as one key, such as "S0120034".</param>
/// <param name="mid">The sequence number.</param>
public sealed record Message(MessageType type, string route, uint mid, uint flag, uint mainid, uint subid, byte[] data);
