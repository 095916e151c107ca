namespace Stage;

/// <summary>A component beside a graphic that lets the pointer through parts of its rectangle.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 screenPoint);
}
