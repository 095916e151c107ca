using System.Globalization;

namespace Brivo;

/// <summary>What the registry knows of one panel or page: where its template is, and how its instances are shared and kept.</summary>
public class UIData
{
    private readonly int m_CacheCount;
    private readonly bool m_IsABMode;

    public UIData(int uiID, Type? panelClassType, string name, bool singleton, int cacheCount, bool abMode)
    {
        this.uiID = uiID;
        this.panelClassType = panelClassType;
        this.name = name;
        isSingleton = singleton;
        m_CacheCount = cacheCount;
        m_IsABMode = abMode;
        ProcessNameAsABMode();
    }

    /// <summary>A relative path such as "Common/MsgBoxPanel", or the bare asset name in asset-bundle mode.</summary>
    public string name { get; private set; }

    public int uiID { get; }

    /// <summary>The class that the template is expected to carry; null for no check.</summary>
    public Type? panelClassType { get; }

    /// <summary>Whether one instance is shared by every opener.</summary>
    public bool isSingleton { get; }

    /// <summary>Cache places granted at run time, on top of the registered ones.</summary>
    public int shortCacheCount { get; set; }

    /// <summary>How many closed instances may be kept for reuse.</summary>
    public int cacheCount => m_CacheCount + shortCacheCount;

    public string shortName => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>The resource name of the template.</summary>
    public virtual string fullPath => m_IsABMode ? name : string.Format(CultureInfo.InvariantCulture, prefixPath, name);

    /// <summary>A format whose "{0}" stands for the name.</summary>
    public virtual string prefixPath => "";

    public void ProcessNameAsABMode()
    {
        if (m_IsABMode)
            name = PathHelper.FullAssetPath2Name(name);
    }
}
