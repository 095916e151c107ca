namespace Brivo;

/// <summary>The JSON reply to a key/value request.</summary>
public sealed class RemoteConfResponse
{
    public bool success { get; set; }
    public string? msg { get; set; }
    public RemoteConfData? data { get; set; }
}

/// <summary>One remote value: the app, the key, the namespace and the value.</summary>
public sealed class RemoteConfData
{
    public string? app { get; set; }
    public string? k { get; set; }
    public string? ns { get; set; }
    public string? v { get; set; }
}
