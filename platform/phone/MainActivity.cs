/*
 * Defines the static methods of the app's main activity class on the host bridge, and offers Call
 * to reach them with the current activity as first argument. Request bodies can be gzipped,
 * encrypted and decrypted here; both cipher directions derive the same key from the device's
 * unique id.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Stage.Platform;

/// <summary>The static operations of the app's main activity class.</summary>
public static class MainActivity
{
    private const int SystemVersion = 30;
    /// <summary>
    /// AES works in blocks of 16 bytes, and CBC needs an initialization vector of one block.
    /// Encrypt and Decrypt must agree on this length.
    /// </summary>
    private const int IvLength = 16;

    public static string ClassName => App.Identifier + ".PlayerActivity";

    /// <summary>Calls a static operation whose first argument is the current activity.</summary>
    public static T Call<T>(string method, params object?[] arguments) =>
        HostBridge.Current.GetClass(ClassName).Call<T>(method, [HostBridge.Current.Activity, .. arguments]);

    internal static void Define(HostBridge bridge) => bridge.Define(ClassName)
        .Method("GetOpenUdid", (HostObject _) => PlatformServices.Current.Device.UniqueId)
        .Method("GetAndroidVersion", () => SystemVersion)
        .Method("HttpCompress", (HostObject _, string json) => Compress(json))
        .Method("HttpEncrypt", (HostObject _, byte[] data) => Encrypt(data))
        .Method("HttpDecrypt", (HostObject _, byte[] data) => Decrypt(data))
        .Method("ApplovinMaxAdsLog", (HostObject _) => App.IsDebug)
        .Method("AfInitSuccess", (HostObject _) =>
        {
            ServiceJournal.Record(PhoneHost.JournalName, "AfInitSuccess");
            return true;
        });

    private static byte[] Compress(string text)
    {
        using var packed = new MemoryStream();
        // The inner using closes the gzip stream before ToArray, since the last data and the
        // trailer are written only on closing. ToArray still works on the closed memory stream.
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest))
            zip.Write(Encoding.UTF8.GetBytes(text));

        return packed.ToArray();
    }

    /// <summary>
    /// Returns the random vector followed by the padded ciphertext: 20 bytes of data become 16 + 32
    /// = 48. The new vector makes equal inputs give different outputs.
    /// </summary>
    private static byte[] Encrypt(byte[] data)
    {
        using var cipher = CreateCipher();
        var iv = RandomNumberGenerator.GetBytes(IvLength);
        return [.. iv, .. cipher.EncryptCbc(data, iv)];
    }

    /// <summary>
    /// Expects the layout that Encrypt returns. Input shorter than 16 bytes throws when it is
    /// sliced.
    /// </summary>
    private static byte[] Decrypt(byte[] data)
    {
        using var cipher = CreateCipher();
        return cipher.DecryptCbc(data.AsSpan(IvLength), data.AsSpan(0, IvLength));
    }

    // No server shares a key with this stand-in, so each installation has its own.
    private static Aes CreateCipher()
    {
        // Hashing turns an id of any length into the 32 bytes of an AES-256 key. Data encrypted
        // under one id cannot be read under another. The caller disposes the cipher.
        var cipher = Aes.Create();
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(PlatformServices.Current.Device.UniqueId));
        return cipher;
    }
}
