using System.Globalization;
using System.Runtime.Loader;

namespace Brivo;

/// <summary>Finds the types and enumeration values that guide tables name in full.</summary>
internal static class GuideNames
{
    public const int Unknown = -1;

    public static Type? FindType(string? fullName) => string.IsNullOrEmpty(fullName)
        ? null
        : AssemblyLoadContext.GetLoadContext(typeof(GuideNames).Assembly)!.Assemblies
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);

    /// <summary>The value that the first two parameters name, as in "Brivo.EngineUI,MaskPanel"; a miss is logged.</summary>
    public static int ReadEnumValue(object?[]? param)
    {
        if (FindType(param.TextAt(0)) is { IsEnum: true } type && Enum.TryParse(type, param.TextAt(1), out var value))
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);

        Log.e("There is no value {1} of an enumeration {0}.", param.TextAt(0), param.TextAt(1));
        return Unknown;
    }
}
