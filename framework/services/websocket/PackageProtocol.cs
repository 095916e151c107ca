namespace Brivo;

/// <summary>A package on the wire: its type in one byte, the length of its body in three (big-endian), and the body.</summary>
public static class PackageProtocol
{
    private const int HeaderLength = 4;
    private const int LongestBody = 0xFFFFFF;

    public static byte[] encode(PackageType type) => encode(type, []);

    /// <summary>Throws for a body whose length does not fit the header.</summary>
    public static byte[] encode(PackageType type, byte[] body)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(body.Length, LongestBody);
        return [(byte)type, (byte)(body.Length >> 16), (byte)(body.Length >> 8), (byte)body.Length, .. body];
    }

    /// <summary>
    /// The body is all that follows the header, whatever length that names. Null, with a warning, without a whole header.
    /// </summary>
    public static Package? decode(byte[] bytes)
    {
        if (bytes.Length >= HeaderLength)
            return new Package((PackageType)bytes[0], bytes[HeaderLength..]);

        Log.w("Dropped a package of {0} bytes.", bytes.Length);
        return null;
    }
}
