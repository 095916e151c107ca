using System.Buffers.Binary;
using System.Text;

namespace Brivo;

/// <summary>
/// A message on the wire: its sequence number, its type and flag in four bits each, its main id in one byte, its sub id in two
/// (big-endian), and its data.
/// </summary>
public static class MessageProtocol
{
    private const int HeaderLength = 5;
    private const int FlagBits = 4;
    private const uint FlagMask = 0xF;

    /// <summary>By type number.</summary>
    private const string RouteLetters = "FSCNP";

    /// <summary>A request. It throws an overflow error when the sequence number or the main id is above 255.</summary>
    public static byte[] encode(uint mid, uint flag, uint mainid, uint subid, byte[]? body) =>
        Encode(MessageType.MSG_REQUEST, mid, flag, mainid, subid, body);

    public static byte[] encodeNotify(uint mid, uint flag, uint mainid, uint subid, byte[]? body) =>
        Encode(MessageType.MSG_NOTIFY, mid, flag, mainid, subid, body);

    /// <summary>Null, with a warning, without a whole header or for an unknown type.</summary>
    public static Message? decode(byte[] bytes)
    {
        if (bytes.Length < HeaderLength || bytes[1] >> FlagBits >= RouteLetters.Length)
        {
            Log.w("Dropped a malformed message of {0} bytes.", bytes.Length);
            return null;
        }

        var (type, flag, mainid, subid) = (bytes[1] >> FlagBits, bytes[1] & FlagMask, bytes[2], ReadShort(bytes, 3));
        var route = $"{RouteLetters[type]}{flag:D1}{mainid:X2}{subid:X4}";
        return new Message((MessageType)type, route, bytes[0], flag, mainid, subid, bytes[HeaderLength..]);
    }

    public static void WriteInt(byte[] bytes, int offset, uint value) => BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(offset), value);

    public static void WriteShort(byte[] bytes, int offset, ushort value) =>
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(offset), value);

    public static ushort ReadShort(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));

    public static void WriteBytes(byte[] bytes, int offset, byte[] source) => source.CopyTo(bytes, offset);

    public static int ByteLength(string text) => Encoding.UTF8.GetByteCount(text);

    private static byte[] Encode(MessageType type, uint mid, uint flag, uint mainid, uint subid, byte[]? body)
    {
        var typeAndFlag = (byte)(((uint)type << FlagBits) | (flag & FlagMask));
        return [checked((byte)mid), typeAndFlag, checked((byte)mainid), (byte)(subid >> 8), (byte)subid, .. body ?? []];
    }
}
