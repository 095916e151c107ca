namespace Brivo;

/// <summary>One platform's answers about the device, and its packing of HTTP payloads.</summary>
public interface IAccountAdapter
{
    string GetOpenUdid();

    int GetSystemVersion();

    /// <summary>A request's payload, compressed and encrypted; null on a platform that cannot.</summary>
    byte[]? Encrypt(string json);

    /// <summary>A response's payload, decrypted; null on a platform that cannot.</summary>
    byte[]? Decrypt(byte[] data);
}
