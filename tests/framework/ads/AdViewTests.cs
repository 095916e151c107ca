/*
 * Checks the views that present ads: the banner holder, the splash, the native view, the video
 * list and the promoted app. Tests build the view's controls in code on an AdStage, feed it
 * through scripted units, a hand-driven source or a table, and read back labels, sizes and logged
 * calls. Hosts of the banner and native views stay inactive until they are assembled, since
 * activation is what starts the ad. Waits of 31 seconds let a refresh come due.
 */
using Brivo;
using Stage.Platform;
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Tests.Framework;

namespace Tovrane.Tests.Ads;

public class AdViewTests
{
    [Fact]
    public void ABannerViewCentresItsBannerOnItselfAndTakesItsSize() => Isolated.Run(() =>
    {
        // At 320 dpi two pixels make one density unit, and the expected figures fit 1.5 pixels to
        // a panel unit. A size of 400 × 333.3 is then 300 × 250 in density units.
        using var stage = new AdStage(width: 1080, height: 1920, dpi: 320f);
        stage.FillScripted("strip,0,B,a,1,u", "B,B,,1,0,0,0,0");
        var node = UIMgr.S.uiRoot.panelRoot.Group("Banner", 1f, 1f).Inactive();
        stage.Frames();
        node.At(1f, 321f).Add(new AdBannerView { m_AdPlacementName = "B" });

        node.Active = true;
        // The screen is 540 × 960 density units. Across, (540 - 300) / 2 plus 0.75 for the offset
        // of 1 gives 120.75. Down, 480 - 240.75 - 125 gives 114.25. Both lose their fraction.
        Assert.Equal(new Vector2Int(120, 114), AdsMgr.S.GetAdInterface("B")!.adCustomGrid);
        Assert.True(Vector2.Distance(new Vector2(400f, 333.3f), node.Size) < 1f, $"{node.Size}");
        node.Active = false;
        Assert.Equal("load strip, show strip, refresh strip, hide strip", ScriptedUnit.TakeCalls());
    });

    /// <summary>
    /// The ad is not loaded when the splash opens, so the show heard in the second half comes from
    /// a later attempt. Closing by hand runs the listener at once and no show follows. Otherwise
    /// the splash ends by itself, and in both cases the listener runs once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSplashRetriesItsAdAndRunsItsListenerOnceHoweverItEnds(bool byHand) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted("mix,5,Mix,a,1,u", "SplashMixView,Mix,,1,0,0,0,0");
        var heard = new EventRecorder().Listen(SDKEventID.OnMixViewViewShowed);
        var ends = 0;

        UIMgr.S.OpenPanel(UIID.SplashPanel, [new Action(() => ends++)]);
        stage.Seconds(1.5f);
        var splash = (SplashPanel)UIMgr.S.FindPanel(UIID.SplashPanel)!;
        stage.Load("mix");
        Assert.Equal(("2", 0), (splash.m_TxtClose.Text, heard.Count));
        if (byHand)
            stage.Tap(splash.m_BtnClose);

        Assert.Equal(byHand ? 1 : 0, ends);
        stage.Seconds(2f);
        Assert.Equal((1, byHand ? 0 : 1), (ends, heard.Count));
        Assert.Null(UIMgr.S.FindPanel(UIID.SplashPanel));
    });

    [Fact]
    public void ANativeViewShowsThePartsThatArriveAndLetsGoOfItsSource() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        var source = new Node("Source").Add(new Source());
        var root = UIMgr.S.uiRoot.panelRoot.Group("Native").Inactive();
        var button = root.Button(null);
        var view = root.Add(new ViewOf(source)
        {
            m_AdName = "Feed",
            m_Root = root,
            m_TitleLabel = root.Text(),
            m_CallToActionLabel = button.Label,
            m_ActionButton = button,
            m_IconImage = root.Icon("paw"),
        });

        root.Active = true;
        // The action button stays hidden until the source has delivered something to act on.
        Assert.False(button.Node.Active);
        source.Deliver();
        // The source reports its icon as finished but supplies no picture, so the image must be
        // disabled rather than keep its initial one.
        Assert.Equal(("Ad 1", true, false), (view.m_TitleLabel!.Text, button.Node.Active, view.m_IconImage!.Enabled));
        // The view asks for a second load meanwhile, and its label follows at the next delivery.
        // It still holds a single reference.
        stage.Seconds(31f);
        source.Deliver();
        Assert.Equal(("Ad 2", 1), (view.m_TitleLabel.Text, source.refCount));

        root.DestroyNow();
        stage.Seconds(31f);
        // The title is computed from the number of loads, so an unchanged Ad 2 proves that the
        // destroyed view requests nothing more.
        Assert.Equal(("Ad 2", 0), (source.adTitle, source.refCount));
    });

    [Fact]
    public void TheVideoPanelLoadsEachHandlerAndSumsUpTheShows() => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        stage.FillScripted("one,2,Reward0,a,9,u1/two,2,Reward0,b,1,u2");
        var panel = stage.Open(SDKUI.VideoADPanel, root =>
        {
            var row = root.Group("Row", 400f, 100f).Inactive();
            row.Add(new VideoItem
            {
                m_Platform = row.Text(),
                m_State = row.Text(),
                m_RequestButton = row.Button(null),
                m_ShowButton = row.Button(null),
            });
            return new ADVideoPanel
            {
                m_ListVideo = AdStage.ListOf(row),
                m_ProcessText = root.Text(),
                m_BackButton = root.Button(null),
                m_ShowProcessButton = root.Button(null),
            };
        });
        Assert.Equal(
            ["a AD Loading", "b AD Loading"],
            panel.Node.GetAllInChildren<VideoItem>().Select(row => $"{row.m_Platform.Text} {row.m_State.Text}"));

        // Platforms are summed up in the order they were first reported, which puts b with 2
        // before a with 1 although a ranks higher in the slot. The total is 3.
        Array.ForEach(["b", "a", "b"], panel.OnValueUpdate);
        panel.ShowProcessText();
        Assert.Equal("恭喜你，已经看b平台2个广告已经看a平台1个广告共计观看了3个广告", panel.m_ProcessText.Text);
    });

    [Theory]
    [InlineData("https:", true)]
    [InlineData("file:", false)]
    public void APromotedAppIsOpenedOnlyAtAWebAddress(string scheme, bool opens) => Isolated.Run(() =>
    {
        var opened = new List<Uri>();
        // Passing opened.Add as the opener collects addresses in the list, where the test can
        // compare them.
        using var stage = new AdStage(new PlatformServices { Addresses = new AddressOpener(opened.Add) });
        var rows = $"Id,Value/{App.Identifier},Android/other,Android/other.name,Other/other.download_android,{scheme}||apps.test|get";
        // The table helper splits rows at slashes, so those of the address are written as bars and
        // put back in the finished bytes. The running app is listed first and must be skipped,
        // which leaves Other to be shown.
        TDAppConfigTable.Parse([.. ResStage.Table(rows).Select(letter => letter == '|' ? (byte)'/' : letter)]);
        var root = UIMgr.S.uiRoot.panelRoot.Group("App");

        var view = root.Add(new CrossExtensionView { m_AutoShow = true, m_NameLabel = root.Text(), m_DownloadButton = root.Button(null) });
        stage.Frames();
        view.OnClickDownloadButton();

        Assert.Equal("Other", view.m_NameLabel!.Text);
        Assert.Equal(opens ? [new Uri("https://apps.test/get")] : [], opened);
    });

    private sealed class Source : NativeAdHandler
    {
        private int m_Loads;

        public override string adTitle => $"Ad {m_Loads}";

        /// <summary>
        /// Loading merely counts and never finishes by itself, so the test decides when text and
        /// icon arrive.
        /// </summary>
        public void Deliver()
        {
            OnTextLoadFinish();
            OnIconLoadFinish();
        }

        protected override void LoadAdInner() => m_Loads++;
    }

    private sealed class ViewOf(INativeAdHandler source) : NativeAdView
    {
        /// <summary>
        /// Gives the same source for whatever name the view asks, so no lookup is involved.
        /// </summary>
        protected override INativeAdHandler FindSource(string name) => source;
    }
}
