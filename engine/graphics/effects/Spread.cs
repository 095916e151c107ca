namespace Stage;

/// <summary>A number that is picked anew for each particle; a plain number or a pair converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => Min + (Max - Min) * GraphicsSystem.Current.Random.NextSingle();
}
