namespace Stage;

/// <summary>What a <see cref="WebCall"/> sends. Its times are real time on the host's clock.</summary>
public sealed record WebCallOptions
{
    /// <summary>An HTTP or HTTPS address, or <see cref="WebCall.FilePrefix"/> followed by a plain path.</summary>
    public required string Url { get; init; }

    public string Method { get; init; } = "GET";
    public IReadOnlyDictionary<string, string>? Headers { get; init; }
    public byte[]? Body { get; init; }

    /// <summary>Sent as it stands, with or without a body.</summary>
    public string? ContentType { get; init; }

    /// <summary>The time allowed for each attempt; 0 is no limit.</summary>
    public float TimeoutSeconds { get; init; }

    /// <summary>How often an attempt that got no answer, or a server error (5xx), is made again.</summary>
    public int Retries { get; init; }

    public float RetryDelaySeconds { get; init; }
}
