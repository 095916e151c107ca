namespace Brivo;

/// <summary>
/// Loads one platform's units of a slot from the best down: one every few seconds, only while none of its better units is loaded,
/// and only while the slot holds at most one loaded unit that is as good.
/// </summary>
public sealed class AdWaterfall(AdFullScreenInterface adInterface, IAdAdapter adapter)
{
    private readonly List<AdHandler> m_AdHandler = [];
    private readonly AdFullScreenInterface m_AdInterface = adInterface;
    private int m_ReloadTimer = -1;

    public IAdAdapter adAdapter { get; } = adapter;

    /// <summary>The place of the handler that was last asked to load; -1 before the first.</summary>
    public int lastLoadingIndex { get; private set; } = -1;

    public void AddAdHandler(AdHandler handler) => m_AdHandler.Add(handler);

    public void Rebuild() => m_AdHandler.Sort(AdHandler.CompareByEcpm);

    /// <summary>Starts the loading, which then goes on for the rest of the run.</summary>
    public void PreLoadAd()
    {
        if (m_ReloadTimer <= 0)
            m_ReloadTimer = Timer.S.Post2Really(DoPreLoadWork, AdInterface.FULLSCREEN_AD_LOAD_OFFSET, -1);
    }

    private void DoPreLoadWork(int tick)
    {
        if (m_AdHandler.Count == 0 || m_AdInterface.GetAlreadyLoadCount() >= AdInterface.MAX_LOADED_AD_COUNT)
            return;

        m_AdInterface.CheckAdState();
        var index = m_AdHandler.FindIndex(static handler => handler is { isAdHandleEnable: true, adState: AdState.NONE or AdState.Loaded });
        if (index < 0)
            return;

        var chosen = m_AdHandler[index];
        if (chosen.adState == AdState.Loaded || m_AdInterface.CalcualteHandlerSortInLoadedAd(chosen.ecpm) > 1)
            return;

        lastLoadingIndex = index;
        chosen.PreLoadAd();
    }
}
