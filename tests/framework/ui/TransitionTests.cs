/*
 * Checks how panels replace one another, both in a PanelChain and through TransitionHelper with a
 * transition panel between the old and the next. Probe panels and the CrossFade effect write into
 * the one list behind ProbePanel.Note, so a single string shows the order of panel hooks and
 * effect hooks together. TakeCalls empties that list, which is why a test calls it once to drop
 * the set-up's entries before the part it checks.
 */
using Brivo;

namespace Tovrane.Tests.Framework;

public class TransitionTests
{
    [Fact]
    public void AChainBuiltAndPoppedWithinOneFrameShowsOnlyItsTopPanel() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var chain = new PanelChain();
        for (var id = 1; id <= 3; id++)
        {
            stage.RegisterProbe(id, $"P{id}");
            chain.Open(id);
        }

        // No frame is run by the test between the three opens and this close, so P3 is closed
        // before it could settle.
        chain.CloseTopPanel();
        stage.Frames();
        Assert.Equal(["P2"], stage.Shown);
        // P1 still exists beneath P2 and is counted, though it is out of view.
        Assert.Equal(2, UIMgr.S.GetPanelCount());

        chain.CloseTopPanel();
        stage.Frames();
        Assert.Equal(["P1"], stage.Shown);
        Assert.Equal(1, chain.panelCount);
    });

    /// <summary>
    /// Next -1 means that no panel follows and logs nothing, while 99 is an id without data and
    /// logs an error. In both cases the previous panel still closes and the view ends empty.
    /// </summary>
    [Theory]
    [InlineData(2, true, "Next")]
    [InlineData(2, false, "Next")]
    [InlineData(-1, false, "")]
    [InlineData(99, true, "")]
    public void ATransitionAlwaysUncoversTheScreen(int next, bool fades, string shown) => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(1, "Previous");
        stage.RegisterProbe(2, "Next");
        if (fades)
            UIDataTable.AddPanelData(EngineUI.TransitionPanel, null, "Common/ColorFadeTransition");
        else
            stage.Register((int)EngineUI.TransitionPanel, "Instant", _ => new TransitionPanel());

        TransitionHelper.CreateBuilder().SetPrePanel(stage.Open(1)).SetNeedClosePrePanel(true).SetNextPanelUIID(next).Open();
        stage.Seconds(2f);
        // Shown would also list the transition panel, so this proves that it has gone too.
        Assert.Equal(shown, string.Join(' ', stage.Shown));
        Assert.Equal(next == 99 ? ["Failed to OpenPanel, Not Find UIData for UIID:99"] : [], stage.Errors);
    });

    [Fact]
    public void AnEffectThatPlaysBothHalvesAtOnceStartsWhenTheNextPanelIsOpen() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(1, "Previous");
        stage.RegisterProbe(2, "Next");
        stage.Register((int)EngineUI.TransitionPanel, "Cover", _ => new TransitionPanel());
        var effect = new CrossFade();
        var request = TransitionHelper.CreateBuilder().SetPrePanel(stage.Open(1)).SetNeedClosePrePanel(true).SetNextPanelUIID(2);
        // Drops the hooks that opening the previous panel has just noted.
        ProbePanel.TakeCalls();

        request.SetOpenParam([5]).SetTransitionAction(effect).Open();
        stage.Frames(5);
        // Both halves are noted although neither has reported its end: the old panel goes to
        // TransitionIn and the new one to TransitionOut, after the new one has received its
        // arguments.
        Assert.Equal("ready, Next init, Next open, Next args(5), in Previous, out Next", ProbePanel.TakeCalls());

        // CrossFade never reports an end by itself, so the test does. Until then the previous
        // panel has not closed.
        effect.transitionHandler.OnTransitionInFinish();
        effect.transitionHandler.OnTransitionOutFinish();
        stage.Frames();
        Assert.Equal("Previous close, destroy", ProbePanel.TakeCalls());
        Assert.Equal(["Next"], stage.Shown);
    });

    private sealed class CrossFade : ITransitionAction
    {
        /// <summary>
        /// Null until the transition assigns it, so the test uses it only after Open.
        /// </summary>
        public ITransitionHandler transitionHandler { get; set; } = null!;
        public bool transitionSameTime => true;

        /// <summary>
        /// Reports readiness within the call, so the preparation takes no time.
        /// </summary>
        public void PrepareTransition() => transitionHandler.OnTransitionPrepareFinish();

        public void TransitionIn(AbstractPanel? panel) => ProbePanel.Note($"in {panel?.uiName}");

        public void TransitionOut(AbstractPanel? panel) => ProbePanel.Note($"out {panel?.uiName}");

        public void OnTransitionDestroy() => ProbePanel.Note("destroy");

        public void OnNextPanelReady() => ProbePanel.Note("ready");
    }
}
