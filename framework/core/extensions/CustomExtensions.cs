using System.Diagnostics;
using System.Globalization;

namespace Brivo;

/// <summary>The helpers that many parts of the game share. This file holds the general ones; the others go by topic.</summary>
public static partial class CustomExtensions
{
    private const float Thousand = 1000f;

    /// <summary>
    /// Runs a call after a delay of real time, in the next frame at the earliest, unless the component's node stops first.
    /// </summary>
    public static Routine CallWithDelay(this Component behaviour, Action? call, float delay) =>
        behaviour.StartRoutine(WaitThenCall(call, delay));

    /// <summary>Stops an earlier delayed call, and starts a new one.</summary>
    public static Routine CallWithDelay(this Component behaviour, Routine? earlier, Action? call, float delay)
    {
        behaviour.StopRoutine(earlier);
        return behaviour.CallWithDelay(call, delay);
    }

    /// <summary>Runs an action and logs the milliseconds that it took.</summary>
    public static void ProcessFuncRunTime(string tag, Action action)
    {
        var watch = Stopwatch.StartNew();
        action();
        EngineLog.Info($"{tag} 运行用时 : {watch.ElapsedMilliseconds} ");
    }

    /// <summary>Reads "RRGGBB", or "RRGGBBAA" with <paramref name="alpha"/>, after an optional "#"; any other text throws.</summary>
    public static Color HexToColor(string hex, bool alpha = false)
    {
        var bytes = Convert.FromHexString(hex.AsSpan(hex.IndexOf('#') + 1, alpha ? 8 : 6));
        return Color.FromBytes(bytes[0], bytes[1], bytes[2], alpha ? bytes[3] : byte.MaxValue);
    }

    /// <summary>Removes the leading characters that equal a text of one character.</summary>
    public static string TrimHeadChar(this string text, string item) => item.Length == 1 ? text.TrimStart(item[0]) : text;

    /// <summary>Cuts a value to steps of 1 / <paramref name="factor"/>, in thousands from 1000 on: 12345 and 10 give "12.3k".</summary>
    public static string GetScienceValueString(float value, float factor)
    {
        var (shown, suffix) = value >= Thousand ? (value / Thousand, "k") : (value, "");
        return (MathF.Truncate(shown * factor) / factor).ToString(CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>The value of exactly that name; an unknown one throws.</summary>
    public static T GetStringEnum<T>(this string text) where T : struct, Enum => Enum.Parse<T>(text);

    /// <summary>A new object of the class with that full name; null, with a logged error, when it is unknown or cannot be made.</summary>
    public static T? CreateHandler<T>(string? className) where T : class
    {
        if (string.IsNullOrEmpty(className))
            return null;

        try
        {
            // The class is checked before it is made, so that a name from a table cannot run just any constructor.
            if ((typeof(T).Assembly.GetType(className) ?? typeof(CustomExtensions).Assembly.GetType(className)) is { } type)
                return type.IsAssignableTo(typeof(T)) ? (T?)Activator.CreateInstance(type, nonPublic: true) : null;

            EngineLog.Error("Not Find Handler Class:" + className);
        }
        catch (Exception exception)
        {
            EngineLog.Error(exception.ToString());
        }

        return null;
    }

    /// <inheritdoc cref="DictionaryExtensions.GetValue"/>
    public static TValue? GetValue<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key) => dictionary.GetValue(key);

    /// <inheritdoc cref="DictionaryExtensions.GetValue"/>
    public static TValue? TryGetValue<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key) => dictionary.GetValue(key);

    private static IEnumerator<Wait> WaitThenCall(Action? call, float delay)
    {
        yield return delay > 0f ? Wait.RealSeconds(delay) : Wait.Frame;
        call?.Invoke();
    }
}
