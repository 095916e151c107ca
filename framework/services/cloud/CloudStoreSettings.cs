namespace Brivo;

/// <summary>The object store that <see cref="CloudMgr.Upload"/> writes to. Nothing of it ships with the game.</summary>
public sealed class CloudStoreSettings
{
    /// <summary>At first, the values of the environment.</summary>
    public static CloudStoreSettings S { get; set; } = new()
    {
        Endpoint = Environment.GetEnvironmentVariable("PAWS_CLOUD_ENDPOINT") ?? "",
        PublicToken = Environment.GetEnvironmentVariable("PAWS_CLOUD_TOKEN") ?? "",
        PrivateKey = Environment.GetEnvironmentVariable("PAWS_CLOUD_KEY") ?? "",
    };

    /// <summary>The bucket's base address, ending in "/".</summary>
    public required string Endpoint { get; init; }

    public required string PublicToken { get; init; }

    /// <summary>Signs the uploads. It must never be logged.</summary>
    public required string PrivateKey { get; init; }
}
