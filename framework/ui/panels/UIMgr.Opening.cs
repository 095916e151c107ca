using System.Reflection;

namespace Brivo;

// The arguments are a plain array on purpose: with params, a leading null, callback or int would pick the wrong overload.
public partial class UIMgr
{
    private const string DynamicResourceHook = "PrepareDynamicResource";

    public void OpenPanel<T>(T uiID, object[]? args = null) where T : IConvertible => OpenPanel(uiID, PanelType.Auto, null, args);

    public void OpenPanel<T>(T uiID, Action<AbstractPanel>? callBack, object[]? args = null) where T : IConvertible =>
        OpenPanel(uiID, PanelType.Auto, callBack, args);

    public void OpenTopPanel<T>(T uiID, Action<AbstractPanel>? callBack = null, object[]? args = null) where T : IConvertible =>
        OpenPanel(uiID, PanelType.Top, callBack, args);

    public void OpenBottomPanel<T>(T uiID, Action<AbstractPanel>? callBack = null, object[]? args = null) where T : IConvertible =>
        OpenPanel(uiID, PanelType.Bottom, callBack, args);

    /// <summary>
    /// Opens a panel on top of its layer. The listener of a newly loaded panel runs after the panel's open hooks; that of a cached or
    /// live one runs inside this call, before them.
    /// </summary>
    public void OpenPanel<T>(T uiID, PanelType panelType, Action<AbstractPanel>? listener, object[]? args = null) where T : IConvertible
    {
        if (FindOrAddPanelInfo(IntKey.Of(uiID)) is not { } info)
            return;

        info.sortIndex = m_UIRoot.RequireNextPanelSortingOrder(panelType);
        info.AddMaster(info.panelID, 0, args);
        info.Deliver(listener);
    }

    public void OpenDependPanel<T>(int panelID, T uiID, Action<AbstractPanel>? callBack = null, object[]? args = null)
        where T : IConvertible => OpenDependPanel(panelID, uiID, callBack, 1, args);

    /// <summary>Opens a panel that sorts at an offset from its highest master, and closes when its last master does.</summary>
    public void OpenDependPanel<T>(int panelID, T uiID, Action<AbstractPanel>? callBack, int sortIndexOffset, object[]? args = null)
        where T : IConvertible
    {
        if (FindLive(panelID) is null)
        {
            Log.e("OpenDependPanel Not Find PanelID:" + panelID);
            return;
        }

        if (FindOrAddPanelInfo(IntKey.Of(uiID)) is not { } info)
            return;

        info.AddMaster(panelID, sortIndexOffset, args);
        info.Deliver(callBack);
    }

    /// <summary>Queues what the registered class's public static PrepareDynamicResource(args) names: a string or a list of them.</summary>
    public static void CollectDynamicResource(UIData data, ResLoader loader, object[]? args)
    {
        if (data.panelClassType?.GetMethod(DynamicResourceHook, BindingFlags.Public | BindingFlags.Static) is not { } hook)
            return;

        try
        {
            var result = hook.Invoke(null, [args]);
            if (result is string name)
                loader.Add2Load(name);
            else if (result is List<string> names)
                names.ForEach(each => loader.Add2Load(each));
        }
        catch (Exception exception)
        {
            Log.e("{0} of {1} failed: {2}", DynamicResourceHook, data.name, exception.InnerException ?? exception);
        }
    }

    /// <summary>The registry record of a panel that is to be opened; a missing one is reported.</summary>
    internal static UIData? FindDataToOpen(int uiID)
    {
        var data = UIDataTable.Get(uiID);
        if (data is null)
            Log.e("Failed to OpenPanel, Not Find UIData for UIID:" + uiID);

        return data;
    }

    private PanelInfo? FindOrAddPanelInfo(int uiID)
    {
        if (FindDataToOpen(uiID) is not { } data)
            return null;

        if (!m_UIRoot.IsAlive())
        {
            Log.e("Error:UIRoot Is Null.");
            return null;
        }

        var info = FindLast(m_CachedPanelList, uiID);
        if (info is not null)
            m_CachedPanelList.Remove(info);
        else if (data.isSingleton && FindLast(m_ActivePanelInfoList, uiID) is { } live)
            return live;

        info ??= PanelInfo.Allocate(nextPanelID, uiID);
        AddPanelInfo(info);
        return info;
    }

    private void AddPanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.TryAdd(info.panelID, info))
        {
            Log.e("Already Add Panel to Mgr.");
            return;
        }

        m_ActivePanelInfoList.Add(info);
        m_IsPanelInfoListChange = true;
    }
}
