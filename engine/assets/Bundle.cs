using System.IO.Compression;
using System.Text;

namespace Stage;

/// <summary>
/// A file of assets: a zip archive with one entry for each, named by the asset and an extension that tells its kind. An entry of the
/// kind ".link" holds a path of the catalogue, which is how a bundle offers a template. Any unknown kind is a <see cref="TextAsset"/>.
/// </summary>
public sealed class Bundle : Asset
{
    private readonly ZipArchive m_Archive;
    private readonly List<string> m_AssetNames = [];
    private readonly Dictionary<string, ZipArchiveEntry> m_Entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<ZipArchiveEntry, Asset> m_Loaded = [];

    private Bundle(ZipArchive archive)
    {
        m_Archive = archive;
        var files = archive.Entries.Where(entry => entry.Name.Length > 0).ToList();
        foreach (var file in files)
        {
            m_AssetNames.Add(file.FullName);
            m_Entries.TryAdd(file.FullName, file);
            m_Entries.TryAdd(Path.ChangeExtension(file.FullName, null), file);
        }

        // Afterwards, so that a bare name never shadows another entry's path.
        foreach (var file in files)
            m_Entries.TryAdd(Path.GetFileNameWithoutExtension(file.Name), file);
    }

    /// <summary>The paths of its assets. An asset is also found without its extension or by its bare name, in any case.</summary>
    public IReadOnlyCollection<string> AssetNames => m_AssetNames;

    /// <summary>Reads a bundle into memory, so that its file may be replaced; null when it is missing or damaged.</summary>
    public static Bundle? Open(string path)
    {
        try
        {
            return new Bundle(new ZipArchive(new MemoryStream(File.ReadAllBytes(path)))) { Name = Path.GetFileName(path) };
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static AssetRequest OpenAsync(string path) => new(() => Open(path));

    /// <summary>The asset of a name; null when there is none, when it is damaged or once the bundle is unloaded.</summary>
    public IDestroyable? Load(string name)
    {
        if (IsDestroyed || !m_Entries.TryGetValue(name, out var entry))
            return null;
        if (m_Loaded.TryGetValue(entry, out var known) && known.IsAlive())
            return known;
        if (Read(entry) is not { } bytes)
            return null;

        var kind = Path.GetExtension(entry.Name).ToLowerInvariant();
        if (kind == ".link")
            return Assets.Load(Encoding.UTF8.GetString(bytes).Trim());

        if (Decode(kind, bytes) is not { } asset)
            return null;

        asset.Name = Path.GetFileNameWithoutExtension(entry.Name);
        return m_Loaded[entry] = asset;
    }

    public AssetRequest LoadAsync(string name) => new(() => Load(name));

    /// <summary>Closes the bundle. The assets loaded from it are destroyed with it, or live on with their users.</summary>
    public void Unload(bool withAssets)
    {
        if (withAssets)
        {
            foreach (var asset in m_Loaded.Values)
                asset.Destroy();
        }

        Destroy();
    }

    protected override void WhenDestroyed()
    {
        m_Loaded.Clear();
        m_Archive.Dispose();
    }

    private static Asset? Decode(string kind, byte[] bytes) => kind switch
    {
        ".png" or ".jpg" => ImageFile.Decode(bytes),
        ".wav" => WaveFile.TryDecode(bytes),
        _ => new TextAsset(bytes),
    };

    private static byte[]? Read(ZipArchiveEntry entry)
    {
        try
        {
            using var source = entry.Open();
            using var bytes = new MemoryStream();
            source.CopyTo(bytes);
            return bytes.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
