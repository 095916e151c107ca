using System.Globalization;

namespace Brivo;

/// <summary>A resource whose name is a prefix and an address. It loads only asynchronously, and owns what it loaded.</summary>
/// <param name="filePrefix">Starts the name of its file in the photo folder.</param>
public abstract class AbstractUrlRes(string filePrefix) : AbstractRes
{
    protected const string NotAnImage = "The data is not an image.";

    protected string m_Url = "";
    private string m_HashCode = "";

    public string url => m_Url;
    public string localResPath => FilePath.persistentDataPath4Photo + m_HashCode;
    public bool needDownload => refCount > 0;
    public int fileSize => 1;

    /// <summary>An empty address changes nothing.</summary>
    public void SetUrl(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;

        m_Url = address;
        m_HashCode = filePrefix + StableHash.Of(address).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Nothing: a new file takes the old one's place.</summary>
    public void DeleteOldResFile()
    {
    }

    protected static T Allocate<T>(string name, string prefix) where T : AbstractUrlRes, new()
    {
        var res = Allocate<T>(name);
        res.SetUrl(name.Length > prefix.Length ? name[prefix.Length..] : null);
        return res;
    }

    protected void Succeed(Texture texture)
    {
        m_Asset = texture;
        resState = eResState.kReady;
    }

    protected override void OnReleaseRes()
    {
        (m_Asset as Texture)?.Destroy();
        m_Asset = null;
    }
}
