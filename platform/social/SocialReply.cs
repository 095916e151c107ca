using System.Text.Json;

namespace Stage.Platform;

/// <summary>The social network's answer to one request.</summary>
public sealed record SocialReply
{
    /// <summary>Empty on success.</summary>
    public string Error { get; init; } = "";

    public string RawText { get; init; } = "";

    /// <summary>The answer to a picture path; the receiver owns it.</summary>
    public Texture? Texture { get; init; }

    public bool HasFailed => Error.Length > 0;

    /// <summary>The raw text as nested dictionaries, lists, texts, doubles and booleans; empty unless it is a JSON object.</summary>
    public Dictionary<string, object?> Values => field ??= Parse(RawText);

    private static Dictionary<string, object?> Parse(string json)
    {
        try
        {
            return ToValue(JsonElement.Parse(json)) as Dictionary<string, object?> ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static object? ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object =>
            element.EnumerateObject().DistinctBy(pair => pair.Name).ToDictionary(pair => pair.Name, pair => ToValue(pair.Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
