namespace Brivo;

/// <summary>A slot of interstitials, rewarded videos or splash ads. Each platform loads its units through a waterfall.</summary>
public class AdFullScreenInterface : AdInterface
{
    /// <summary>By platform index; there is a place only for the platforms that were registered before the slot was set up.</summary>
    private AdWaterfall?[]? m_AdWaterfalls;

    /// <summary>Shows the best ad that is ready; false while one is on the screen.</summary>
    public override bool ShowAd(string? rewardID = "")
    {
        if (m_IsShowing)
            return false;

        this.rewardID = rewardID;
        m_HasReward = false;
        foreach (var handler in m_AdHandler)
        {
            if (!handler.isAdReady || !handler.ShowAd())
                continue;

            m_IsShowing = true;
            CheckAdState();
            return true;
        }

        return false;
    }

    public override void PreLoadAd()
    {
        foreach (var waterfall in m_AdWaterfalls ?? [])
            waterfall?.PreLoadAd();
    }

    public override void OnAdLoad(TDAdConfig config)
    {
        base.OnAdLoad(config);
        CheckAdState();
    }

    public int GetAlreadyLoadCount() => CalcualteHandlerSortInLoadedAd(int.MinValue);

    /// <summary>The number of loaded units whose eCPM is at least this.</summary>
    public int CalcualteHandlerSortInLoadedAd(int ecpm)
    {
        var count = 0;
        foreach (var handler in m_AdHandler)
        {
            if (handler.ecpm >= ecpm && handler.adState == AdState.Loaded)
                count++;
        }

        return count;
    }

    protected override void BeforeAdHandlerInit() => m_AdWaterfalls ??= new AdWaterfall[AdsMgr.S.platformCount];

    protected override void AfterAdHandlerInit()
    {
        foreach (var waterfall in m_AdWaterfalls ?? [])
            waterfall?.Rebuild();
    }

    protected override void ProcessNewAdHandler(AdHandler handler)
    {
        if (GetWaterfall(handler.adAdapter) is { } waterfall)
            waterfall.AddAdHandler(handler);
        else
            Log.e("AD-Not Find Waterfall For handler");
    }

    private AdWaterfall? GetWaterfall(IAdAdapter? adapter)
    {
        if (adapter is null || m_AdWaterfalls is null)
            return null;

        if (adapter.platformIndex < m_AdWaterfalls.Length)
            return m_AdWaterfalls[adapter.platformIndex] ??= new AdWaterfall(this, adapter);

        Log.e("AD-Invalid AdWaterfall Index");
        return null;
    }
}
