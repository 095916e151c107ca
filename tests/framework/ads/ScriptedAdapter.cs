using Brivo;

namespace Tovrane.Tests.Ads;

/// <summary>The platform "a", whose units do only what a test tells them. It fails to start in debug mode.</summary>
public class ScriptedAdapter : AbstractAdsAdapter
{
    public override string adPlatform => "a";

    public override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) => !adapterConfig!.isDebugMode;

    public override AdHandler CreateBannerHandler() => new ScriptedBanner();

    public override AdHandler CreateInterstitialHandler() => new ScriptedUnit();

    public override AdHandler CreateRewardVideoHandler() => new ScriptedUnit();

    public override AdHandler CreateNativeAdHandler() => new ScriptedBanner();

    public override AdHandler CreateMixViewHandler() => new ScriptedUnit();

    public sealed class Record<T> : SDKAdapterConfig
    {
        public override string adapterClassName => typeof(T).FullName!;
    }
}

/// <summary>The platform "b", with a score of 5.</summary>
public sealed class OtherScriptedAdapter : ScriptedAdapter
{
    public override string adPlatform => "b";
    public override int adPlatformScore => 5;
}

/// <summary>A full-screen unit that notes what it is asked to do.</summary>
public sealed class ScriptedUnit : AdFullScreenHandler
{
    private static readonly List<string> s_Calls = [];
    private static readonly List<ScriptedUnit> s_All = [];

    private bool m_HasAd;

    public ScriptedUnit() => s_All.Add(this);

    public override bool isAdReady => m_HasAd;

    public static ScriptedUnit Of(string id) => s_All.Single(unit => unit.adConfig.id == id);

    /// <summary>The calls to all scripted units and banners since the last time, separated by commas.</summary>
    public static string TakeCalls()
    {
        var calls = string.Join(", ", s_Calls);
        s_Calls.Clear();
        return calls;
    }

    public static bool Note(AdHandler handler, string call)
    {
        s_Calls.Add($"{call} {handler.adConfig.id}");
        return true;
    }

    public void Load()
    {
        m_HasAd = true;
        HandleOnAdLoaded();
    }

    public void Click() => HandleOnAdClick();

    protected override bool DoPreLoadAd() => Note(this, "load");

    protected override bool DoShowAd()
    {
        m_HasAd = false;
        return Note(this, "show");
    }
}

/// <summary>A banner that notes what it is asked to do, and is loading from each refresh until it is told otherwise.</summary>
public sealed class ScriptedBanner : AdBannerHandler
{
    protected override bool DoPreLoadAd() => ScriptedUnit.Note(this, "load");

    protected override bool DoShowAd() => ScriptedUnit.Note(this, "show");

    protected override void DoHideAd() => ScriptedUnit.Note(this, "hide");

    protected override bool DoRefreshAd()
    {
        m_AdState = AdState.Loading;
        return ScriptedUnit.Note(this, "refresh");
    }
}
