/*
 * Checks how resources are found, shared, counted and let go, from plain assets and bundles up to
 * scenes, settings, pooled copies and the memory readout. Apart from the test of fresh settings, a
 * test body runs in Isolated.Run and builds its own stage, whose catalogue or shipped folder it
 * fills before loading. Bundle tests write the bundle files and their index first and call
 * InitResMgr afterwards, and then ask a loader or the scene manager. Asynchronous loads advance
 * while the test runs frames on the stage, so callbacks and counts are checked after Frames, Until
 * or UntilBackground.
 */
using Brivo;
using static Tovrane.Tests.Framework.ResStage;

namespace Tovrane.Tests.Framework;

public class ResLoaderTests
{
    /// <summary>
    /// The loader's name for the catalogue entry "Note": the "Resources/" prefix picks the kind of
    /// resource and is not part of the catalogue name.
    /// </summary>
    private const string Note = "Resources/Note";

    [Fact]
    public void AResourceIsSharedUnloadedWithItsLastHolderAndSweptInTheNextFrame() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        stage.Catalogue.Add("Note", () => new TextAsset("hello"));
        var (first, second) = (ResLoader.Allocate(), ResLoader.Allocate());

        // Three loads by two loaders end in a refCount of 2, because a loader that asks again for
        // a name it already holds adds no reference.
        var asset = first.LoadSync(Note);
        Assert.Same(asset, first.LoadSync(Note));
        Assert.Same(asset, second.LoadSync(Note));
        var res = ResMgr.S.GetRes(Note)!;
        Assert.Equal(2, res.refCount);
        // The typed lookup gives null when the name exists but belongs to another kind of
        // resource.
        Assert.Null(ResMgr.S.GetRes<AssetBundleRes>(Note));

        // Recycling a loader gives back its reference, so the count falls from 2 to 1 and the
        // asset stays. The second release brings it to 0, and the asset is gone before another
        // frame has run.
        first.Recycle2Cache();
        Assert.IsType<TextAsset>(res.asset);
        second.ReleaseRes(Note);
        Assert.Null(res.asset);
        // The manager's own entry is counted after a frame, when the sweep has run. One loader is
        // still active because the second released its resource but was not recycled.
        stage.Frames();
        Assert.Equal((0, 1), (ResMgr.S.totalResCount, ResLoader.activeResLoaderCount));

        // This name has no known prefix and no index entry, so no resource is created: the call
        // returns null and logs both the cause and the failed load.
        Assert.Null(second.LoadSync("Odd"));
        Assert.Equal(["Not Find ResCreate For Res:Odd", "Failed to Load Res:Odd"], stage.Errors);
    });

    [Fact]
    public void AtMostEightLoadsRunAtOnceAndDependenciesComeFirst() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        stage.Catalogue.AddFolder("N", name => new TextAsset(name));
        ShipBundle("pack/base");
        ShipBundle("pack/ui", "ui/icon");
        // The last number of an AssetData is the place of its bundle in the list, so 1 means
        // pack/ui, which in turn needs pack/base at place 0.
        WriteIndex(ShippedBundles, 1, [Unit("pack/base"), Unit("pack/ui", "pack/base")], new AssetData("ui/icon", eResType.kABAsset, 1));
        ResMgr.S.InitResMgr();
        var loader = ResLoader.Allocate();
        var loaded = 0;
        // Nine is one more than may run together, so the ninth load is still waiting after the
        // first Frames call and progress stands at 8/9.
        for (var i = 0; i < 9; i++)
            loader.Add2Load($"Resources/N{i}", (_, _) => loaded++);

        loader.LoadAsync();
        stage.Frames();
        Assert.Equal(8, loaded);
        Assert.Equal(8f / 9f, loader.progress, 0.001f);

        // Taken inside the listener, at the moment the icon is reported. A count of 2 shows that
        // pack/base was open as well as pack/ui by then.
        var bundlesOpenWhenLoaded = 0;
        var isDone = false;
        // Asked for in mixed case although the index and the bundle say "ui/icon", so the lookup
        // must ignore case. The text reads "ui/icon" because ShipBundle writes the asset's name as
        // its content.
        loader.Add2Load("UI/Icon", (_, _) => bundlesOpenWhenLoaded = AssetBundleRes.s_ActiveCount);
        loader.LoadAsync(() => isDone = true);
        stage.Until(() => isDone);
        var icon = ResMgr.S.GetAsset<TextAsset>("UI/Icon")!;
        Assert.Equal((2, "ui/icon"), (bundlesOpenWhenLoaded, icon.Text));

        // With false, both bundles are closed while the asset already loaded from them stays
        // alive.
        loader.UnloadImage(false);
        Assert.Equal((0, true), (AssetBundleRes.s_ActiveCount, icon.IsAlive()));
        Assert.Empty(stage.Errors);
    });

    [Theory]
    [InlineData("Resources/None", "Failed to Load Asset From Resources:None")]
    [InlineData("pack/gone", "Failed Load AssetBundle:pack/gone")]
    [InlineData("in-gone", "Failed Load AssetBundle:pack/gone")]
    [InlineData("scene-in-gone", "Failed Load AssetBundle:pack/gone")]
    [InlineData("not-in-bundle", "Failed Load Asset:not-in-bundle")]
    [InlineData("without-bundle", "Not Find AssetBundle In Config:99")]
    [InlineData("../secret", "Refused AssetBundle Name:../secret")]
    [InlineData("pack/circle", null)]
    [InlineData("HotUpdateRes:no-address", null)]
    [InlineData("LocalMusic:/no/such.wav", "Res:LocalMusic:/no/such.wav, WWW Errors:")]
    public void AFailingLoadTellsItsListenerAndCompletesItsLoader(string name, string? error) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        // A bundle that opens but holds nothing, so "not-in-bundle" gets past the bundle and fails
        // at the asset.
        ShipBundle("pack/empty");
        // The file does exist outside the bundle folder, so that case fails because the name is
        // refused and not because the file is missing.
        ShipBundle("../secret");
        // pack/gone is listed but not shipped, pack/circle depends on itself, and place 99 lies
        // beyond the four bundles listed here.
        WriteIndex(
            ShippedBundles, 1, [Unit("pack/gone"), Unit("pack/empty"), Unit("../secret"), Unit("pack/circle", "pack/circle")],
            new("in-gone", eResType.kABAsset, 0), new("scene-in-gone", eResType.kABScene, 0),
            new("not-in-bundle", eResType.kABAsset, 1), new("without-bundle", eResType.kABAsset, 99));
        ResMgr.S.InitResMgr();
        var loader = ResLoader.Allocate();
        List<string> heard = [];

        loader.Add2Load(name, (result, _) => heard.Add($"{result}"));
        loader.LoadAsync(() => heard.Add("complete"));
        stage.UntilBackground(() => heard.Contains("complete"));
        // Extra frames give a repeated callback time to show up. The list must hold one False from
        // the listener, then one "complete".
        stage.Frames(3);

        Assert.Equal(["False", "complete"], heard);
        // Completion says that the loader has finished, not that its loads succeeded, so success
        // is asked for separately.
        Assert.False(loader.IsAllResLoadSuccess());
        // A null error marks a case whose log is not compared. Otherwise the first message is
        // matched by its beginning.
        if (error is not null)
            Assert.StartsWith(error, stage.Errors[0]);

        loader.Recycle2Cache();
        stage.Frames();
        Assert.Equal((0, 0), (ResMgr.S.totalResCount, AssetBundleRes.s_ActiveCount));
    });

    [Fact]
    public void ReleasingALoadInFlightLetsTheRestComplete() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        stage.Catalogue.AddFolder("", name => new TextAsset(name));
        var loader = ResLoader.Allocate();
        List<string> heard = [];
        loader.Add2Load("Resources/A", (_, _) => heard.Add("A"));
        // A listener that throws must not stop the loader from completing. The exception is
        // collected by the stage and counted below.
        loader.Add2Load("Resources/B", (_, _) => throw new InvalidOperationException("listener"));
        loader.LoadAsync(() => heard.Add("complete"));

        // Released after LoadAsync but before a frame runs, so A is still in flight. Its listener
        // stays silent, and B is the one resource left.
        loader.ReleaseRes("Resources/A");
        stage.Frames(3);

        Assert.Equal(["complete"], heard);
        Assert.Equal(1, ResMgr.S.totalResCount);
        Assert.Single(stage.TakeExceptions());
    });

    // A listener left on a resource that its loader let go would still hear of its load, and the view would end showing the old one.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AViewThatSwitchesResourcesByNameHearsOnlyTheNewOne(bool isOldHeldElsewhere) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        stage.Catalogue.AddFolder("", name => new TextAsset(name));
        var (view, other) = (ResLoader.Allocate(), ResLoader.Allocate());
        // Loads New beforehand, so the view later switches to a resource that is already there.
        other.LoadSync("Resources/New");
        // A second holder keeps Old in use after the view lets it go, so its load still finishes.
        // Without that holder GetRes returns null, and the comparison with kReady at the end is
        // false.
        if (isOldHeldElsewhere)
            other.Add2Load("Resources/Old");

        List<string> shown = [];
        void Show(bool result, IRes res) => shown.Add($"{result} {res.name}");
        view.Add2Load("Resources/Old", Show);
        view.LoadAsync();
        view.ReleaseRes("Resources/Old");
        // No second LoadAsync follows, yet the listener must still hear of New. Show is the same
        // method for both names, so releasing Old must not cost New its listener.
        view.Add2Load("Resources/New", Show);
        stage.Frames(3);

        Assert.Equal(["True Resources/New"], shown);
        Assert.Equal(isOldHeldElsewhere, ResMgr.S.GetRes("Resources/Old")?.resState == eResState.kReady);
    });

    [Fact]
    public void ABundledSceneKeepsItsDependenciesUntilTheNextScene() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        stage.Catalogue.AddScene("Park", () => _ = new Node("Bench"));
        ShipBundle("pack/base");
        ShipBundle("pack/park");
        WriteIndex(ShippedBundles, 1, [Unit("pack/base"), Unit("pack/park", "pack/base")], new AssetData("Park", eResType.kABScene, 1));
        ResMgr.S.InitResMgr();
        List<(string, bool)> results = [];

        // Moon is in no index: the callback gets false, the direct call returns false, and neither
        // leaves a loader behind.
        SceneMgr.S.LoadABSceneAsync("Moon", (scene, result) => results.Add((scene, result)));
        Assert.False(SceneMgr.S.LoadABSceneFromSync("Moon"));
        Assert.Equal(0, ResLoader.activeResLoaderCount);

        SceneMgr.S.LoadABSceneAsync("Park", (scene, result) => results.Add((scene, result)));
        stage.Until(() => results.Count == 2);
        Assert.Equal([("Moon", false), ("Park", true)], results);
        // Two bundles were needed and one remains open: the scene's own is closed once it has
        // loaded, and its dependency is kept.
        Assert.Equal(("Park", 1), (Scenes.ActiveName, AssetBundleRes.s_ActiveCount));

        // Moving to a built-in scene, even one of the same name, recycles the loader and closes
        // the remaining bundle.
        Assert.True(SceneMgr.S.LoadBuildInSceneSync("Park"));
        Assert.Equal((0, 0), (ResLoader.activeResLoaderCount, AssetBundleRes.s_ActiveCount));
    });

    [Fact]
    public void TheAppSettingsFallBackToTheDefaultAndAreACopy() => Isolated.Run(() =>
    {
        // The plain TestStage is used because ResStage registers the settings assets, and then
        // nothing would fall back to the defaults.
        using var stage = new TestStage();
        var shipped = new AppConfig { appMode = APP_MODE.TestMode, m_WebsocketUri = "live", m_TestWebsocketUri = "test" };
        stage.Catalogue.Add("Config/DefaultProjectConfig", () => new ProjectPathConfig());
        stage.Catalogue.Add("Config/DefaultAppConfig", () => shipped);

        // In TestMode websocketUri reads and writes the test address, so "test" becomes "test2"
        // and "live" is untouched. The shipped object still says "test", which shows that S is a
        // copy.
        AppConfig.S.websocketUri += "2";

        Assert.Equal(("test2", "live", "test"), (AppConfig.S.websocketUri, AppConfig.S.m_WebsocketUri, shipped.websocketUri));
        Assert.Equal(
            ["Not Find Project Config File, Try Load Default Config.", "Not Find App Config, Will Use Default App Config."],
            stage.Warnings);
    });

    [Fact]
    public void FreshAppSettingsLogEverythingAndSwitchOnlyTheLogFileOn()
    {
        var fresh = new AppConfig();
        Assert.Equal((LogLevel.Max, false, false, "", ""), (fresh.logLevel, fresh.isGuideActive, fresh.dumpToFile, fresh.serverIp, fresh.cloudUrl));

        // Adding a DebugSetting turns dumpToFile from false to true, while dumpToScreen stays off
        // and dumpPath empty.
        var withDebug = new AppConfig { debugSetting = new DebugSetting() };
        Assert.Equal(("", false, true), (withDebug.dumpPath, withDebug.dumpToScreen, withDebug.dumpToFile));
    }

    [Fact]
    public void APoolHandsOutOnlyItsFillAndTrimsOnlyForAPositiveLimit() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var pool = SceneObjectPoolMgr.S.CreatePool("Toast", Assets.BuildTemplate(() => new Node("Template")), 3, 5);
        // Neither 0 nor -1 may trim the pool: three copies still come out below, and a fourth
        // Allocate returns null instead of making one.
        pool.maxCacheCount = 0;
        pool.maxCacheCount = -1;

        Node[] copies = [pool.Allocate()!, pool.Allocate()!, pool.Allocate()!];
        Assert.Null(pool.Allocate());
        Assert.All(copies, copy => Assert.Equal("Toast", copy.Name));

        // Three copies return under a limit of 2, which then drops to 1. The first one returned
        // survives and the other two are destroyed.
        pool.maxCacheCount = 2;
        Array.ForEach(copies, pool.Recycle);
        pool.maxCacheCount = 1;
        stage.Frames();
        Assert.Equal([true, false, false], copies.Select(copy => copy.IsAlive()));
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void TheMemoryMonitorShowsItsCountersAndWarnsOnce() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        Font.Default = Tovrane.Content.GameFont.Create();
        ResLoader.Allocate();
        (MemoryMgr.S.m_MaxMemoryUse, MemoryMgr.S.m_MaxHeapMemoryUse) = (int.MaxValue, 0);

        // The limits set above let the heap alarm go off and keep the other quiet. Monitoring
        // twice must still log a single error.
        MemoryMgr.S.MonitorMemorySize();
        MemoryMgr.S.MonitorMemorySize();
        stage.Frames(2);

        Assert.StartsWith("堆内存超标告警", Assert.Single(stage.Errors));
        Assert.EndsWith("ResLoader:1, Res:0, AB:0", Scenes.FindComponent<Label>()!.Text);
    });
}
