using System.Text.Json;

namespace Brivo;

/// <summary>
/// The two texts from which the saves' cipher is made. They ship in a file beside the program, and saves written with other texts
/// cannot be read. They must never be logged.
/// </summary>
public sealed class SaveCipherSettings
{
    private const string FileName = "settings/save-cipher.json";

    /// <summary>The shipped settings; it throws when their file is missing or damaged.</summary>
    public static SaveCipherSettings S =>
        field ??= JsonSerializer.Deserialize<SaveCipherSettings>(File.ReadAllText(Path.Combine(App.ContentPath, FileName)))
            ?? throw new InvalidDataException($"{FileName} holds no settings.");

    public required string KeyText { get; init; }
    public required string IvText { get; init; }
}
