using Brivo;

namespace Tovrane.Game;

/// <summary>Keeps portraits as PNG files in the player's folder. A name gets ".png" unless it ends with that.</summary>
public static class PortraitSaver
{
    private const string Extension = ".png";

    public static string persistentDataPath4Portrait => Directory.CreateDirectory(FilePath.persistentDataPath + "portrait/").FullName;

    public static bool Save(RenderTexture rt, string filename)
    {
        WriteAndDestroy(rt.Read(), filename);
        return true;
    }

    public static Sprite GetSprite(RenderTexture rt) => new(rt.Read());

    /// <summary>Writes the sprite's texture and then destroys it.</summary>
    public static void SaveSprite(Sprite sprite, string filename) => WriteAndDestroy(sprite.Resolve(sprite.Size).Texture!, filename);

    public static void Delete(string filename) => File.Delete(PathOf(filename));

    /// <summary>Null when there is no such portrait.</summary>
    public static byte[]? GetImageByte(string filename) => File.Exists(PathOf(filename)) ? File.ReadAllBytes(PathOf(filename)) : null;

    /// <summary>Null when there is no such portrait, or it is no picture.</summary>
    public static Sprite? LoadTexture2Sprite(string filename) =>
        GetImageByte(filename) is { } bytes && ImageFile.Decode(bytes) is { } texture ? new Sprite(texture) : null;

    private static string PathOf(string filename) =>
        persistentDataPath4Portrait + filename + (filename.EndsWith(Extension, StringComparison.OrdinalIgnoreCase) ? "" : Extension);

    private static void WriteAndDestroy(Texture texture, string filename)
    {
        AtomicFile.Write(PathOf(filename), texture.EncodePng());
        texture.Destroy();
    }
}
