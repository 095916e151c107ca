namespace Brivo;

/// <summary>The axis along which a list scrolls.</summary>
public enum Layout
{
    Vertical,
    Horizontal,
}

/// <summary>Where the cells of a single line sit across its axis.</summary>
public enum Alignment
{
    Left,
    Mid,
    Right,

    /// <summary>Moves the cells of a horizontal list to its lower edge.</summary>
    Top,

    /// <summary>Moves the cells of a horizontal list to its upper edge.</summary>
    Bottom,
}
