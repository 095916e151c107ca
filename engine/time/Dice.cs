namespace Stage;

/// <summary>Uniform random numbers from the host's seed. Main thread only.</summary>
public static class Dice
{
    /// <summary>At least 0 and below 1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    /// <summary>
    /// An integer from <paramref name="min"/> up to but without <paramref name="max"/>; the first when the range is empty.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Host.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
