/*
 * Checks the failure messages of the game harness by making it fail on purpose. Each test catches
 * the FailException that Career.At or the stage's waiting methods raise, and compares the parts of
 * the message that tell a reader what went wrong.
 */
using Brivo;
using Tovrane.Game;
using Xunit.Sdk;
using static Tovrane.Tests.Game.Career;

namespace Tovrane.Tests.Game;

/// <summary>The harness says why a test cannot start where it means to, or why it waited in vain.</summary>
public class CareerTests
{
    [Theory]
    [InlineData(4, false, "is done on arrival; pass isMet: true to begin at its reward")]
    [InlineData(9, true, "is not done on arrival")]
    public void ATaskThatIsDoneOnArrivalOrNotAgainstExpectationFailsTheStart(int task, bool isMet, string ending) => Isolated.Run(() =>
    {
        // No stage is kept here, because At disposes its own before it fails.
        var failure = Assert.Throws<FailException>(() => At(task, isMet: isMet));

        Assert.StartsWith($"Task {task}, \"", failure.Message);
        Assert.EndsWith($"\", {ending}", failure.Message);
    });

    [Fact]
    public void AWaitInVainNamesTheOpenPanels() => Isolated.Run(() =>
    {
        using var stage = At(9);
        UIMgr.S.OpenPanel(UIID.SettingPanel);
        // Waits for the panel, so that it is open when the next wait gives up.
        stage.Panel<SettingPanel>(UIID.SettingPanel);

        var failure = Assert.Throws<FailException>(() => stage.Until(() => false, 1f, "nothing"));

        Assert.StartsWith("Waited in vain for nothing\nOpen panels: GamingPanel, SettingPanel", failure.Message);
    });

    [Fact]
    public void APanelThatNeverStandsStillIsToldByWhatMoves() => Isolated.Run(() =>
    {
        using var stage = At(9);
        UIMgr.S.OpenPanel(UIID.SettingPanel);
        // The panel must be fetched before the animation starts, since Panel waits for stillness
        // and would fail here already.
        var row = stage.Panel<SettingPanel>(UIID.SettingPanel)._items[0];
        // Autoplay is off, so the loop started by this call is the one that keeps the panel
        // moving.
        row.Add(new StarAnim { m_IsAutoPlay = false }).ShowLoop();

        var failure = Assert.Throws<FailException>(() => stage.Panel<SettingPanel>(UIID.SettingPanel));

        Assert.StartsWith($"Waited in vain for SettingPanel to stand still, but a routine of StarAnim at {row.Path} goes on", failure.Message);
    });
}
