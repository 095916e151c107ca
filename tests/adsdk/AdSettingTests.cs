/*
 * Checks how settings turn into native objects, who hears the answer to a tracking request, how a
 * tablet is told from a phone, and what clients without an SDK return. Tests that need platform
 * services build a stage inside Isolated.Run; the last one needs only reflection. Answers gathers
 * callbacks in order, and OwnConfig fills the inherited slots that the conversion reads.
 */
using PellamAdSdk.Api;
using PellamAdSdk.Common;
using Stage.Platform;
using Android = PellamAdSdk.Platforms.Android;
using Ios = PellamAdSdk.Platforms.iOS;

namespace Tovrane.Tests.AdSdk;

public class AdSettingTests
{
    [Fact]
    public void SettingsBecomeNativeObjectsInTheirOrder() => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        var native = new HostObject("config");
        var configs = new NetworkConfigs();
        // Three cases in one list: a config wrapping another, a null, and an empty config. The
        // wrapped one supplies the value (native and 7, not null and 1), the null entry adds
        // nothing, and the empty config still takes a place as null or 0.
        Array.ForEach([new OwnConfig(null, 1, wrapped: new OwnConfig(native, 7)), null, new NetworkConfig()], configs.AddConfig);

        Assert.Equal([native, null], (List<object?>)Android.Utils.ToJavaNetworkConfigs(configs).State!);
        Ios.PellamClient.Instance.SetGlobalNetworkConfigs(configs);
        Assert.Equal([(nint)7, (nint)0], (List<object?>)stage.Network.Settings["PLADSetGlobalNetworkConfigs"]!);
        Assert.Equal([4, 2], ((HostObject[])Android.Utils.ToJavaArray([4, 2]).State!).Select(item => item.Call<int>("intValue")));
        // Joining the list pins the order of the areas as well as their names.
        Assert.Equal(
            "addTitle addSubTitle addBody addAdvertiser addCallToAction addIconLayout addMediaViewLayout addRatingBar " +
            "addRatingTextView addPrice addStore",
            string.Join(' ', (List<object?>)Android.Utils.ToJavaInteractiveArea(InteractiveArea.All())!.State!));
    });

    [Fact]
    public void TheFacadeAnswersAboutTrackingAtOnceAndIosLaterToTheLatestListener() => Isolated.Run(() =>
    {
        using var stage = new AdSdkStage();
        var (first, second) = (new Answers(), new Answers());
        var ios = Ios.ATTrackingManagerClient.Instance;

        ATTrackingManager.RequestTrackingAuthorization(null);
        ATTrackingManager.RequestTrackingAuthorization(first);
        ios.RequestTrackingAuthorization(first);
        // Replaces the first listener before any frame has run, so the first keeps only the answer
        // it got through the facade.
        ios.RequestTrackingAuthorization(second);
        Assert.Equal(ATTrackingAuthorizationStatus.NotDetermined, ios.TrackingAuthorizationStatus());
        stage.Frames(2);

        Assert.Equal([ATTrackingAuthorizationStatus.NotDetermined], first);
        // Two requests are pending, so the listener may hear the same status more than once;
        // Distinct allows for that.
        Assert.Equal([ATTrackingAuthorizationStatus.Authorized], second.Distinct());
        Assert.Equal(ATTrackingAuthorizationStatus.Authorized, ios.TrackingAuthorizationStatus());
    });

    /// <summary>
    /// The shorter side is 720 pixels: 720 density-independent pixels at 160 dpi, but 360 at 320
    /// dpi. The limit must lie between them.
    /// </summary>
    [Theory]
    [InlineData(160f, true)]
    [InlineData(320f, false)]
    public void BothSdksTellATabletByItsShorterSide(float dpi, bool isTablet) => Isolated.Run(() =>
    {
        using var stage = new TestStage(configure: plain => plain with { Width = 720, Height = 1280, Dpi = dpi });
        // A plain TestStage brings no ad library, and the iOS entry points throw without one.
        PlatformServices.Install(new PlatformServices { AdLibrary = NativeAdLibrary.Create(new SimulatedAdNetwork()) });

        Assert.Equal((isTablet, isTablet), (ScreenUtil.IsTablet(), Ios.ScreenUtilClient.Instance.IsTablet()));
    });

    [Fact]
    public void ClientsWithoutAnSdkTakeEveryCallAndAnswerNeutrally()
    {
        var clients = typeof(DummyBannerClient).Assembly.GetTypes().Where(type => type.Name.StartsWith("Dummy")).ToArray();

        // Keeps the loop from passing on an empty or shortened list; adding a dummy client means
        // raising this count.
        Assert.Equal(10, clients.Length);
        foreach (var type in clients)
        {
            var client = Activator.CreateInstance(type);
            foreach (var method in type.GetInterfaces().SelectMany(contract => contract.GetMethods()))
            {
                // Reflection turns a null argument into the default value where the parameter is a
                // value type.
                var answer = method.Invoke(client, new object?[method.GetParameters().Length]);
                // Text must be empty rather than null. A void method also yields null here, and a
                // number or enum result would fail.
                Assert.True(method.ReturnType == typeof(string) ? answer is "" : answer is null or false, $"{type.Name}.{method.Name}");
            }
        }
    }

    private sealed class Answers : List<ATTrackingAuthorizationStatus>, ATTrackingManager.ATTrackingAuthorizationListener
    {
        public void OnCompletion(ATTrackingAuthorizationStatus status) => Add(status);
    }

    private sealed class OwnConfig : NetworkConfig
    {
        public OwnConfig(HostObject? android, nint ios, NetworkConfig? wrapped = null) =>
            (mAndroidObject, miOSPtr, mBaseClient) = (android, ios, wrapped);
    }
}
