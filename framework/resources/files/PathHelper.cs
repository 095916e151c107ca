namespace Brivo;

/// <summary>Cuts path strings.</summary>
public static class PathHelper
{
    /// <summary>The text before the last dot, unless that is the first character.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(name))]
    public static string? FileNameWithoutSuffix(string? name) => name?.LastIndexOf('.') is > 0 and int dot ? name[..dot] : name;

    /// <summary>"Icon" for "Assets/Res/UI/Icon.png".</summary>
    public static string FullAssetPath2Name(string fullPath)
    {
        var name = FileNameWithoutSuffix(fullPath);
        return name.LastIndexOf('/') is > 0 and var slash ? name[(slash + 1)..] : name;
    }

    /// <summary>The full path of a file's folder, ending in "/".</summary>
    public static string GetFolderPath(string filePath) => Path.GetDirectoryName(Path.GetFullPath(filePath)) + "/";
}
