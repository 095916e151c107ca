using Brivo;
using Stage.Platform;
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Tests.Framework;

namespace Tovrane.Tests.Ads;

/// <summary>A stage with analytics and panels, on which a test fills the ad registry. Tables are as in <see cref="ResStage"/>.</summary>
public sealed class AdStage : TestStage
{
    private int m_TakenEvents;

    public AdStage(PlatformServices? platform = null, int width = 720, int height = 1280, float dpi = 160f)
        : base(configure: plain => plain with { Catalogue = GameSetup.CreateCatalogue(), Width = width, Height = height, Dpi = dpi })
    {
        PlatformServices.Install(platform ?? new PlatformServices());
        Font.Default = GameFont.Create();
        I18Mgr.S.Init();
        UIDataModule.RegisterStaticPanel();
        UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer", false, 1);
        foreach (var id in new[] { EngineUI.FloatMessagePanel, EngineUI.MaskPanel })
            UIDataTable.AddPanelData(id, null, $"Common/{id}", true, 1);

        DataAnalysisMgr.S.Init();
        DataAnalysisMgr.S.InitSupplement();
        Frames(2);
        TakeEvents();
    }

    /// <summary>The outcomes of <see cref="Request"/>, as "shown rewarded clicked".</summary>
    public List<string> Results { get; } = [];

    public static void RegisterScriptedPlatforms()
    {
        AdsMgr.S.RegisterAdapter(SDKConfig.S, new ScriptedAdapter.Record<ScriptedAdapter>());
        AdsMgr.S.RegisterAdapter(SDKConfig.S, new ScriptedAdapter.Record<OtherScriptedAdapter>());
    }

    /// <param name="units">Rows of id, type, slot, platform, eCPM and unit id.</param>
    /// <param name="placements">Rows of id, two slots, enabled, reward when disabled, interval, group and wait.</param>
    public static void Fill(string units, string placements = "")
    {
        const string Columns = "Id,AdInterface0,AdInterface1,IsEnable,RewardWhenDisable,TimeInterval,TimeIntervalGroup,MaxWaitTime";
        TDAdConfigTable.Parse(ResStage.Table("Id,AdType,AdInterface,AdPlatform,Ecpm,UnitIDAndroid/" + units));
        TDAdPlacementTable.Parse(ResStage.Table($"{Columns}/{placements}".TrimEnd('/')));
        AdsMgr.S.InitAllAdData();
    }

    /// <summary>Adds a list beside the template of its rows.</summary>
    public static USimpleListView ListOf(UiNode row)
    {
        var scroll = row.Parent!.ScrollList(400f, 400f);
        var content = scroll.Node.Group("Rows", 400f, 400f);
        return scroll.Node.Add(new USimpleListView { itemTemplate = row, m_ScrollView = scroll, content = content });
    }

    public static void SetRemote(string rows) => TDRemoteConfigTable.Parse(ResStage.Table("Id,Value/" + rows));

    /// <summary>Registers the scripted platforms, fills the registry and lets the first interstitial interval pass.</summary>
    public void FillScripted(string units, string placements = "")
    {
        RegisterScriptedPlatforms();
        Fill(units, placements);
        Until(AdsAnalysisMgr.S.IsInterAvailable);
    }

    public void Request(string placement, bool force = false)
    {
        AdDisplayer.Builder().SetPlacementID(placement).SetForceShow(force)
            .SetOnAdShowResultCallback((shown, rewarded, clicked, _) => Results.Add($"{shown} {rewarded} {clicked}")).Show("Tag");
        Frames(3);
    }

    /// <summary>Has scripted units report a loaded ad.</summary>
    public void Load(params string[] ids)
    {
        foreach (var id in ids)
            ScriptedUnit.Of(id).Load();

        Frames(2);
    }

    /// <summary>The analytics events since the last call, as "name label".</summary>
    public string[] TakeEvents()
    {
        var events = ServicesStage.RecordedHubEvents();
        var fresh = events[m_TakenEvents..];
        m_TakenEvents = events.Length;
        return fresh;
    }

    /// <summary>Opens a panel that the game has no template for.</summary>
    public T Open<T>(SDKUI id, Func<UiNode, T> build, params object[] args) where T : AbstractPanel
    {
        Catalogue.AddPanel($"{id}", build);
        UIDataTable.AddPanelData(id, null, $"{id}", true, 0);
        UIMgr.S.OpenPanel(id, args);
        Frames(3);
        return (T)UIMgr.S.FindPanel(id)!;
    }

    public void Tap(Component control) => Tap(control.UiNode.GetScreenRect().Center);
}
