namespace Brivo;

/// <summary>
/// Finds a data file by its relative path: a copy in one of the search folders is preferred to the one in the installed package, which
/// is the folder of the shipped files. Any thread may read, once the search folders are set up.
/// </summary>
public class FileMgr : TSingleton<FileMgr>
{
    private readonly List<string> m_SearchDirList = [];
    private string m_StreamingAssetsPath = "";
    private DirectoryInfo? m_Package;

    private IEnumerable<FileInfo> PackageFiles => m_Package is null ? [] : FilePath.Walk(m_Package).OfType<FileInfo>();

    public override void OnSingletonInit()
    {
        AddSearchPath(FilePath.persistentDataPath4Res);
        InitStreamingAssetPath();
        try
        {
            var package = new DirectoryInfo(m_StreamingAssetsPath);
            m_Package = package.Exists ? package : throw new DirectoryNotFoundException($"There is no folder {m_StreamingAssetsPath}.");
        }
        catch (Exception exception) when (exception is IOException or ArgumentException)
        {
            Log.e("FileMgr OnSingletonInit==》{0}/n{1}", exception.Message, exception.StackTrace);
        }
    }

    public void AddSearchPath(string folder) => m_SearchDirList.Add(folder);

    public void InitStreamingAssetPath() => m_StreamingAssetsPath = FilePath.streamingAssetsPath;

    /// <summary>The file's path in the first search folder that holds it, or null.</summary>
    public string? FindFilePathInExteral(string fileName) =>
        m_SearchDirList.Select(folder => $"{folder}/{fileName}").FirstOrDefault(File.Exists);

    /// <summary>The path of the shipped file, or null.</summary>
    public string? FindFilePathInternal(string fileName) =>
        File.Exists(m_StreamingAssetsPath + fileName) ? m_StreamingAssetsPath + fileName : null;

    public string? FindFilePath(string fileName) => FindFilePathInExteral(fileName) ?? FindFilePathInternal(fileName);

    /// <summary>Whether a search folder or the package holds the file; in the package, letter case does not count.</summary>
    public bool FileExists(string fileName) =>
        FindFilePath(fileName) is not null
        || PackageFiles.Any(file => EntryName(file).Equals(fileName, StringComparison.OrdinalIgnoreCase));

    public bool FindResInAppInternal(string fileName) => FindFilePathInternal(fileName) is not null;

    /// <summary>The content of a file; a file that is nowhere is logged and gives null.</summary>
    public byte[]? ReadSync(string fileName) => ReadSyncExtenal(fileName) ?? ReadSyncInternal(fileName);

    public byte[]? ReadSyncExtenal(string fileName) => ReadSyncByAbsoluteFilePath(FindFilePathInExteral(fileName));

    public byte[]? ReadSyncInternal(string fileName)
    {
        if (m_Package is null)
        {
            Log.e("can't open apk");
            return null;
        }

        var bytes = ReadSyncByAbsoluteFilePath(m_StreamingAssetsPath + fileName);
        if (bytes is null)
            Log.e("Can't Find File {0}", fileName);

        return bytes;
    }

    public byte[]? ReadSyncByAbsoluteFilePath(string? path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>Opens a file by its full path; null when there is none, which is logged for a file of the package.</summary>
    public Stream? OpenReadStream(string? path)
    {
        if (File.Exists(path))
            return File.OpenRead(path);
        if (path is not null && path.StartsWith(m_StreamingAssetsPath, StringComparison.Ordinal))
            Log.e("Can't Find File {0}", path);

        return null;
    }

    /// <summary>Appends the full path of every file of the package whose relative path ends with the name.</summary>
    public void GetFileInInner(string fileName, List<string> outResult) =>
        outResult.AddRange(PackageFiles.Where(file => EntryName(file).EndsWith(fileName, StringComparison.Ordinal))
            .Select(f => f.FullName));

    private string EntryName(FileInfo file) => Path.GetRelativePath(m_StreamingAssetsPath, file.FullName).Replace('\\', '/');
}
