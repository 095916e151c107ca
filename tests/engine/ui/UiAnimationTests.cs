/*
 * Checks the show and hide cycle of an animated popup: its notices, its visibility and whether it
 * lets the pointer through. The popup is driven by name in one test and directly in the other,
 * while the stage supplies the time its animations need.
 */
namespace Tovrane.Tests.Engine;

public class UiAnimationTests
{
    [Fact]
    public void APopupShowsAndHidesOnRealTimeWithOneNoticeEach() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        List<string> log = [];
        stage.AddButton("behind", log);
        var popup = stage.Add(new UiAnimation { ElementName = "Shop" });
        stage.AddButton("inside", log, popup.Node);
        popup.ShowStarted += () => log.Add("showing");
        popup.ShowFinished += () => log.Add("shown");
        popup.HideStarted += () => log.Add("hiding");
        popup.HideFinished += () => log.Add("hidden");
        Time.Scale = 0f;

        // Initialize applies the hidden start, so the flag has to be set first. The tap then
        // reaches the button behind.
        popup.StartsHidden = true;
        popup.Initialize();
        stage.Tap(UiStage.Center);
        // The name matches but the category doesn't, so nothing may be shown.
        UiAnimation.ShowNamed("Shop", "Another category");
        Assert.False(popup.IsVisible);

        UiAnimation.ShowNamed("Shop");
        stage.Seconds(1f);
        Assert.Equal(Vector3.One, popup.Node.LocalScale);
        stage.Tap(UiStage.Center);

        UiAnimation.HideNamed("Shop");
        // A popup on its way out takes no click and lets none through, and the repeated hide gives
        // no second notice.
        stage.Tap(UiStage.Center);
        UiAnimation.HideNamed("Shop");
        stage.Seconds(1f);

        Assert.Equal(["behind", "showing", "shown", "inside", "hiding", "hidden"], log);
    });

    [Fact]
    public void AShowDuringAHideCancelsItsFinish() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var popup = stage.Add(new UiAnimation());
        popup.HideFinished += () => Assert.Fail("The hide was turned round.");

        popup.Hide();
        // Three frames leave the hide under way, so Show has to turn it round.
        stage.Frames(3);
        popup.Show();
        stage.Seconds(1f);

        Assert.Equal(UiAnimationState.Shown, popup.State);
    });
}
