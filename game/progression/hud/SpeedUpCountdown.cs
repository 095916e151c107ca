/*
 * Shows the time left of a speed-up in answer to SpeedUpChange events.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Counts down the speed-up that the skating popup grants.</summary>
public class SpeedUpCountdown : Component
{
    /// <summary>
    /// Matches the default of SkatingPanel.duration; that panel's own timer sends the closing
    /// event, so change the two together.
    /// </summary>
    private const int Duration = 60;

    internal Node _content = null!;
    internal Label _timeStr = null!;

    public void RefreshRewardUI(int leftTime)
    {
        Node.Active = true;
        Boosts.ShowCountdown(_timeStr, leftTime);
    }

    protected override void WhenCreated() => EventSystem.S.Register(EventID.SpeedUpChange, OnSpeedUpChange);

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(EventID.SpeedUpChange, OnSpeedUpChange);

    private void OnSpeedUpChange(int key, params object[] args)
    {
        _content.Active = args is [true, ..];
        if (!_content.Active)
            return;

        RefreshRewardUI(Duration);
        // The tick is the number of seconds passed: 15 shows 45 seconds left, and 60 leaves 0,
        // which hides the label.
        Timer.S.Post2Scale(tick => RefreshRewardUI(Duration - tick), 1f, Duration);
    }
}
