namespace Tovrane.Content;

/// <summary>A sprite that shows a mesh as seen along +z. It is rendered when first drawn, once for each of a few sizes.</summary>
internal sealed class ModelSprite(Func<Mesh> build) : Sprite
{
    /// <summary>Each is less than twice the last, because a texture that is shrunk further than that shimmers.</summary>
    private static readonly int[] s_Sides = [64, 112, 192, 320, 512];

    private readonly Texture?[] m_Textures = new Texture?[s_Sides.Length];
    private Mesh? m_Mesh;

    public override Vector2 Size => new(256f);

    public override SpriteImage Resolve(Vector2 pixelSize)
    {
        var step = 0;
        while (step < s_Sides.Length - 1 && s_Sides[step] < MathF.Max(pixelSize.X, pixelSize.Y))
            step++;

        m_Textures[step] ??= MeshPainter.Paint(m_Mesh ??= build(), s_Sides[step]);
        return new SpriteImage(m_Textures[step], new Rect(0f, 0f, 1f, 1f));
    }

    protected override void WhenDestroyed()
    {
        foreach (var texture in m_Textures)
            texture?.Destroy();
    }
}
