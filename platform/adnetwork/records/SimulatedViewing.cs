namespace Stage.Platform;

/// <summary>What the viewer does with a shown ad.</summary>
public enum SimulatedViewing
{
    Watches,

    /// <summary>Clicks the ad and watches on.</summary>
    Clicks,

    /// <summary>Leaves early, and so earns no reward.</summary>
    Skips,
}
