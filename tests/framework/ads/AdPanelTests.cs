/*
 * Opens ad panels on a simulated stage and checks what they show, what taps do and whether they
 * close. Except for the check of state names, the tests build an AdStage, whose Open takes a
 * function that creates the panel's controls in code. Open shows the panel through UIMgr, runs
 * three frames and returns it, or null if it is gone by then. Tables, adapters and ad sources are
 * set up before Open so that the panel finds them.
 */
using Brivo;
using Stage.Platform;
using Tovrane.Content;
using Tovrane.Tests.Framework;

namespace Tovrane.Tests.Ads;

/// <summary>The panels that the game has no templates for.</summary>
public class AdPanelTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTestPanelHasAToggleForEachRegisteredAdapter(bool hasAdapters) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        if (hasAdapters)
            AdStage.RegisterScriptedPlatforms();

        // The tapped buttons stand 300 units above and below the centre because Tap aims at the
        // middle of a control, and overlapping buttons could take each other's taps.
        var panel = stage.Open(SDKUI.AdTestPanel, root => new AdTestPanel
        {
            m_CloseButton = root.Button(null).At(0f, -300f),
            m_OpenNativeBannerTestButton = root.Button(null).At(0f, 300f),
            m_BannerInputField = root.Text(),
            m_InterstitialAdInputField = root.Text(),
            m_RewardVideoAdInputField = root.Text(),
            m_AdapterToggles = LabelledToggles(root),
        });
        var toggles = panel.m_AdapterToggles;

        // Three toggles face at most two adapters, so filtering on active nodes also proves that
        // surplus toggles are hidden. Labels follow the order of registration.
        Assert.Equal(
            hasAdapters ? ["ScriptedAdapter", "OtherScriptedAdapter"] : [],
            toggles.Where(toggle => toggle.Node.Active).Select(toggle => toggle.Node.Find("Label")!.Get<Label>()!.Text));
        Assert.Equal(hasAdapters ? "a" : null, panel.selectedAdapter?.adPlatform);
        // Without adapters this toggle is hidden, so the tap must leave the selection null.
        stage.Tap(toggles[1]);
        Assert.Equal(hasAdapters ? "b" : null, panel.selectedAdapter?.adPlatform);
        // Switching by index must move the toggles as well, and index 0 must be accepted even with
        // no adapter registered.
        panel.SwitchAdapterAsIndex(0);
        Assert.Equal((true, false), (toggles[0].IsOn, toggles[1].IsOn));

        stage.Tap(panel.m_OpenNativeBannerTestButton);
        stage.Tap(panel.m_CloseButton);
        Assert.Equal(0, UIMgr.S.GetPanelCount());

        AdsMgr.S.ShowTestView();
        stage.Until(() => UIMgr.S.HasPanelActiveInScene(SDKUI.AdTestPanel), 1f);
    });

    /// <summary>
    /// Enum.GetValues goes by ascending value, so the expected names depend on the numbering of
    /// AdState. A new state lengthens the list and fails the test.
    /// </summary>
    [Fact]
    public void EveryStateButAFailureHasAName() =>
        Assert.Equal(["NONE", "Loading", "Loaded", "Showing", ""], Enum.GetValues<AdState>().Select(AdTestPanel.AdState2Name));

    [Fact]
    public void TheOfficialVersionPanelLeadsToTheStoreAndTakesItsMaskWithIt() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        SocialMgr.S.Init();
        AdStage.SetRemote("official_android,the.official");
        var panel = stage.Open(SDKUI.OfficialVersionAdPanel, root => new OfficialVersionAdPanel
        {
            m_DownloadButton = root.Button(null),
            m_CloseButton = root.Button(null).At(0f, -300f),
        });
        Assert.NotNull(UIMgr.S.FindPanel(EngineUI.MaskPanel));

        stage.Tap(panel.m_DownloadButton);
        Assert.Equal(
            ["OpenOfficialAdPanel " + App.Identifier, "DownloadOfficial " + App.Identifier, "CrossExt the.official"], stage.TakeEvents());
        Assert.Equal(["market://details?id=the.official"], ServicesStage.RecordedCalls(AddressOpener.JournalName));

        stage.Tap(panel.m_CloseButton);
        // The mask counts as a panel too, so zero is reached only when it closes along with its
        // owner.
        stage.Until(() => UIMgr.S.GetPanelCount() == 0, 2f);
    });

    [Fact]
    public void ThePromotionPanelListsThisPlatformsAppsAndOneWithoutAnAddressLeadsToTheStore() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        SocialMgr.S.Init();
        // Slashes separate rows here. The iOS row must be left out, and dogs has no download row,
        // which is what sends its button to the store.
        TDAppConfigTable.Parse(ResStage.Table("Id,Value/cats,Android/cats.name,Cats/fish,iOS/dogs,Universal/dogs.name,Dogs"));
        var panel = stage.Open(SDKUI.CrossExtensionPanel, root =>
        {
            var row = root.Group("Row", 400f, 100f).Inactive();
            row.Add<UListItemView>();
            row.Add(new CrossExtensionView { m_NameLabel = row.Text(), m_DownloadButton = row.Button(null) });
            return new CrossExtensionPanel { m_ListView = AdStage.ListOf(row) };
        });
        var rows = panel.Node.GetAllInChildren<CrossExtensionView>();
        Assert.Equal(["Cats", "Dogs"], rows.Select(row => row.m_NameLabel!.Text));

        stage.Tap(rows[1].m_DownloadButton!);
        Assert.Equal(["CrossExt dogs"], stage.TakeEvents());
        Assert.Equal(["market://details?id=dogs"], ServicesStage.RecordedCalls(AddressOpener.JournalName));
    });

    /// <summary>
    /// The count slices the arguments: 0 passes none and the panel closes itself, 1 passes the name
    /// and loading starts, 2 adds false, which keeps the source referenced but unloaded.
    /// </summary>
    [Theory]
    [InlineData(0, false, AdState.NONE)]
    [InlineData(1, true, AdState.Loading)]
    [InlineData(2, true, AdState.NONE)]
    public void TheNativePanelNeedsANameAndLoadsUnlessToldNotTo(int argumentCount, bool stays, AdState state) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        NativeAdHandlerPanel.Open();
        var source = new Node("Feed", NativeAdHandlerPanel.adRoot).Add<NativeAdHandler>();
        // A second Open must keep the existing root, or the source just placed under it could no
        // longer be found by name.
        NativeAdHandlerPanel.Open();
        Assert.Same(UIMgr.S.uiRoot.panelRoot.Parent, NativeAdHandlerPanel.adRoot!.Parent);

        object[] args = ["Feed", false];
        var panel = stage.Open(
            SDKUI.NativeAdPanel, root => new NativeAdPanel { m_NativeAdView = root.Add(new ViewOfAdRoot()) }, args[..argumentCount]);

        Assert.Equal((stays, stays ? 1 : 0, state), (panel is not null, source.refCount, source.adState));
    });

    private static Toggle[] LabelledToggles(UiNode root)
    {
        // One toggle more than there are scripted adapters, so that a surplus one exists.
        var toggles = root.Group("Adapters", 600f, 80f).Tabs((null, null), (null, null), (null, null));
        foreach (var toggle in toggles)
            toggle.Node.Text().Named("Label");

        return toggles;
    }

    private sealed class ViewOfAdRoot : NativeAdView
    {
        /// <summary>
        /// Needs NativeAdHandlerPanel.Open to have run, since adRoot is taken as present. An
        /// unknown name gives null.
        /// </summary>
        protected override INativeAdHandler? FindSource(string name) => NativeAdHandlerPanel.adRoot!.Find(name)?.Get<NativeAdHandler>();
    }
}
