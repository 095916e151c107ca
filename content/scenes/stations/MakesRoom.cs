using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>When furniture appears on the pad where it was paid, slides the avatar out of it, out of its front.</summary>
internal sealed class MakesRoom : Component
{
    private const float Speed = 6f;

    private CharacterMover? m_Avatar;

    /// <summary>The width and depth that the furniture takes up about the node, along the node's own axes.</summary>
    public Vector2 Footprint { get; init; }

    protected override void WhenStarted() => m_Avatar = Scenes.FindComponents<PlayerCtr>().FirstOrDefault()?.Get<CharacterMover>();

    protected override void EachFrame()
    {
        if (m_Avatar.IsAlive() && IsInTheWay(m_Avatar))
            m_Avatar.Node.Position += Node.DirectionToWorld(Vector3.Back) * (Speed * Time.Delta);
        else
            Enabled = false;
    }

    private bool IsInTheWay(CharacterMover avatar)
    {
        var offset = Node.DirectionToLocal(avatar.Node.Position - Node.Position).XZ;
        var half = Footprint / 2f;
        return MathF.Abs(offset.X) < half.X && offset.Y < half.Y && offset.Y > -half.Y - avatar.Radius;
    }
}
