using System.Threading.Tasks;

namespace Stage.Platform;

/// <summary>
/// Stands in for the publisher's ad network, behind both its Android and its iOS face. It keeps real time, and like a native SDK it
/// reports from a thread of its own; the main thread waits meanwhile, so that runs repeat exactly.
/// </summary>
public sealed class SimulatedAdNetwork
{
    private const float TabletInches = 3.75f;

    private readonly Dictionary<string, SimulatedAdUnit> m_Units = [];

    /// <summary>Every step of every ad, after the ad's own listener has heard of it.</summary>
    public event Action<SimulatedAdReport>? Tracked;

    public float LoadSeconds { get; set; } = 0.1f;
    public float ShowSeconds { get; set; } = 1f;
    public float RetrySeconds { get; set; } = 10f;

    /// <summary>The next loads fail with these errors, one each.</summary>
    public Queue<SimulatedAdError> LoadErrors { get; } = new();

    /// <summary>How the next shows go, one each; after them every ad is watched.</summary>
    public Queue<SimulatedViewing> Viewings { get; } = new();

    /// <summary>The latest global settings, under the names of the calls that made them.</summary>
    public Dictionary<string, object?> Settings { get; } = [];

    /// <summary>The ads that were made and not yet destroyed.</summary>
    public List<SimulatedAd> Ads { get; } = [];

    /// <summary>Null until the SDK is started.</summary>
    public string? AppId { get; internal set; }

    internal static SimulatedAdNetwork Current => PlatformServices.Current.AdNetwork;
    internal static bool IsPortrait => Screen.Height >= Screen.Width;
    internal static bool IsTablet => Screen.Dpi > 0f && Math.Min(Screen.Width, Screen.Height) / Screen.Dpi >= TabletInches;
    internal Predicate<SimulatedLineItem>? Filter { get; set; }

    public void AddUnit(SimulatedAdUnit unit)
    {
        m_Units[unit.Id] = unit;
        foreach (var lineItem in unit.LineItems)
        {
            lineItem.AdUnit = unit;
            lineItem.Content?.LineItem = lineItem;
        }
    }

    internal SimulatedAdUnit? FindUnit(string id) => m_Units.GetValueOrDefault(id);

    internal SimulatedAd CreateAd(SimulatedAdFormat format)
    {
        var ad = new SimulatedAd(this, format);
        Ads.Add(ad);
        return ad;
    }

    internal void Deliver(SimulatedAdReport report, Action<SimulatedAdReport>? listener)
    {
        var listeners = listener + Tracked;
        Task.Factory.StartNew(() => listeners?.Invoke(report), TaskCreationOptions.LongRunning).GetAwaiter().GetResult();
    }
}
