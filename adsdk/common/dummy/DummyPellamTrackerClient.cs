namespace PellamAdSdk.Common;

/// <summary>A tracker client that raises nothing.</summary>
public sealed class DummyPellamTrackerClient : AbstractTrackerEvents, IPellamTrackerClient;
