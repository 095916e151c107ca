/*
 * Gives tests a host where the simulated ad network and a native library built on it serve the
 * same unit, and logs the calls made on wrapped objects. The constructor installs both as platform
 * services and then adds the unit. A spied object writes each call to the stage's list before
 * passing it to its target, and wraps a host object that comes back, so logging follows a chain of
 * calls. TakeCalls hands out the log and empties it.
 */
using System.Globalization;
using Stage.Platform;

namespace Tovrane.Tests.AdSdk;

/// <summary>A host with both faces of the simulated ad network and one filled unit, "unit". It notes the calls of spied objects.</summary>
public sealed class AdSdkStage : TestStage
{
    public const string Package = "com.pellam.ads.core.api.";

    private readonly List<string> m_Calls = [];

    public AdSdkStage()
    {
        // The library is spied from the start, while other host objects are logged only once a
        // test passes them through Spy.
        PlatformServices.Install(new PlatformServices { AdNetwork = Network, AdLibrary = Spy(NativeAdLibrary.Create(Network)) });
        Network.AddUnit(new SimulatedAdUnit
        {
            Id = "unit",
            Name = "Chest",
            AdType = SimulatedAdFormat.RewardedVideo,
            BannerSizeCode = 34,
            BannerRefreshInterval = 500,
            RewardItem = new() { Type = "coins", Amount = 5 },
            Segment = new() { Id = "s", Priority = 9, Channel = "shop", Condition = "new" },
            LoadMode = new()
            {
                Mode = 4,
                ParallelCount = 2,
                IsUseWaterfallCacheFirst = true,
                AutoLoadConfig = new()
                {
                    CacheCount = 1,
                    ParallelCount = 2,
                    MinErrorWaitTime = 3,
                    MaxErrorWaitTime = 4,
                    MinFreezeWaitTime = 5,
                    MaxFreezeWaitTime = 6,
                    DelayFactor = 0.5f,
                },
            },
            LineItems =
            [
                new()
                {
                    Name = "first",
                    Network = 47,
                    Priority = 1,
                    Ecpm = 2.5f,
                    RequestTimeOut = 30,
                    IsHeaderBidding = true,
                    HeaderBiddingTimeOut = 7,
                    ServerExtras = new() { ["a"] = "1", ["b"] = "\"2\"" },
                    SecondaryLineItem = new() { Network = 2, AdUnitId = "inner", Ecpm = 1.5f },
                    Content = new() { Title = "Soap", ContentType = 5, Rating = "4" },
                },
                new() { Name = "second", Network = 57 },
            ],
        });
    }

    public SimulatedAdNetwork Network { get; } = new();

    /// <summary>
    /// The state is taken over once, at wrapping, so code that reads State directly finds the
    /// target's content.
    /// </summary>
    public HostObject Spy(HostObject target) => new SpiedObject(target, this) { State = target.State };

    /// <summary>The calls since the last time, separated by blanks. Handles and callbacks are left out of the arguments.</summary>
    public string TakeCalls()
    {
        var calls = string.Join(' ', m_Calls);
        m_Calls.Clear();
        return calls;
    }

    /// <summary>
    /// State wins over the class name: a size pair shows as "(3, 4)", while a stateless host shows
    /// the last part of its class name. Null becomes an empty text.
    /// </summary>
    private static string? Describe(object? value) => value switch
    {
        HostObject { State: { } state } => Describe(state),
        HostObject host => host.ClassName.Split('.')[^1],
        List<object?> parts => $"[{string.Join(',', parts)}]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };

    private sealed class SpiedObject(HostObject target, AdSdkStage stage) : HostObject(target.ClassName)
    {
        protected override object? Invoke(string method, object?[] arguments)
        {
            // A method left with no arguments after this filter is logged without parentheses; a
            // null argument stays and counts.
            var shown = arguments.Where(argument => argument is not (nint or Delegate)).Select(Describe).ToArray();
            // Logged before forwarding, so calls nested in this one come after it and a throwing
            // call still shows.
            stage.m_Calls.Add(shown.Length == 0 ? method : $"{method}({string.Join(',', shown)})");
            var result = target.Call<object?>(method, arguments);
            return result is HostObject host ? stage.Spy(host) : result;
        }
    }
}
