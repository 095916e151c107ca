/*
 * Takes up each offer as a player would, by a click or by a watched video, and compares the purse
 * or the recorded events with what the answer should bring. The tests start at the same task,
 * whose completion by coins is ruled out, so the money measured is the offer's alone. Where an
 * offer covers the shop, AssertControlIsBack follows the answer, before the amount is read.
 */
using Brivo;
using Tovrane.Game;
using static Tovrane.Tests.Game.Career;

namespace Tovrane.Tests.Game;

/// <summary>The chests, the welcome back, and the HUD's buttons.</summary>
public class OfferTests
{
    /// <summary>A serving task, which no coins complete.</summary>
    private const int Task = 9;

    /// <summary>
    /// The share is taken of twice the task's reward. For a reward of 100, X5 pays 200, X4 pays 160
    /// and X3 pays 120.
    /// </summary>
    [Theory]
    [InlineData(0f, "X5", 1f, true)]
    [InlineData(-100f, "X4", 0.8f, false)]
    [InlineData(-170f, "X3", 0.6f, true)]
    public void AChestPaysOnceByWhereThePointerStands(float x, string zone, float share, bool isFree) => Isolated.Run(() =>
    {
        using var stage = At(Task, prepare: save => save.IsBoxFirst = isFree);
        stage.Until(() => Scenes.FindComponent<BoxItem>() is not null, 300f);
        var chest = Scenes.FindComponent<BoxItem>()!;
        stage.Walk(chest.Node, () => GameStage.IsOpen(UIID.BoxPanel));
        var panel = stage.Panel<BoxPanel>(UIID.BoxPanel);
        // The pointer moves, so the press has to wait until it is within 5 units of the wanted
        // place.
        stage.Until(() => MathF.Abs(panel._cursor.LocalPosition.X - x) < 5f);
        Assert.Equal((zone, !isFree), (panel.m_TxtX2.Text, panel._adsIcon.Active));

        if (isFree)
            stage.DoubleClick(panel.m_BtnClaim);
        else
            stage.WatchVideo(panel.m_BtnClaim);

        stage.AssertControlIsBack();
        // The chest pays in coins that lie in the shop, and the sum is right only after the last
        // of them has been collected.
        while (Scenes.FindComponent<CoinItem>() is { } coin)
            stage.Walk(coin.Node, () => !coin.IsRunning);

        Assert.Equal(((int)(share * 2 * Row(Task).rewardMoney), false, false), (Money, chest.IsRunning, Shop.Data.IsBoxFirst));
    });

    /// <summary>
    /// Thirds keep the expectation in whole numbers. For a reward of 100, the video gives 900 / 3 =
    /// 300, declining gives 100 / 3 = 33 after rounding down, and closing gives 0.
    /// </summary>
    [Theory]
    [InlineData("video", 9)]
    [InlineData("decline", 1)]
    [InlineData("close", 0)]
    public void TheWelcomeBackPaysOnceByTheAnswer(string answer, int thirds) => Isolated.Run(() =>
    {
        using var stage = At(Task);
        // The time has to be skipped between pausing and resuming, since it is the absence that
        // brings up the panel.
        stage.Host.SetPaused(true);
        stage.Host.SkipTime(600);
        stage.Host.SetPaused(false);
        var panel = stage.Panel<OfflinePanel>(UIID.OfflinePanel);

        if (answer == "video")
            stage.WatchVideo(panel.m_BtnClaim);
        else
            stage.DoubleClick(answer == "decline" ? panel.m_BtnThanks : panel.m_BtnClose);

        stage.AssertControlIsBack();
        Assert.Equal(Row(Task).rewardMoney * thirds / 3, Money);
    });

    [Fact]
    public void ABoostIsFreeOnceRunsAMinuteRestsAndThenCostsAVideo() => Isolated.Run(() =>
    {
        using var stage = At(Task);
        var heard = new EventRecorder().Listen(EventID.RewardVip);
        var boost = Hud.rewardBtn;

        stage.DoubleClick(boost.Button);
        Assert.Equal("01:00", boost._timeStr.Text);
        stage.Seconds(59f);
        // Take also empties the recorder, which is why the later calls list only the newer event.
        // At 59 seconds the boost has started and not yet ended.
        Assert.Equal(["RewardVip True"], heard.Take());
        // This brings the total to about 89 seconds, past the end of the boost but still within
        // its rest. The two seconds further down carry it over the rest.
        stage.Seconds(30f);
        Assert.Equal(["RewardVip False"], heard.Take());
        Assert.False(boost.IsRunning);
        stage.Seconds(2f);

        stage.WatchVideo(boost.Button);
        Assert.Equal(["RewardVip True"], heard.Take());
    });

    [Fact]
    public void ButtonsAreSilentOnceTheSoundIsSwitchedOff() => Isolated.Run(() =>
    {
        using var stage = At(Task);
        // Shows that a click can be heard at all, without which the silence below would prove
        // nothing. The same tap opens the settings panel used next.
        Assert.True(IsHeard(Hud._setting));
        var settings = stage.Panel<SettingPanel>(UIID.SettingPanel);
        stage.Tap(settings._items[1].Get<Button>()!);
        // Lets the sound of the switch's own tap die away, so that it is not taken for the sound
        // of the close button.
        stage.Seconds(2f);

        Assert.False(IsHeard(settings._close));

        // A clip may take some frames to load.
        bool IsHeard(Button button)
        {
            stage.Tap(button);
            for (var frame = 0; frame < 20; frame++, stage.Frames())
            {
                // Looping sources are left out, because music that plays on would count as a
                // click.
                if (Scenes.FindComponents<SoundSource>().Exists(source => source is { IsPlaying: true, Loops: false }))
                    return true;
            }

            return false;
        }
    });

    [Fact]
    public void SkatesSpeedTheShopUpForAMinute() => Isolated.Run(() =>
    {
        using var stage = At(Task);
        var heard = new EventRecorder().Listen(EventID.RewardSpeed);
        UIMgr.S.OpenPanel(UIID.SkatingPanel);

        stage.DoubleClick(stage.Panel<SkatingPanel>(UIID.SkatingPanel).m_BtnClaim);

        stage.AssertControlIsBack();
        // The two waits lie on either side of the end: after 57 seconds only the start has been
        // heard, and 2 seconds later the end has come too.
        stage.Seconds(57f);
        Assert.Equal(["RewardSpeed True"], heard.Take());
        stage.Seconds(2f);
        Assert.Equal(["RewardSpeed False"], heard.Take());
    });

    [Fact]
    public void ALitterPaysAndPausesUntilItIsClosed() => Isolated.Run(() =>
    {
        using var stage = At(Task);
        UIMgr.S.OpenPanel(UIID.SuccessSexPanel, [70]);
        var panel = stage.Panel<SuccessSexPanel>(UIID.SuccessSexPanel);
        // The game stands still while the panel is open, so a panel that closed without restoring
        // the time scale would leave the shop frozen.
        Assert.Equal(0f, Time.Scale);

        stage.DoubleClick(panel.m_BtnSure);

        stage.AssertControlIsBack();
        Assert.Equal(70, Money);
    });
}
