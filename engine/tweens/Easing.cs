namespace Stage;

/// <summary>The formulas of the eases.</summary>
public static class Easing
{
    private const float DefaultOvershoot = 1.70158f;
    private const float DefaultPeriod = 0.3f;

    /// <summary>The progress at a share of the time: exactly 0 at the start and 1 at the end, but some eases overshoot between.</summary>
    /// <param name="ease">The ease.</param>
    /// <param name="time">The share of the time, clamped to 0..1.</param>
    /// <param name="amplitude">The overshoot of a back ease or the swing of an elastic one, where less than 1 counts as 1.</param>
    /// <param name="period">The share of the time that one swing of an elastic ease takes.</param>
    public static float Evaluate(Ease ease, float time, float? amplitude = null, float? period = null)
    {
        if (ease == Ease.Linear || time is <= 0f or >= 1f)
            return Maths.Clamp01(time);

        // The enum lists each family as in, out, in-out; the last two are mirror images of the first.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(time),
            1 => 1f - In(1f - time),
            _ => time < 0.5f ? In(2f * time) / 2f : 1f - In(2f - 2f * time) / 2f,
        };

        float In(float t) => family switch
        {
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => Swell(t),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.InElastic => InElastic(t, MathF.Max(1f, amplitude ?? 1f), period is > 0f ? period.Value : DefaultPeriod),
            Ease.InBack => t * t * (t + (amplitude ?? DefaultOvershoot) * (t - 1f)),
            _ => 1f - OutBounce(1f - t),
        };
    }

    private static float Swell(float t) => MathF.Pow(2f, 10f * (t - 1f));

    private static float InElastic(float t, float amplitude, float period) =>
        amplitude * Swell(t) * MathF.Sin((1f - t) * MathF.Tau / period + MathF.Asin(1f / amplitude));

    /// <summary>A fall and three bounces, each half as long and a quarter as high as the one before.</summary>
    private static float OutBounce(float t)
    {
        var x = t * 2.75f;
        var (peak, halfLength) = x switch { < 1f => (0f, 1f), < 2f => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1f - halfLength * halfLength + (x - peak) * (x - peak);
    }
}
