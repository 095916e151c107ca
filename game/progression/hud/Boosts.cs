using global::Game.Utils;

namespace Tovrane.Game;

/// <summary>What the places that grant a boost have in common.</summary>
internal static class Boosts
{
    public static void Start(RewardType type, bool byVideo)
    {
        Analytics.Send(type == RewardType.Vip ? "c_vip_trigger" : "c_speed_trigger", Analytics.PaidBy(byVideo));
        CustomAudioMgr.PlayAudio(GameAudio.VipDay, false);
        CustomAudioMgr.ShockScreen();
        Shop.Animals.SetVipSpeed(type, true);
    }

    /// <summary>Shows the time left as "mm:ss", and nothing once it is over.</summary>
    public static void ShowCountdown(Label label, int secondsLeft)
    {
        label.Node.Active = secondsLeft > 0;
        if (secondsLeft > 0)
            label.Text = TimeFormatUtil.FormatTime(secondsLeft);
    }
}
