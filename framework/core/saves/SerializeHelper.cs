using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brivo;

/// <summary>
/// Writes and reads records. JSON holds the public fields and properties; on reading, unknown keys are skipped, members without
/// a key keep their constructor's value, and what does not fit is mended (<see cref="RecordReader"/>). Failures are logged, and give
/// false or null: on reading, only a text that is not the cipher's or holds no JSON object fails.
/// </summary>
public static class SerializeHelper
{
    private const string JsonFailed = "DeserializeJson Failed!";

    private static readonly JsonSerializerOptions s_JsonOptions = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Replaces the file in one step; after a failure the old one is still there.</summary>
    public static bool SerializeJson(string? path, object? obj, bool encrypt)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.w("SerializeJson Without Valid Path.");
            return false;
        }

        if (obj is null)
        {
            Log.w("SerializeJson obj is Null.");
            return false;
        }

        return ERunner.Run(() =>
        {
            var text = JsonSerializer.Serialize(obj, s_JsonOptions);
            if (encrypt)
                text = EncryptUtil.AesStr(text, SaveCipherSettings.S.KeyText, SaveCipherSettings.S.IvText);

            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text));
        });
    }

    /// <summary>A missing or empty file gives null without a log line.</summary>
    public static T? DeserializeJson<T>(string? path, bool encrypt) where T : class
    {
        if (!string.IsNullOrEmpty(path))
            return File.Exists(path) ? ReadJson<T>(() => File.OpenRead(path), encrypt) : null;

        Log.w("DeserializeJson Without Valid Path.");
        return null;
    }

    /// <summary>Reads the stream to its end and closes it.</summary>
    public static T? DeserializeJson<T>(Stream? stream, bool encrypt) where T : class
    {
        if (stream is not null)
            return ReadJson<T>(() => stream, encrypt);

        Log.w(JsonFailed);
        return null;
    }

    /// <summary>Reads a file that the <see cref="FileMgr"/> finds.</summary>
    public static T? DeserializeJsonRelativePath<T>(string relativePath, bool encrypt) where T : class =>
        ReadJson<T>(
            () => new MemoryStream(FileMgr.S.ReadSync(relativePath) ?? throw new FileNotFoundException(null, relativePath)), encrypt);

    /// <summary>
    /// Reads a record of the bundle index, and closes the stream. It may be a download, so no other object is ever built.
    /// </summary>
    public static AssetDataPackage.SerializeData? DeserializeBinary(Stream? stream)
    {
        AssetDataPackage.SerializeData? data = null;
        using (stream)
        {
            if (stream is not null)
                ERunner.Run(() => data = AssetDataPackage.ReadFields(JsonElement.Parse(new StreamReader(stream).ReadToEnd())));
        }

        if (data is null)
            Log.w("DeserializeBinary Failed!");

        return data;
    }

    private static T? ReadJson<T>(Func<Stream> open, bool encrypt) where T : class
    {
        // Outside the guard: a broken installation must stop the start, not make a sound save look damaged.
        var cipher = encrypt ? SaveCipherSettings.S : null;
        try
        {
            using var reader = new StreamReader(open());
            var text = reader.ReadToEnd();
            if (text.Length == 0)
                return null;

            var json = cipher is null ? text : EncryptUtil.UnAesStr(text, cipher.KeyText, cipher.IvText);
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (typeof(T).IsAssignableTo(typeof(JsonNode)))
                return root.Deserialize<T>(s_JsonOptions);

            // Only a text that is no record at all costs the record; within one, what does not fit is mended.
            return root.ValueKind == JsonValueKind.Object
                ? RecordReader.Read<T>(root, s_JsonOptions)
                : throw new InvalidDataException($"The text holds no {typeof(T).Name}.");
        }
        catch (Exception exception)
        {
            Log.e(exception);
            Log.w(JsonFailed);
            return null;
        }
    }
}
