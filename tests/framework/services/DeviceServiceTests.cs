/*
 * Checks small device services against a simulated platform: the review prompt, the clipboard, the
 * install referrer, the language ratio and vibration. Each test body runs inside Isolated.Run and
 * creates its stage first, because the singletons it then calls work on the platform that the
 * stage provides. Results that arrive later are awaited by advancing frames or seconds on the
 * stage, and are then read from singletons, panels or the log.
 */
using Brivo;
using Stage.Platform;
using Tovrane.Content;
using Tovrane.Tests.Ads;

namespace Tovrane.Tests.Services;

public class DeviceServiceTests
{
    [Fact]
    public void AReviewIsAskedForAtEachMultipleOfTheFrequency() => Isolated.Run(() =>
    {
        // The five calls share one running count. With frequency 2, calls 1 to 3 give no, yes, no.
        // Call 4 passes 0, which is never due but still counts, so call 5 with -5 falls on a
        // multiple and is due.
        using var stage = new AdStage();
        stage.Catalogue.AddPanel("Rate", _ => new PlainPanel());
        UIDataTable.AddPanelData(EngineUI.RatePanel, null, "Rate");

        foreach (var (frequency, isDue) in new[] { (2, false), (2, true), (2, false), (0, false), (-5, true) })
        {
            Assert.Equal(isDue, RateMgr.S.RequestReviewCount(frequency));
            // The panel needs some frames to open before it can be looked up.
            stage.Frames(3);
            Assert.Equal(isDue, UIMgr.S.HasPanelActiveInScene(EngineUI.RatePanel));
            // Without this close, the panel of the second round would still be up in the third,
            // where none is expected.
            UIMgr.S.ClosePanelAsUIID(EngineUI.RatePanel);
        }
    });

    [Theory]
    [InlineData(true, null, "已复制")]
    [InlineData(true, "Done", "Done")]
    [InlineData(false, "Done", null)]
    public void ACopiedTextIsReadBackAndOnlyAPhoneSaysSo(bool onPhone, string? message, string? toast) => Isolated.Run(() =>
    {
        using var stage = new AdStage();
        IClipBoard clipboard = onPhone ? new AndroidClipBoard() : new EditorClipBoard();

        // A null message stands for the overload without one, which has to show the default toast
        // text.
        if (message is null)
            clipboard.SetText("code");
        else
            clipboard.SetText("code", message);
        stage.Seconds(0.2f);

        Assert.Equal(("code", "code"), (clipboard.GetText(), PlatformServices.Current.Clipboard.Text));
        // When no toast panel exists the chain yields null, which is what the editor clipboard row
        // expects.
        Assert.Equal(toast, UIMgr.S.FindPanel(EngineUI.FloatMessagePanel)?.Node.GetInChildren<Label>()?.Text);
    });

    [Theory]
    [InlineData(true, "Trueorganic")]
    [InlineData(false, "Falsenon-organic")]
    public void AnInstallationIsOrganicUntilTheReferrerAnswers(bool isOrganic, string logged) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var heard = new EventRecorder().Listen(SDKEventID.OnAFStatusFetched);
        var referrer = InstallReferrerMgr.S;
        if (!isOrganic)
        {
            // The reply is posted rather than made at once, so it arrives in a later frame, as a
            // real host answer would. The false it carries makes the user non-organic.
            HostBridge.Current.Define("com.ulnoutils.installreferer.IntallRefererHelper").Method(
                "initInstallReferer", (HostObject _, HostProxy result) => App.Post(() => result.Call("onReceiveRefererResult", false)));
        }

        referrer.GetInstallReferer();
        // Nothing may be decided yet: both flags stay false until frames have run.
        Assert.Equal((false, false), (referrer.isInit, referrer.isNonOrganicUser));
        stage.Frames(2);

        // The event must come once only, along with the flags.
        Assert.Equal((true, !isOrganic, 1), (referrer.isInit, referrer.isNonOrganicUser, heard.Count));
        Assert.Contains("install referer geted => " + logged, stage.Infos);
    });

    [Theory]
    [InlineData(SystemLanguage.English, 1f, "lang ==>Englishratio ==>1")]
    [InlineData(SystemLanguage.Spanish, 0.6f, "lang ==>Spanishratio ==>0.6")]
    [InlineData(SystemLanguage.Thai, 0.1f, "nodic lang ==>Thairatio ==>0.1")]
    public void ALanguageHasTheFirstRatioItIsListedUnder(SystemLanguage language, float ratio, string logged) => Isolated.Run(() =>
    {
        using var stage = new TestStage(configure: plain => plain with { Language = language });

        // The ratio depends on the language given to the stage. A language without an entry, such
        // as Thai, gets 0.1 and a log line that starts with "nodic".
        Assert.Equal(ratio, UtilityMgr.S.getRatio());
        Assert.Contains(logged, stage.Infos);
        // The second set must lie within the first, so a misspelt key in ratioDic, which no
        // language name could match, fails here.
        Assert.Subset(Enum.GetNames<SystemLanguage>().ToHashSet(), UtilityMgr.S.ratioDic.Keys.ToHashSet());
    });

    [Fact]
    public void AVibrationReachesTheDeviceThroughTheHost() => Isolated.Run(() =>
    {
        using var stage = new TestStage();

        UtilityMgr.S.Vibrate();

        Assert.True(((LocalDevice)PlatformServices.Current.Device).LastVibration > 0);
    });

    /// <summary>
    /// An empty panel is enough, since the test asks only whether it is open.
    /// </summary>
    private sealed class PlainPanel : AbstractPanel;
}
