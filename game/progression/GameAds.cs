using Brivo;

namespace Tovrane.Game;

/// <summary>The game's use of its ad slots. A tag names the place that asks.</summary>
public static class GameAds
{
    /// <summary>Calls back only when the video was watched to its reward.</summary>
    public static void PlayReward(string tag, Action onReward) => AdsMgr.S.PlayRewardAd(tag, _ => onReward(), null, "Reward0");

    /// <summary>Offers the ad manager a break; it decides by the player's progress whether to use it.</summary>
    public static void OfferInterstitial(string tag) => AdsMgr.S.PlayInterAd(tag, _ => { }, AreaMgr.S.allUnLockAreaCount, "Inter0");
}
