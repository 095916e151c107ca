using System.Text.Json.Nodes;
using Brivo;

namespace Tovrane.Tests;

/// <summary>The save in a data folder, as plain JSON. It needs a running stage, for the cipher.</summary>
public static class SaveFile
{
    public static string PathIn(string dataPath) => Path.Combine(dataPath, "cache", "-985112063");

    public static JsonNode Read(string dataPath) => SerializeHelper.DeserializeJson<JsonNode>(PathIn(dataPath), encrypt: true)!;

    public static void Write(string dataPath, string json) =>
        SerializeHelper.SerializeJson(PathIn(dataPath), JsonNode.Parse(json), encrypt: true);
}
