/*
 * Stores pairs of guide positions as unencrypted JSON, under the same file name in two folders.
 * Saving writes both copies, reading uses the shipped one, and the export rebuilds the shipped
 * folder from the working copies alone.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Two places that a guide points at, as text.</summary>
public class GuideInfo
{
    public string? Position1 { get; set; }
    public string? Position2 { get; set; }
}

/// <summary>For authoring tools: keeps <see cref="GuideInfo"/> files in a working folder and among the shipped files.</summary>
public static class GuideInfoHelper
{
    private const string Folder = "GuideInfo";

    /// <summary>
    /// Creates the folder when it is missing, so an export without any saved guide finds it empty
    /// instead of throwing.
    /// </summary>
    private static string EditorFolder => Directory.CreateDirectory(Path.Combine(App.ContentPath, "..", Folder)).FullName;

    private static string ShippedFolder => Path.Combine(FilePath.streamingAssetsPath, Folder);

    public static string GetEditorPath(string name) => $"{EditorFolder}/{FileName(name)}";

    public static string GetRuntimePath(string name) => $"{Folder}/{FileName(name)}";

    public static void SaveGuideInfo(string name, GuideInfo info)
    {
        SerializeHelper.SerializeJson(GetEditorPath(name), info, encrypt: false);
        Ship(FileName(name), info);
    }

    public static GuideInfo? GetGuideInfo(string name) =>
        SerializeHelper.DeserializeJsonRelativePath<GuideInfo>(GetRuntimePath(name), encrypt: false);

    /// <summary>Replaces the shipped files by those of the working folder.</summary>
    public static void ExportAllGuideInfos()
    {
        // Deleting first also removes shipped guides that have no working copy.
        if (Directory.Exists(ShippedFolder))
            Directory.Delete(ShippedFolder, recursive: true);

        Directory.CreateDirectory(ShippedFolder);
        foreach (var path in Directory.GetFiles(EditorFolder))
            Ship(Path.GetFileName(path), SerializeHelper.DeserializeJson<GuideInfo>(path, encrypt: false));

        Log.i("Export Success");
    }

    /// <summary>
    /// The name "shop" gives "guide_shop.bin"; the content is JSON in spite of the extension.
    /// </summary>
    private static string FileName(string name) => $"guide_{name}.bin";

    /// <summary>
    /// Takes a complete file name, since the export passes names read from disk, which already
    /// carry the prefix and extension.
    /// </summary>
    private static void Ship(string fileName, GuideInfo? info) =>
        SerializeHelper.SerializeJson(Path.Combine(Directory.CreateDirectory(ShippedFolder).FullName, fileName), info, encrypt: false);
}
