namespace Tovrane.Content;

/// <summary>A place or size that is short to write: a tuple such as (0, 1.5f, 2), a vector, or one number for all three axes.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public static implicit operator Xyz((float X, float Y, float Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Xyz(float all) => new(all, all, all);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;

    public Vector3 Vector => new(X, Y, Z);
}
