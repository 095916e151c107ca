/*
 * Copies a text dictionary into a Java HashMap that host calls accept.
 */
using Stage.Platform;

namespace EmbedSDK.Platforms.Android;

/// <summary>Conversions to the host's types.</summary>
public static class Utils
{
    public static HostObject? DictToMap(Dictionary<string, string>? values)
    {
        // Null stays null, while an empty dictionary gives an empty map.
        if (values is null)
            return null;

        var map = HostBridge.Current.New("java.util.HashMap");
        foreach (var (key, value) in values)
            map.Call("put", key, value);

        return map;
    }
}
