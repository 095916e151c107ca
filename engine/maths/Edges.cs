namespace Stage;

/// <summary>A width for each side of a rectangle, such as a padding or a sprite's border.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the sides take together, across and up.</summary>
    public Vector2 Size => new(Left + Right, Bottom + Top);
}
