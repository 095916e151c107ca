namespace PellamAdSdk.Common;

/// <summary>A game configuration in which every text is empty.</summary>
public sealed class DummyPellamConfigUtilClient : IPellamConfigUtilClient
{
    public string GetAppId() => "";
    public string GetAdUnitId(string name) => "";
    public string GetChannel() => "";
    public string GetString(string name) => "";
}
