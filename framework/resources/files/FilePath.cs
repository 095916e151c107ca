namespace Brivo;

/// <summary>The folders of the program's files. Each ends in "/", and the writable ones are created on first use.</summary>
public static class FilePath
{
    public static string persistentDataPath => field ??= AsFolder(App.DataPath);

    /// <summary>The read-only files that ship with the program.</summary>
    public static string streamingAssetsPath => field ??= AsFolder(App.ContentPath);

    /// <summary>Downloaded files that take the place of shipped ones.</summary>
    public static string persistentDataPath4Res => field ??= GetPersistentPath("Res/");

    public static string persistentDataPath4Photo => field ??= GetPersistentPath("Photos/");
    public static string persistentDownloadCachePath => field ??= GetPersistentPath("Download/");

    /// <summary>A folder among the player's files; it is created when missing.</summary>
    public static string GetPersistentPath(string relative)
    {
        var folder = persistentDataPath + relative;
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>The downloaded copy of a file when there is one, else the place of the shipped one.</summary>
    public static string GetResPathInPersistentOrStream(string relative)
    {
        var downloaded = persistentDataPath4Res + relative;
        return File.Exists(downloaded) ? downloaded : streamingAssetsPath + relative;
    }

    /// <summary>The path cut before its last "/", that many times or until none is left.</summary>
    public static string GetParentDir(string path, int floor = 1)
    {
        for (; floor > 0 && path.LastIndexOf('/') is >= 0 and var slash; floor--)
            path = path[..slash];

        return path;
    }

    /// <summary>Appends the full path of every file of that name in a folder and below it.</summary>
    public static void GetFileInFolder(string folder, string fileName, List<string> outResult) =>
        outResult.AddRange(Walk(new DirectoryInfo(folder)).OfType<FileInfo>().Where(file => file.Name == fileName).Select(f => f.FullName));

    /// <summary>Appends the full path of every folder of that name below a folder.</summary>
    public static void GetFolderInFolder(string folder, string name, List<string> outResult) =>
        outResult.AddRange(Walk(new DirectoryInfo(folder)).OfType<DirectoryInfo>().Where(sub => sub.Name == name).Select(f => f.FullName));

    /// <summary>All that is below a folder: its files by name, then each subfolder with its content. Links are not followed.</summary>
    internal static IEnumerable<FileSystemInfo> Walk(DirectoryInfo folder)
    {
        if (!folder.Exists || (folder.Parent is not null && folder.Attributes.HasFlag(FileAttributes.System)))
            return [];

        var entries = folder.GetFileSystemInfos("*", new EnumerationOptions { AttributesToSkip = 0 });
        return entries.OrderBy(entry => entry is DirectoryInfo)
            .ThenBy(entry => entry.Name, StringComparer.Ordinal)
            .SelectMany(entry => entry is DirectoryInfo { LinkTarget: null } sub ? Walk(sub).Prepend(sub) : [entry]);
    }

    private static string AsFolder(string path) => Path.TrimEndingDirectorySeparator(path) + "/";
}
