using System.Globalization;

namespace Brivo;

/// <summary>Converts event values between the forms that the services take. A missing map counts as an empty one.</summary>
internal static class AnalyticsValues
{
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static Dictionary<string, string> ToTexts(Dictionary<string, object>? values) =>
        values?.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value)) ?? [];

    public static Dictionary<string, object> ToObjects(Dictionary<string, string>? values) =>
        values?.ToDictionary(pair => pair.Key, object (pair) => pair.Value) ?? [];
}
