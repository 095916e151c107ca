/*
 * Grants the speed-up of a claimed chest, and ends it by a timer that starts at the grant.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The popup of a chest that holds skates: a speed-up for a while.</summary>
public class SkatingPanel() : AbstractChestPopup("Skate", "c_speed_UI")
{
    private const float RestSeconds = 60f;

    public int duration = 60;

    protected override ref bool IsFree => ref Shop.Data.IsSkatingFirst;

    protected override void Grant(bool byVideo)
    {
        Boosts.Start(RewardType.SpeedUp, byVideo);
        EventSystem.S.Send(EventID.SpeedUpChange, true);
        // Boosts.Start only switches the speed on; this switches it off and hides the countdown.
        GameTimer.After(duration, () =>
        {
            EventSystem.S.Send(EventID.SpeedUpChange, false);
            Shop.Animals.SetVipSpeed(RewardType.SpeedUp, false);
        });

        BoxItem.isHaveSkating = true;
        // Runs alongside the speed-up, not after it, as both timers start together.
        GameTimer.After(RestSeconds, () => BoxItem.isHaveSkating = false);
    }
}
