/*
 * Checks which panels go, stay cached or get destroyed when one is closed by its dependent, by a
 * short cache running out, by DestroyAllPanel or by the exit dialog. CreateStage registers three
 * probe panels whose hooks write to a shared log; TakeCalls returns that log and empties it, so it
 * is also called just to drop earlier entries. Frames are run after a close where the test looks
 * at what has been destroyed or is still shown.
 */
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class PanelClosingTests
{
    private const int A = 1;
    private const int B = 2;
    private const int C = 3;

    [Theory]
    [InlineData(false, "A")]
    [InlineData(true, "")]
    public void ADependentClosesItsDirectOrItsOutermostMaster(bool allParent, string left) => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        // Builds the chain A, B, C, each opened as a dependent of the one before. Closing the
        // direct master B takes C along and leaves A; closing the outermost one leaves nothing.
        stage.Open(A).OpenDependPanel(B);
        UIMgr.S.FindPanel(B)!.OpenDependPanel(C);
        stage.Frames();
        Assert.Equal(["A", "B", "C"], stage.Shown);
        Assert.Equal((true, false), (UIMgr.S.HasTopPanelInPanel(B), UIMgr.S.HasTopPanelInPanel(C)));

        UIMgr.S.CloseParentPanel(UIMgr.S.FindPanel(C), allParent);
        stage.Frames();

        Assert.Equal(left, string.Join(' ', stage.Shown));
    });

    [Fact]
    public void AShortCacheKeepsAClosedPanelUntilItsLastGrantIsTakenBack() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        var cachedForGood = stage.Open(C);
        var panel = stage.Open(A);
        // Grants are counted: after two of them, one withdrawal still keeps the closed panel, and
        // the next open returns the same object.
        UIMgr.S.ShortCachePanel(A);
        UIMgr.S.ShortCachePanel(A);
        panel.CloseSelfPanel();
        cachedForGood.CloseSelfPanel();

        UIMgr.S.UnShortCachePanel(A);
        Assert.Same(panel, stage.Open(A));
        panel.CloseSelfPanel();
        // The panel is already closed here, so taking back the last grant is itself what destroys
        // it. C survives through its own cache count.
        UIMgr.S.UnShortCachePanel(A);
        stage.Frames();

        Assert.Equal((false, true), (panel.IsAlive(), cachedForGood.IsAlive()));
    });

    [Fact]
    public void DestroyingAllSparesWhatTheFilterRefusesButNeverTheCache() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        AbstractPanel[] panels = [stage.Open(A), stage.Open(B), stage.Open(C)];
        panels[2].CloseSelfPanel();
        ProbePanel.TakeCalls();

        // The filter accepts B alone, yet C goes too, because it is closed and sits in the cache.
        // Only B logs a close, as C had already closed.
        UIMgr.S.DestroyAllPanel((_, uiID) => uiID == B);
        stage.Frames();
        Assert.Equal("B close", ProbePanel.TakeCalls());
        Assert.Equal([true, false, false], panels.Select(panel => panel.IsAlive()));

        UIMgr.S.DestroyAllPanel();
        stage.Frames();
        Assert.Equal((0, 0), (UIMgr.S.GetPanelCount(), ResLoader.activeResLoaderCount));
        // Opening C again shows that the emptied cache kept no reference to the destroyed panel.
        Assert.True(stage.Open(C).hasOpen);
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void TheExitPanelKeepsTheBannerAwayUntilItIsCancelledAndQuitsOnOk() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        const int Exit = (int)EngineUI.ExitPanel;
        stage.Register(
            Exit, "Exit", root => new ExitPanel { m_OkButton = root.Button(null), m_CancelButton = root.Button(null).At(UiAlign.Bottom) });
        var banner = new EventRecorder().Listen(EngineEventID.OnNeedHideBanner, EngineEventID.OnNeedShowBanner);
        stage.Open(A);

        stage.Tap(((ExitPanel)stage.Open(Exit)).m_CancelButton);
        Assert.Equal(["OnNeedHideBanner", "OnNeedShowBanner"], banner.Take());

        stage.Open(Exit);
        Assert.Equal(["A", "MaskPanel", "Exit"], stage.Shown);
        // The back key counts as a cancel: it closes the dialog, does not quit and must not travel
        // on to A.
        EventSystem.S.Send(EngineEventID.BackKeyDown, new KeyCodeEventInfo());
        stage.Frames();
        Assert.Equal(["A"], stage.Shown);
        Assert.DoesNotContain("A back", ProbePanel.TakeCalls());
        Assert.False(stage.Host.WantsToQuit);

        stage.Tap(((ExitPanel)stage.Open(Exit)).m_OkButton);
        Assert.True(stage.Host.WantsToQuit);
    });

    /// <summary>
    /// The caller owns the returned stage and disposes of it. Only C has a cache slot, which the
    /// cache tests rely on.
    /// </summary>
    private static PanelStage CreateStage()
    {
        var stage = new PanelStage();
        stage.RegisterProbe(A, "A");
        stage.RegisterProbe(B, "B");
        stage.RegisterProbe(C, "C", cacheCount: 1);
        return stage;
    }
}
