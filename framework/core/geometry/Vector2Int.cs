/*
 * A mutable integer pair whose subtraction runs through negation, and negation through scaling by
 * -1; as a value type, writes change only the variable they are made on.
 */
namespace Brivo;

/// <summary>Two integers. An index without a component reads as 0 and ignores writes; dividing by 0 gives zero.</summary>
public record struct Vector2Int(int x, int y)
{
    public static readonly Vector2Int zero = new(0, 0);

    public Vector2Int(Vector2Int other) : this(other.x, other.y)
    {
    }

    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => 0 };
        // Writing 7 at index 1 turns (3, 4) into (3, 7); index 2 writes both old values back.
        set => Set(index == 0 ? value : x, index == 1 ? value : y);
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => a + -b;

    public static Vector2Int operator -(Vector2Int a) => a * -1;

    public static Vector2Int operator *(Vector2Int a, int d) => new(a.x * d, a.y * d);

    public static Vector2Int operator *(int d, Vector2Int a) => a * d;

    /// <summary>
    /// Integer division cuts toward zero: (-7, 7) / 2 gives (-3, 3).
    /// </summary>
    public static Vector2Int operator /(Vector2Int a, int d) => d == 0 ? zero : new(a.x / d, a.y / d);

    public void Set(int x, int y) => this = new Vector2Int(x, y);
}
