namespace Stage;

/// <summary>Everything that a run depends on from outside. The defaults give a repeatable headless run.</summary>
public sealed record HostOptions
{
    /// <summary>The folder of the player's files; it is created when missing.</summary>
    public required string DataPath { get; init; }

    /// <summary>The folder of the files that ship beside the program.</summary>
    public string ContentPath { get; init; } = AppContext.BaseDirectory;

    public AssetCatalogue Catalogue { get; init; } = new();
    public int Seed { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public float Dpi { get; init; } = 160f;
    public bool IsDebug { get; init; }
    public bool IsOffline { get; init; }
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The real date and time. Without it the date starts at <see cref="StartUtc"/> and follows the host's real time.</summary>
    public TimeProvider? WallClock { get; init; }

    public DateTime StartUtc { get; init; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The local zone when there is no <see cref="WallClock"/>.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
}
