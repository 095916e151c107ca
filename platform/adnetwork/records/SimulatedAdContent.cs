/*
 * Holds the texts, links and codes that describe one ad, as the iOS getters read them and as
 * SimulatedAdReport exposes them through its line item. Texts default to "" so that readers get a
 * string even where nothing was set.
 */
namespace Stage.Platform;

/// <summary>The simulated network's ad content info.</summary>
public sealed class SimulatedAdContent
{
    /// <summary>
    /// Line item and content point to each other, so one of the two links has to be set after both
    /// objects exist.
    /// </summary>
    public SimulatedLineItem? LineItem { get; internal set; }
    public string Title { get; init; } = "";
    public string SubTitle { get; init; } = "";
    public string Body { get; init; } = "";
    public string Advertiser { get; init; } = "";
    public string CallToAction { get; init; } = "";
    public string PkgName { get; init; } = "";
    public int IsApp { get; init; }
    public int ContentType { get; init; }
    public int RenderType { get; init; }
    public int AdMode { get; init; }
    public string IconUrl { get; init; } = "";
    public string ImageUrl { get; init; } = "";
    public string ClickUrl { get; init; } = "";
    public string VideoUrl { get; init; } = "";
    public int VideoDuration { get; init; }
    public string Rating { get; init; } = "";
    public string Price { get; init; } = "";
    public string Store { get; init; } = "";
}
