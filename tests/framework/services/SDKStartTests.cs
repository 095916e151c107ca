/*
 * Starts the whole SDK on a simulated platform and checks what a game can rely on afterwards. The
 * common pattern is to build a ServicesStage, change its surroundings, register a counter through
 * CountNotices, call Start, and then compare the notices, the log and the recorded events. Covered
 * are a start without network, a missing settings asset, failing analytics adapters, and a stable
 * identity.
 */
using System.IO.Compression;
using Brivo;
using Stage.Platform;

namespace Tovrane.Tests.Services;

public class SDKStartTests
{
    /// <summary>
    /// The rows vary network and permission answer: online throughout, offline throughout, and
    /// online only later. The expected notice count is 1 in all of them.
    /// </summary>
    [Theory]
    [InlineData(true, true, PermissionAnswer.Granted)]
    [InlineData(true, true, PermissionAnswer.DeniedForGood)]
    [InlineData(false, false, PermissionAnswer.Denied)]
    [InlineData(false, true, PermissionAnswer.Granted)]
    public void TheEndOfTheStartIsAnnouncedExactlyOnce(bool onlineAtFirst, bool onlineLater, PermissionAnswer answer) => Isolated.Run(() =>
    {
        using var stage = new ServicesStage(platform: new() { Permissions = new LocalPermissions { Answer = answer } });
        var notices = CountNotices();
        stage.Device.IsReachable = onlineAtFirst;

        stage.Start();
        // Even an offline start is announced at once. What has to wait for the network is the
        // rewarded ad.
        Assert.Equal((1, onlineAtFirst), (notices(), AdsMgr.S.IsRerwardReady()));

        stage.Device.IsReachable = onlineLater;
        // Leaves time for the start to notice a network that has come back. The notice must not be
        // repeated then.
        stage.Seconds(35);
        Assert.Equal((1, onlineLater), (notices(), AdsMgr.S.IsRerwardReady()));
        // The six adapters register only once there is a network, and a count of exactly 6 also
        // rules out a second registration.
        Assert.Equal(onlineLater ? 6 : 0, stage.Infos.Count(line => line.StartsWith("Success Register", StringComparison.Ordinal)));
        Assert.Equal(onlineLater ? 1 : 0, stage.HubEvents.Count(line => line == "AppStart coldLa"));
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void AMissingSettingsAssetGivesTheDefaults() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        // The asset resolves to null, so the start has to go on with default settings.
        stage.Catalogue.Add("Config/SDKConfig", () => null!);
        var notices = CountNotices();

        stage.Start();

        Assert.Equal(1, notices());
        Assert.Single(stage.Errors, "Not Find SDK Config, Will Use Default App Config.");
        Assert.Contains("Failed Register DataAnalysisAdapter:Brivo.ThinkingDataAdapter", stage.Warnings);
        Assert.Contains("Not Support DataAnalysis:Brivo.FirebaseDataAdapter", stage.Warnings);
    });

    [Fact]
    public void AnAdapterThatThrowsStopsNeitherTheStartNorTheOthers() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        var notices = CountNotices();
        // Two adapters lose their host classes. Just one exception may surface, from the Rangers
        // adapter, while the Embed adapter must still register.
        HostBridge.Current.Remove(AnalyticsClasses.EventLogClassName);
        HostBridge.Current.Remove("kelm.works.embed.EmbedSDK");

        stage.Start();
        Assert.Equal(1, notices());
        Assert.StartsWith(nameof(HostCallException), Assert.Single(stage.TakeExceptions()));
        Assert.Contains("Failed Register DataAnalysisAdapter:Brivo.RangersAdapter", stage.Warnings);
        Assert.Contains("Success Register DataAnalysisAdapter:Brivo.EmbedSDKAdapter", stage.Infos);

        // The attribution adapter comes second, and is the first to need the label as text.
        DataAnalysisMgr.S.CustomEventWithAppsflyer("af_purchase", new LabelThatFailsOnce());
        // One adapter's failure is reported once, and the journal entry with "fine" shows that a
        // later adapter still received the event.
        Assert.Single(stage.TakeExceptions());
        Assert.Contains("af_purchase #label=fine", stage.Journal(LocalSessionAnalytics.JournalName));
    });

    [Fact]
    public void TheIdentityStaysTheSameAndPayloadsComeBack() => Isolated.Run(() =>
    {
        using var stage = new ServicesStage();
        // The identity can be read only after the start, and an earlier call throws.
        Assert.Throws<InvalidOperationException>(AccountMgr.S.GetOpenUdid);

        stage.Start();

        // A fresh adapter gives the same id as the running one, so the id does not belong to one
        // instance.
        Assert.Equal(new DefauleAccountAdapter().GetOpenUdid(), AccountMgr.S.GetOpenUdid());
        // Decrypt undoes the encryption but not the compression, so the bytes still have to be
        // unpacked with gzip.
        var packed = new MemoryStream(AccountMgr.S.Decrypt(AccountMgr.S.Encrypt("{\"a\":1}")!)!);
        Assert.Equal("{\"a\":1}", new StreamReader(new GZipStream(packed, CompressionMode.Decompress)).ReadToEnd());
    });

    /// <summary>
    /// Has to be called before Start, or the notice is missed. The returned function reads the
    /// captured counter, so each call gives the current count.
    /// </summary>
    private static Func<int> CountNotices()
    {
        var count = 0;
        EventSystem.S.Register(2000028, (_, _) => count++);
        return () => count;
    }

    private sealed class LabelThatFailsOnce
    {
        /// <summary>
        /// Counts the conversions to text: the first throws, later ones return "fine".
        /// </summary>
        private int m_Reads;

        public override string ToString() => m_Reads++ == 0 ? throw new InvalidOperationException() : "fine";
    }
}
