namespace Stage.Platform;

/// <summary>One step in the life of an ad. Only the two failures carry an error.</summary>
public sealed record MediationReport(MediationStep Step, MediatedFormat Format, MediatedAd Ad, MediationError? Error = null);

/// <summary>The kinds of ad.</summary>
public enum MediatedFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What can happen to an ad.</summary>
public enum MediationStep
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    Rewarded,
    Hidden,
    Expanded,
    Collapsed,
}

/// <summary>What is known of an ad; after a failed load, no more than its unit.</summary>
public sealed record MediatedAd(string UnitId)
{
    public string Format { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
}
