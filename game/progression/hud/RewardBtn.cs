using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The button of one timed boost, with the clickable child "btn". The first use is free and later ones cost a video. It counts the
/// boost down, hides, and comes back after a rest.
/// </summary>
public class RewardBtn : Component
{
    public RewardType rewardType;

    /// <summary>The seconds that the boost lasts.</summary>
    public int duration = 60;

    /// <summary>The seconds that the button rests afterwards.</summary>
    public int cd = 30;

    internal Node _adsIcon = null!;
    internal Node _adsText = null!;
    internal Label _timeStr = null!;
    internal AdsLoadingTip _adsLoadingTip = null!;

    private bool _isExecuting;
    private bool _isUnlock;

    public Button Button => Node.Find("btn")!.Get<Button>()!;

    private bool IsFree => rewardType switch
    {
        RewardType.Vip => Shop.Data.IsVipFirst,
        RewardType.SpeedUp => Shop.Data.IsSpeedFirst,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null),
    };

    public void OnClick()
    {
        CustomAudioMgr.PlayAudio(GameAudio.Click, false);
        if (_isExecuting)
            return;

        if (!IsFree)
        {
            GameAds.PlayReward(rewardType.ToString(), () => OnRewardStart(true));
            return;
        }

        Shop.Data.SetVipSpeedFirst(rewardType);
        OnRewardStart(false);
    }

    /// <summary>Shows the button if the VIP lesson has been given.</summary>
    public void JudgeRewardActive()
    {
        if (_isUnlock || _isExecuting)
            return;

        _isUnlock = SpecialGuideType.SpGuide_Vip.IsDone();
        SetRewardActive(_isUnlock);
    }

    public void ShowIcon() => SetRewardActive(true);

    /// <summary>Shows or hides the idle button. Once the boosts are unlocked, a hidden one returns after its rest.</summary>
    public void SetRewardActive(bool isActive)
    {
        Node.Active = isActive;
        _adsIcon.Active = _adsLoadingTip.IsStart = !IsFree;
        _adsText.Active = true;
        _timeStr.Node.Active = false;
        if (!isActive && SpecialGuideType.SpGuide_Vip.IsDone())
            GameTimer.After(cd, ShowIcon);
    }

    public void OnRewardStart(bool isAds)
    {
        Boosts.Start(rewardType, isAds);
        _isExecuting = true;
        RefreshRewardUI(duration);
        Timer.S.Post2Scale(OnSecond, 1f, duration);
        if (rewardType == RewardType.Vip)
            SpecialGuide.S.GuideTaskVip();
    }

    public void RefreshRewardUI(int leftTime)
    {
        Node.Active = true;
        _adsIcon.Active = _adsText.Active = leftTime <= 0;
        Boosts.ShowCountdown(_timeStr, leftTime);
    }

    public void Close()
    {
        Shop.Animals.SetVipSpeed(rewardType, false);
        _isExecuting = false;
        SetRewardActive(false);
    }

    protected override void WhenCreated() => EventSystem.S.Register(EventID.ShowReward, OnShowReward);

    protected override void WhenStarted()
    {
        Button.Clicked += OnClick;
        JudgeRewardActive();
    }

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(EventID.ShowReward, OnShowReward);

    private void OnSecond(int tick)
    {
        RefreshRewardUI(duration - tick);
        if (tick == duration)
            Close();
    }

    private void OnShowReward(int key, params object[] args)
    {
        if (args is [RewardType type, ..] && type == rewardType)
            ShowIcon();
    }
}
