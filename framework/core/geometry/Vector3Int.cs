/*
 * Does component-wise integer arithmetic on a mutable value type. Subtraction and negation are
 * built on addition and multiplication, and the writes of the indexer go through Set, which
 * replaces the whole value.
 */
namespace Brivo;

/// <summary>Three integers. An index without a component reads as 0 and ignores writes; dividing by 0 gives zero.</summary>
public record struct Vector3Int(int x, int y, int z)
{
    public static readonly Vector3Int zero = new(0, 0, 0);

    public Vector3Int(Vector3Int other) : this(other.x, other.y, other.z)
    {
    }

    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => 0 };
        // Set gets all three components, the two others as they were: on (1, 2, 3), writing 9 at
        // index 1 passes 1, 9, 3.
        set => Set(index == 0 ? value : x, index == 1 ? value : y, index == 2 ? value : z);
    }

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => a + -b;

    public static Vector3Int operator -(Vector3Int a) => a * -1;

    public static Vector3Int operator *(Vector3Int a, int d) => new(a.x * d, a.y * d, a.z * d);

    public static Vector3Int operator *(int d, Vector3Int a) => a * d;

    public static Vector3Int operator /(Vector3Int a, int d) => d == 0 ? zero : new(a.x / d, a.y / d, a.z / d);

    public void Set(int x, int y, int z) => this = new Vector3Int(x, y, z);
}
