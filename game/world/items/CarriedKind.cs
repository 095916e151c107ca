namespace Tovrane.Game;

/// <summary>The kinds of carried items that the player is shown apart, in the order of their icons.</summary>
public enum CarriedKind
{
    Water,
    Food,
    Dropping,
    Medicine,
}
