namespace Brivo;

/// <summary>
/// The framework's random numbers: one linear congruential state for the whole program. Every draw steps it, also that of an empty
/// range, which gives its lower end. Main thread only.
/// </summary>
public static class RandomHelper
{
    public static readonly float precisionFactor = 1f / ushort.MaxValue;

    private static int? s_Seed;

    /// <summary>The generator's state; it starts from the clock.</summary>
    public static int seed
    {
        get => s_Seed ??= unchecked((int)Time.LocalNow.Ticks);
        set => s_Seed = value;
    }

    /// <summary>The state that follows another.</summary>
    public static int CalSeed(int s) => unchecked(s * 214013 + 2531011);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => IntegerOf(Step(), min, max);

    /// <inheritdoc cref="Range(int, int)"/>
    public static long Range(long min, long max) => IntegerOf(Step(), min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => FloatOf(Step(), min, max);

    /// <summary>Draws from a given state and leaves the shared one alone.</summary>
    public static int Range(int min, int max, int seed) => IntegerOf(CalSeed(seed), min, max);

    /// <inheritdoc cref="Range(int, int, int)"/>
    public static float Range(float min, float max, int seed) => FloatOf(CalSeed(seed), min, max);

    private static int Step() => seed = CalSeed(seed);

    private static T IntegerOf<T>(int state, T min, T max) where T : IBinaryInteger<T> =>
        max - min > T.Zero ? min + T.CreateTruncating(state ^ (state >> 15)) % (max - min) : min;

    private static float FloatOf(int state, float min, float max) =>
        max > min ? min + (max - min) * (precisionFactor * (state >>> 16)) : min;
}
