/*
 * Pins down how UIMgr opens, stacks, hides, caches and closes panels, mostly through probe panels
 * that log their hooks to a shared list. OpenPanel only queues part of the work, so most tests run
 * frames before they read the log or stage.Shown; stage.Open is the shorter way to a panel that is
 * ready for use. TakeCalls empties the log, so each expected string covers only what happened
 * since the previous call. Ids are registered first, and a failed load leaves nothing behind.
 */
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class PanelManagerTests
{
    private const int A = 1;
    private const int B = 2;
    private const int C = 3;

    [Fact]
    public void HooksAndCallbackKeepTheirOrderForANewALiveAndACachedPanel() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(A, "A", cacheCount: 1);
        // The lookup comes before any frame has run: the panel must be findable as soon as
        // OpenPanel returns, though a new one has not had its init yet.
        string OpenWith(int argument)
        {
            UIMgr.S.OpenPanel(A, _ => ProbePanel.Note("callback"), [argument]);
            Assert.NotNull(UIMgr.S.FindPanel(A));
            stage.Frames();
            return ProbePanel.TakeCalls();
        }

        Assert.Equal("A init, A open, A args(1), callback", OpenWith(1));
        // For a panel that already exists the callback comes first and the arguments last; init is
        // not repeated, and open is logged only when it had been closed.
        Assert.Equal("callback, A args(2)", OpenWith(2));

        var panel = UIMgr.S.FindPanel(A)!;
        panel.RegisterEvent(7, (_, _) => ProbePanel.Note("event"));
        EventSystem.S.Send(7);
        panel.CloseSelfPanel();
        // A second close of the same panel must do nothing, and closing ends the event
        // registration, so the log holds one event and one close.
        UIMgr.S.ClosePanel(panel);
        EventSystem.S.Send(7);
        stage.Frames();
        Assert.Equal("event, A close", ProbePanel.TakeCalls());
        Assert.Empty(stage.Shown);
        // The cached panel stays active though it is no longer shown, so it is kept out of sight
        // by other means; the zero position checked after the reopening shows it was brought back.
        Assert.True(panel.Node.IsActiveInScene);

        Assert.Equal("callback, A open, A args(3)", OpenWith(3));
        Assert.Same(panel, UIMgr.S.FindPanel(A));
        Assert.Equal(Vector3.Zero, panel.Node.LocalPosition);
        Assert.Empty(stage.Errors);
    });

    /// <summary>
    /// Closing B, the top one, frees its step, so the next order is 30. Closing A leaves a gap
    /// below B that is not reused, so the count goes on at 40.
    /// </summary>
    [Theory]
    [InlineData(B, 30)]
    [InlineData(A, 40)]
    public void OnlyTheHighestSortIndexIsGivenBack(int closed, int next) => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(A, "A");
        stage.RegisterProbe(B, "B");
        stage.Open(A);
        stage.Open(B);
        UIMgr.S.ClosePanelAsUIID(closed);
        Assert.Equal(next, UIMgr.S.uiRoot.RequireNextPanelSortingOrder(PanelType.Auto));
    });

    [Fact]
    public void TheMaskFollowsItsHighestMasterAndCatchesTapsWhileTheGameIsPaused() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        Time.Scale = 0f;
        stage.RegisterProbe(A, "A", dims: true);
        stage.RegisterProbe(B, "B", dims: true);
        var lower = (ProbePanel)stage.Open(A);
        var upper = stage.Open(B);
        // Moved away from the centre so that B's own content does not cover it, and the mask alone
        // can stop the tap.
        lower.Button.At(0f, 300f);
        Assert.Equal(["A", "MaskPanel", "B"], stage.Shown);
        ProbePanel.TakeCalls();
        stage.Tap(lower.Button);
        Assert.Equal("", ProbePanel.TakeCalls());

        upper.CloseSelfPanel();
        stage.Frames();
        stage.Tap(lower.Button);
        Assert.Equal(["MaskPanel", "A"], stage.Shown);
        Assert.Equal("B close, A click", ProbePanel.TakeCalls());
        Assert.True(upper.IsDestroyed);

        lower.CloseSelfPanel();
        // The mask is a panel too, so a count of 0 right after the close means it went with its
        // last master.
        Assert.Equal(0, UIMgr.S.GetPanelCount());
    });

    [Fact]
    public void AHidingPanelHoldsBackThoseBelowUntilItHidesItself() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(A, "A");
        stage.RegisterProbe(B, "B", mask: PanelHideMask.Hide);
        var cover = stage.Open(B);
        ProbePanel.TakeCalls();
        UIMgr.S.OpenBottomPanel(A);
        stage.Frames();
        // Below a hiding panel, A is opened but not even initialised; its hooks wait until the
        // cover goes.
        Assert.Equal("", ProbePanel.TakeCalls());

        cover.HideSelfPanel();
        stage.Frames();
        Assert.Equal(["A"], stage.Shown);
        Assert.Equal("A init, A open, A args()", ProbePanel.TakeCalls());

        // This setting leaves A visible but keeps the tap from reaching it.
        UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;
        stage.Frames();
        stage.Tap(Screen.Size / 2f);
        Assert.Equal(["A"], stage.Shown);
        Assert.Equal("", ProbePanel.TakeCalls());
    });

    [Fact]
    public void HooksMayOpenAndClosePanelsInTheMiddleOfAPass() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(A, "A");
        stage.RegisterProbe(B, "B");
        stage.RegisterProbe(C, "C", cacheCount: 1);
        // OpenPanel and not stage.Open, because the hook has to be in place before the first frame
        // runs init.
        UIMgr.S.OpenPanel(A);
        var first = (ProbePanel)UIMgr.S.FindPanel(A)!;
        // The panel closes itself and opens another while it is still being initialised, so the
        // manager's pass must bear changes to its panels.
        first.Initialising = () =>
        {
            first.CloseSelfPanel();
            UIMgr.S.OpenPanel(B);
        };
        stage.Frames();
        Assert.Equal(["B"], stage.Shown);

        var stubborn = (ProbePanel)stage.Open(C);
        // Opening the panel from its own closing hook wins: the same object ends up open.
        stubborn.Closing = () => UIMgr.S.OpenPanel(C);
        stubborn.CloseSelfPanel();
        stage.Frames();
        Assert.Equal(["B", "C"], stage.Shown);
        Assert.True(stubborn.hasOpen);
    });

    [Fact]
    public void AFailedLoadIsReportedAndTriedAgainByTheNextOpen() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        UIMgr.S.OpenPanel(A, _ => Assert.Fail("Nothing was opened."));
        Assert.Equal(["Failed to OpenPanel, Not Find UIData for UIID:1"], stage.Errors);

        UIDataTable.AddPanelData(A, null, "A", true, 1);
        stage.Open(A);
        // Contains and not Equal, since the list still holds the earlier error.
        Assert.Contains("Failed to Load Panel:1, Path:Resources/UI/Panels/A", stage.Errors);
        // The failed panel must not stay behind, or the open below would find it and not load
        // again.
        Assert.Equal(0, UIMgr.S.GetPanelCount());

        stage.Catalogue.AddPanel("A", _ => new MaskPanel());
        Assert.True(stage.Open(A).hasOpen);
    });

    [Fact]
    public void TheBackKeyGoesDownUntilAPanelBlocksIt() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        foreach (var (id, name, answer) in new[] { (A, "A", 0), (B, "B", 3), (C, "C", 0) })
        {
            stage.RegisterProbe(id, name);
            ((ProbePanel)stage.Open(id)).BackKeyAnswer = (BackKeyCodeResult)answer;
        }

        ProbePanel.TakeCalls();
        var key = new KeyCodeEventInfo();
        EventSystem.S.Send(EngineEventID.BackKeyDown, key);
        // C is asked first and its answer 0 lets the key through; B's answer 3 stops it, so A is
        // never asked.
        Assert.Equal("C back, B back", ProbePanel.TakeCalls());
        Assert.True(key.IsProcess());
        // With white: false the list names panels to leave out, so the search skips C and finds B.
        Assert.Equal(B, UIMgr.S.FindTopPanel([C], white: false));
    });

    [Fact]
    public void AnAnimatedPopupClosesAfterItsHideAnimationWhileTheGameIsPaused() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        Time.Scale = 0f;
        stage.Register(A, "Game/Popup", root => new PopupPanel { Close = root.Popup(null, 400f).Close }, cacheCount: 1);
        // The second round uses the cached panel, so it also checks that a popup can be shown and
        // hidden again after one run.
        for (var round = 0; round < 2; round++)
        {
            var popup = (PopupPanel)stage.Open(A);
            stage.Seconds(0.5f);
            stage.Tap(popup.Close);
            // Still open just after the tap, because closing waits for the hide animation, which
            // has to run although Time.Scale is 0.
            Assert.True(popup.hasOpen);
            stage.Until(() => !popup.hasOpen, 1f);
        }

        Assert.Equal(2, stage.Infos.Count(line => line == "Popup end out"));
    });

    [Fact]
    public void APageOpensAndClosesWithItsPanelAndAFailedLoadIsNotRemembered() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(A, "A", cacheCount: 1);
        UIDataTable.AddPageData(B, null, "Page");
        var panel = stage.Open(A);
        List<AbstractPage?> delivered = [];
        panel.AttachPage(B, panel.Node, delivered.Add);
        // The failure is delivered as null, and at once. The next attach must load afresh and not
        // return the remembered failure.
        Assert.Equal([null], delivered);

        stage.Catalogue.AddPanel("Page", _ => new MaskPanel());
        panel.AttachPage(B, panel.Node, delivered.Add);
        panel.AttachPage(B, panel.Node, delivered.Add);
        panel.AttachPage(B, panel.Node, delivered.Add, singleton: false);
        var page = panel.GetPage(B)!;
        // Entries 1 and 2 are the same page, as attaching shares it by default; singleton: false
        // makes a separate one, and GetPage still returns the shared page.
        Assert.Equal([false, true, true, false], delivered.Select(each => each == page));
        Assert.True(delivered[3]!.hasOpen);

        // Closing a page closes the panel that holds it, and reopening the cached panel opens the
        // page again.
        page.CloseSelfPanel();
        Assert.False(panel.hasOpen || page.hasOpen);
        stage.Open(A);
        Assert.True(page.hasOpen);
    });

    private sealed class PopupPanel : AbstractAnimPanel
    {
        public Button Close { get; init; } = null!;

        protected override void OnUIInit()
        {
            base.OnUIInit();
            // Subscribed in init, which a cached panel does not run again, so one tap starts one
            // hide.
            Close.Clicked += HideSelfWithAnim;
        }

        protected override void OnPanelHideComplete()
        {
            base.OnPanelHideComplete();
            // The close hangs on the end of the animation; without this call the popup would be
            // hidden but stay open.
            CloseSelfPanel();
        }
    }
}
