namespace Tovrane.Content;

/// <summary>
/// Shows a coin as a picture that faces the camera and narrows as its node turns. Coins pile up by the hundred in an unattended
/// wing, and pictures are all drawn at once, where models would take a draw each.
/// </summary>
internal sealed class CoinFace : Component
{
    /// <summary>The share of its width that a coin keeps when it is seen edge on.</summary>
    private const float Narrowest = 0.4f;

    private SpriteView m_View = null!;

    public static Node AddTo(Node parent, string icon, float size)
    {
        var node = new Node(icon, parent) { LocalPosition = Vector3.Up * 0.14f };
        node.Add(new SpriteView { Sprite = Kit.IconSprite(icon), Size = new Vector2(size), IsBillboard = true });
        return node.Add<CoinFace>().Node;
    }

    protected override void WhenCreated() => m_View = Get<SpriteView>()!;

    protected override void EachFrameLate()
    {
        var height = m_View.Size.Y;
        m_View.Size = new Vector2(height * float.Lerp(Narrowest, 1f, MathF.Abs(Node.Right.X)), height);
    }
}
