namespace Stage.Platform;

/// <summary>One step of an ad. Only a failed load has an error, and until a load succeeds there is no line item.</summary>
public sealed record SimulatedAdReport(
    SimulatedAdStep Step, SimulatedAdUnit? AdUnit, SimulatedLineItem? LineItem, SimulatedAdError? Error = null)
{
    public SimulatedAdContent? AdContentInfo => LineItem?.Content;
}
