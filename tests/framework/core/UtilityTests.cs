/*
 * Checks helpers that lean on the platform: clock stamps, text and duration formats, touch,
 * bounds, device calls, screen density and music. Where a test needs a host, it builds a TestStage
 * with chosen options such as time zone, size or dpi, acts through the stage's host or the
 * platform services, and compares what the static helpers report. Touch and music need frames to
 * pass between the action and the check.
 */
using Brivo;
using Ravelox.Game;
using Stage.Platform;

namespace Tovrane.Tests.Core;

public class UtilityTests
{
    [Fact]
    public void StampsFollowTheLocalClockUnlessUniversal() => Isolated.Run(() =>
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east");
        using var stage = new TestStage(configure: options => options with { StartUtc = DateTime.UnixEpoch.AddSeconds(10), Zone = zone });
        var stamp = CustomExtensions.GetTimeStamp();
        // Stamps are in milliseconds. Ten seconds after the epoch, a clock two hours ahead shows
        // 7200 + 10 seconds, while the universal stamp stays at 10.
        Assert.Equal(("7210000", "10000"), (stamp, CustomExtensions.GetTimeStampUni()));

        stage.Host.SkipTime(90.9);

        // 90.9 seconds have passed since the stamp; taking off 30 leaves 60.9, and the fraction is
        // cut, not rounded.
        Assert.Equal(60, CustomExtensions.GetSecFromTimestamps(CustomExtensions.GetTimeStampAfterSec(stamp, 30)));
        Assert.Equal(90, TimeHelper.PassSecond($"{CustomExtensions.GetTimeFromTimestamp(stamp).Ticks}"));
    });

    [Fact]
    public void TextHelpersGiveTheirDocumentedForms()
    {
        var tags = new RegexHelper();
        tags.RegisterKeyProcess("<name>", () => "Bob");

        // A tag without a registered process, such as <x>, stays in the text, and a registered one
        // is replaced wherever it occurs.
        Assert.Equal("Hi Bob, <x> Bob!", tags.ProcessString("Hi <name>, <x> <name>!"));
        // Hex 80 is 128, which gives the green part. The text has a fourth pair, 40, but the
        // expected colour is built from three parts.
        Assert.Equal(new Color(1f, 128f / 255f, 0f), CustomExtensions.HexToColor("#FF800040"));
        Assert.Equal("12.3k", CustomExtensions.GetScienceValueString(12345f, 10f));
    }

    /// <summary>
    /// 90061 seconds are one day, one hour, one minute and one second. The clock form counts on to
    /// 25 hours, while the two-unit form switches to days and hours and drops the leading zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00:59", "0Minute59Second", "59Second")]
    [InlineData(3600, "01:00:00", "01:00", "1Hours0Minute", "1HoursEx0Minute0Second")]
    [InlineData(90061, "25:01:01", "1:01", "1Day1Hours", "1Day1HoursEx1Minute1Second")]
    public void DurationsShowTheirLargestUnits(int seconds, string clock, string two, string worded, string remaining) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        Assert.Equal(clock, DateFormatHelper.FormatTime(seconds));
        Assert.Equal(two, DateFormatHelper.FormatMaxUnitTimeOutTwo(seconds));
        Assert.Equal(worded, DateFormatHelper.FormatMaxUnitDayOutTwo(seconds));
        Assert.Equal(remaining, DateFormatHelper.FormatRemainTime(seconds));
    });

    [Fact]
    public void TouchIsReportedInItsOwnFrameWithTheUiThatItHit() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var button = new UiNode("Button", Canvas.CreateOnScreen("Canvas").Node) { Size = new Vector2(100f) };
        button.Add<Picture>();
        stage.Frames();

        stage.Host.Pointer.Press(Screen.Size / 2f);
        stage.Frames();
        // The stage's frame must run before the press is seen. Comparing whole records checks
        // position, hit node and UI flag together.
        Assert.Equal(new TouchStateX((Screen.Size / 2f).WithZ(0f), button, true), TouchX.GetTouchBegan());
        Assert.False(TouchX.GetTouchBegan(ignoreUI: true)!.isOnUI);

        stage.Frames();
        // One frame later the touch is held: it no longer counts as begun and has not ended.
        Assert.True(TouchX.GetTouchStay() && TouchX.GetTouchBegan() is null && TouchX.GetTouchEnd() is null);

        // The release is far from the button in the middle of the screen, so the end of the touch
        // reports no node.
        stage.Host.Pointer.Release(Vector2.One);
        stage.Frames();
        Assert.Equal(new TouchStateX(new Vector3(1f, 1f, 0f), null, false), TouchX.GetTouchEnd());
    });

    [Fact]
    public void BoundsEncloseEveryViewOfATree() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var root = new Node("Root") { Position = new Vector3(10f, 0f, 0f) };
        // A tree without views gives bounds of no size at the root's own position.
        Assert.Equal(new Bounds(root.Position, root.Position), Util.GetBounds(root));

        foreach (var height in new[] { 1f, 4f })
            new Node("Card", root) { LocalPosition = Vector3.Up * height }.Add(new SpriteView { Size = new Vector2(2f) });

        // The cards are 2 units wide and high, centred at heights 1 and 4 above the root. They
        // cover 0 to 2 and 3 to 5, so together they reach from 0 to 5, and from 9 to 11 across.
        Assert.Equal(new Bounds(new Vector3(9f, 0f, 0f), new Vector3(11f, 5f, 0f)), Util.GetBounds(root));
    });

    [Fact]
    public void DeviceIsReachedThroughTheHost() => Isolated.Run(() =>
    {
        using var stage = new TestStage(configure: options => options with { Width = 1080, Height = 1920, Dpi = 480f });
        var device = (LocalDevice)PlatformServices.Current.Device;
        CustomExtensions.DoBuzz(30);
        // With the preference at 0 the second buzz must not reach the device, so the last
        // vibration stays at 30.
        Prefs.SetInt(EngineDefine.BUZZ_STATE, 0);
        CustomExtensions.DoBuzz(50);
        PlatformServices.Current.Bridge.Define("com.ravelox.androidlib.Util").Method("answer", () => 42);

        Assert.Equal(30, device.LastVibration);
        Assert.Equal($"{device.UniqueId}_{device.UniqueId}", DeviceID.Get());
        // "absent" is not defined on the bridge class, so the call gives the type's default, 0,
        // and a warning instead of an exception.
        Assert.Equal((42, 0), (Util.AndroidLibCallStatic<int>("answer"), Util.AndroidLibCallStatic<int>("absent")));
        Assert.Equal("Something went wrong when calling absent", stage.Warnings[0]);
        // The short side is 1080 * 160 / 480 = 360, and the expected 359 comes from taking off a
        // half before cutting to a whole number.
        Assert.Equal(
            (359, DisplayMetricsUtil.ScreenSize.smartphone), (DisplayMetricsUtil.GetShortSideInDP(), DisplayMetricsUtil.GetScreenSize()));
    });

    /// <summary>
    /// On Android a positive density class wins over the screen's dpi; otherwise a positive screen
    /// dpi is used, and failing that 160. To pixels, a half is added before cutting: 10 * 200 / 160
    /// = 12.5 gives 13. Back to dp, a half is taken off: 31 * 160 / 480 = 10.33 gives 9.
    /// </summary>
    [Theory]
    [InlineData(480f, false, 200, 480f, 30, 9, DisplayMetricsUtil.ResolutionType.xhdpi)]
    [InlineData(480f, true, 200, 200f, 13, 24, DisplayMetricsUtil.ResolutionType.hdpi)]
    [InlineData(480f, true, 0, 480f, 30, 9, DisplayMetricsUtil.ResolutionType.xhdpi)]
    [InlineData(0f, false, 0, 160f, 10, 30, DisplayMetricsUtil.ResolutionType.mdpi)]
    [InlineData(-1f, true, 0, 160f, 10, 30, DisplayMetricsUtil.ResolutionType.mdpi)]
    [InlineData(0f, true, 120, 120f, 8, 40, DisplayMetricsUtil.ResolutionType.ldpi)]
    public void AndroidsDensityClassOutranksTheScreensDpi(
        float screenDpi, bool isAndroid, int densityDpi, float dpi, int pixelsOf10Dp, int dpOf31Pixels,
        DisplayMetricsUtil.ResolutionType resolution) => Isolated.Run(() =>
    {
        using var stage = new TestStage(configure: options => options with { Dpi = screenDpi });
        var metrics = new LocalDisplayMetrics { IsAndroid = isAndroid, DensityDpi = densityDpi };
        PlatformServices.Install(new PlatformServices { DisplayMetrics = metrics });

        Assert.Equal((dpi, pixelsOf10Dp, dpOf31Pixels, resolution), (
            DisplayMetricsUtil.GetDPI(), DisplayMetricsUtil.DpToPixel(10), DisplayMetricsUtil.PixelToDp(31),
            DisplayMetricsUtil.GetResolutionType()));
    });

    [Fact]
    public void QuickChangesOfMusicLeaveOnlyTheLastPiecePlaying() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        Ravelox.Game.AudioMgr.Initialize();
        var audio = Ravelox.Game.AudioMgr.Instance!;
        var piece = new BGMParts(null, new SoundClip(new float[1000]));

        audio.SetBGMusic(piece);
        stage.Seconds(0.5f);
        // The second request comes half a second after the first, to catch a change of music still
        // under way.
        audio.SetBGMusic(piece);
        stage.Seconds(1.1f);

        // Other sources may remain under the node as long as they are silent; exactly one may
        // play, and at full volume.
        var playing = Assert.Single(audio.Node.GetAllInChildren<SoundSource>(), source => source.IsPlaying);
        Assert.Equal(("Loop0", 1f), (playing.Node.Name, playing.Volume));
    });
}
