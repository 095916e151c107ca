namespace Stage;

/// <summary>
/// Declares a rectangle of walkable ground, centred on its node and along the world's axes. Areas that overlap or touch are one
/// ground. The solid colliders on it are obstacles. An area is read when it is enabled and must not move afterwards.
/// </summary>
public sealed class NavArea : Component
{
    /// <summary>The width along x and the depth along z.</summary>
    public Vector2 Size { get; set; } = new(10f, 10f);

    internal Vector2 Min => Node.Position.XZ - Size / 2f;
    internal Vector2 Max => Node.Position.XZ + Size / 2f;

    protected override void WhenEnabled() => Host.Current.Get<NavSystem>().Add(this);

    protected override void WhenDisabled() => Host.Current.Get<NavSystem>().Remove(this);
}
