namespace Brivo;

/// <summary>A place in the game where ads may be shown, and the rules for showing them there.</summary>
public class TDAdPlacement : AbstractTableRow<TDAdPlacement>
{
    [Column] public string id { get; init; } = "";
    [Column] public string adInterface0 { get; init; } = "";

    /// <summary>The slot of a second ad that follows the first, if any.</summary>
    [Column] public string adInterface1 { get; init; } = "";

    [Column] public bool isEnable { get; init; }

    /// <summary>While the placement is disabled, its callers are told that the ad was shown and rewarded.</summary>
    [Column] public bool rewardWhenDisable { get; init; }

    [Column] public int displayPrecent { get; init; }

    /// <summary>The seconds that must pass between two shows.</summary>
    [Column] public int timeInterval { get; init; }

    /// <summary>The placements of a group share the time of the last show; a negative number is no group.</summary>
    [Column] public int timeIntervalGroup { get; init; }

    /// <summary>The seconds to wait for an ad to load.</summary>
    [Column] public int maxWaitTime { get; init; }
}

/// <summary>The ad placements.</summary>
public class TDAdPlacementTable() : AbstractTable<TDAdPlacementTable, string, TDAdPlacement>("ad_placement");
