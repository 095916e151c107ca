/*
 * Drives the toast and message box singletons and a tips panel through simulated time, taps and
 * drags, then reads back the labels that are left and the answers that came in. Requests are made
 * first and the stage is advanced afterwards, since the panels are looked up and read only once
 * frames have run.
 */
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class MessageTests
{
    [Fact]
    public void ABurstOfToastsShowsTheFirstAndThenTheLatestAndCatchesNoTaps() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        FloatMessage.S.ShowMsg("first");
        stage.Seconds(0.2f);
        foreach (var text in new[] { "A", "B", "C" })
            FloatMessage.S.ShowMsg(text);

        stage.Seconds(0.4f);
        var toasts = UIMgr.S.FindPanel(EngineUI.FloatMessagePanel)!.Node.GetAllInChildren<Label>();
        // A is shown next after "first"; of the two still waiting, the newest goes out before the
        // older, hence C ahead of B.
        Assert.Equal(["first", "A", "C", "B"], toasts.Select(toast => toast.Text));
        Assert.Null(Pointer.HitTest(toasts[0].UiNode.GetScreenRect().Center));

        stage.Until(() => UIMgr.S.GetPanelCount() == 0, 3f);
        FloatMessage.S.ShowMsg("again");
        stage.Seconds(0.2f);
        // A label left faded by the earlier toasts would show here as an alpha below 1.
        Assert.Equal(1f, UIMgr.S.FindPanel(EngineUI.FloatMessagePanel)!.Node.GetInChildren<Label>()!.Alpha);
    });

    [Fact]
    public void TheLaterOfTwoMessageBoxesStaysAndAnswers() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        List<string> answers = [];
        // Nothing may ever answer for this box: the second request replaces it before a frame has
        // run.
        MsgBox.S.Show("First", "one", okCallback: () => answers.Add("first"));
        MsgBox.S.Show("Second", "two", okCallback: () => answers.Add("ok"), cancelCallback: () => answers.Add("cancel"));
        stage.Frames(2);
        var box = (MsgBoxPanel)UIMgr.S.FindPanel(EngineUI.MsgBoxPanel)!;
        Assert.Equal(["Cancel", "OK", "two", "Second"], ShownTexts(box));
        Assert.Equal(PanelHideMask.UnInteractive, box.hideMask);
        stage.Tap(box.m_CancelButton);

        MsgBox.S.Show("Third", "three", false, MsgBoxUIStyle.S_Title_Ok, () => answers.Add("sure"), okTitle: "Sure");
        stage.Frames(2);
        // The same box object serves the third request, and this style leaves out the message
        // "three" and the cancel button.
        Assert.Equal(["Sure", "Third"], ShownTexts(box));
        stage.Tap(box.m_CenterButton);
        Assert.Equal(["cancel", "sure"], answers);
        Assert.Empty(stage.Shown);
    });

    [Fact]
    public void OnlyATapThatBeginsAndEndsOutsideClosesATipsPanel() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Register(1, "Tip", root =>
        {
            root.Card(300f, 300f);
            root.Add<TipsPanel>();
            return new MaskPanel();
        });
        var panel = stage.Open(1);
        var (inside, outside) = (Screen.Size / 2f, new Vector2(10f));
        stage.Frames(2);
        // The three gestures that must not close the panel come first, because the tap outside
        // ends it.
        stage.Tap(inside);
        stage.Drag(inside, outside);
        stage.Drag(outside, inside);
        Assert.True(panel.hasOpen);
        stage.Tap(outside);
        Assert.False(panel.hasOpen);
    });

    private static IEnumerable<string> ShownTexts(AbstractPanel panel) => panel.Node.GetAllInChildren<Label>().Select(label => label.Text);
}
