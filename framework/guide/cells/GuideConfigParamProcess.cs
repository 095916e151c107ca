using System.Globalization;

namespace Brivo;

/// <summary>Makes and reads parameter lists. A position holds a text, a runtime parameter or nothing.</summary>
public static class GuideConfigParamProcess
{
    /// <summary>Cuts the text at its commas and, when there are common parameters, puts the n-th of them in the place of "#n".</summary>
    public static object?[]? ProcessParam(string? paramMsg, object?[]? commonParams)
    {
        if (string.IsNullOrEmpty(paramMsg))
            return null;

        return [.. paramMsg.Split(',').Select(Resolve)];

        object? Resolve(string piece)
        {
            if (commonParams is null || !piece.StartsWith('#'))
                return piece;
            if (int.TryParse(piece.AsSpan(1), CultureInfo.InvariantCulture, out var index) && index >= 0 && index < commonParams.Length)
                return commonParams[index];

            Log.w("Invalid Param For Process:" + paramMsg);
            return null;
        }
    }

    /// <summary>Null when the position is missing or holds something else.</summary>
    public static T? ParamAt<T>(this object?[]? param, int index) where T : class => param?.ElementAtOrDefault(index) as T;

    public static string? TextAt(this object?[]? param, int index) => param.ParamAt<string>(index);

    public static bool FlagAt(this object?[]? param, int index, bool whenAbsent) =>
        param.TextAt(index) is { } text ? Helper.String2Bool(text) : whenAbsent;

    /// <summary>Reads "x|y|z"; zero when absent.</summary>
    public static Vector3 OffsetAt(this object?[]? param, int index) =>
        param.TextAt(index) is { } text ? Helper.String2Vector3(text, '|') : Vector3.Zero;

    /// <summary>The node that the finder at the position finds now.</summary>
    public static Node? NodeAt(this object?[]? param, int index) => param.ParamAt<IUINodeFinder>(index)?.FindNode(false);
}
