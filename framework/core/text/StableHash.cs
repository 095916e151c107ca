namespace Brivo;

/// <summary>The string hash that names files. Unlike <see cref="string.GetHashCode()"/> it is the same in every run.</summary>
public static class StableHash
{
    private const int Seed = 5381;
    private const int Multiplier = 33;
    private const int SecondLaneFactor = 1566083941;

    /// <summary>Hashes the text up to its end or its first NUL.</summary>
    public static int Of(ReadOnlySpan<char> text)
    {
        Span<int> lanes = [Seed, Seed];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * Multiplier) ^ text[i];

        return unchecked(lanes[0] + lanes[1] * SecondLaneFactor);
    }
}
