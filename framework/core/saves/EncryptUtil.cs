using System.Security.Cryptography;
using System.Text;

namespace Brivo;

/// <summary>The saves' cipher: AES-128 in CBC mode, written as Base64. It deters editing by hand and keeps no secret.</summary>
public static class EncryptUtil
{
    private const int MaterialLength = 16;

    public static string AesStr(string text, string keyText, string ivText)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var aes = CreateCipher(keyText);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), FormatByte(ivText, Encoding.UTF8)));
    }

    public static string UnAesStr(string base64, string keyText, string ivText)
    {
        using var aes = CreateCipher(keyText);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), FormatByte(ivText, Encoding.UTF8)));
    }

    /// <summary>Key or IV material: the first 16 characters of the text's Base64 form, in upper case.</summary>
    public static byte[] FormatByte(string text, Encoding encoding) =>
        encoding.GetBytes(Convert.ToBase64String(encoding.GetBytes(text))[..MaterialLength].ToUpperInvariant());

    private static Aes CreateCipher(string keyText)
    {
        var aes = Aes.Create();
        aes.Key = FormatByte(keyText, Encoding.UTF8);
        return aes;
    }
}
