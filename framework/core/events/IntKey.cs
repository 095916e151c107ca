using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brivo;

/// <summary>Turns the ids that callers give as enum values or integers into map keys.</summary>
public static class IntKey
{
    /// <summary>The integer value of a key; it allocates nothing for integers and 32-bit enums.</summary>
    public static int Of<TKey>(TKey key) where TKey : IConvertible => typeof(TKey).IsEnum && Unsafe.SizeOf<TKey>() == sizeof(int)
        ? Unsafe.As<TKey, int>(ref key)
        : key.ToInt32(CultureInfo.InvariantCulture);
}
