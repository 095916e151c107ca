namespace Stage;

/// <summary>Whom a solid collider stops.</summary>
[Flags]
public enum Blocking
{
    None = 0,
    Mover = 1,
    Navigation = 2,
    All = Mover | Navigation,
}
