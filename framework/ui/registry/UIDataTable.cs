namespace Brivo;

/// <summary>The registry of panels and pages. An id is a value of any 32-bit enum, or a plain int.</summary>
public static class UIDataTable
{
    /// <summary>The asset-bundle mode of the records that are registered from now on.</summary>
    public static bool s_IsABMode;

    private static readonly Dictionary<int, UIData> m_UIDataMap = [];
    private static readonly Dictionary<string, UIData> m_UINameDataMap = [];

    public static void SetABMode(bool abMode) => s_IsABMode = abMode;

    public static void AddPanelData<T>(T uiID, Type? pType, string pName, bool singleton = true, int cacheCount = 0)
        where T : IConvertible => Add(new PanelData(IntKey.Of(uiID), pType, pName, singleton, cacheCount, s_IsABMode));

    public static void AddPageData<T>(T uiID, Type? pType, string pName) where T : IConvertible =>
        Add(new PageData(IntKey.Of(uiID), pType, pName, s_IsABMode));

    /// <summary>The first record of an id stays, and so does the first of a short name.</summary>
    public static void Add(UIData? data)
    {
        if (data is null)
            return;

        if (m_UIDataMap.TryAdd(data.uiID, data))
            m_UINameDataMap.TryAdd(data.shortName, data);
        else
            Log.w("Already Add UIData:" + data.uiID);
    }

    public static UIData? Get<T>(T uiID) where T : IConvertible => m_UIDataMap.GetValueOrDefault(IntKey.Of(uiID));

    public static UIData? Get(string shortName) => m_UINameDataMap.GetValueOrDefault(shortName);

    /// <summary>The id registered under a short name, or -1.</summary>
    public static int PanelName2UIID(string shortName) => Get(shortName)?.uiID ?? -1;
}
