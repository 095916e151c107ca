namespace Stage;

/// <summary>A picture for the UI, the world or particles: a part of a texture, or a drawing that is rasterised when it is needed.</summary>
public class Sprite : Asset
{
    private readonly SpriteImage m_Image;

    public Sprite(Texture texture) : this(texture, new Rect(0f, 0f, 1f, 1f))
    {
    }

    public Sprite(Texture texture, Rect uv)
    {
        m_Image = new SpriteImage(texture, uv);
        Size = texture.Size * uv.Size;
    }

    protected Sprite()
    {
    }

    /// <summary>The natural size, in UI units.</summary>
    public virtual Vector2 Size { get; }

    /// <summary>The rim that does not stretch when the sprite is sliced, in the units of <see cref="Size"/>.</summary>
    public Edges Border { get; init; }

    /// <summary>The pixels to draw the whole sprite with at about this size. Ask only while drawing, and anew in each frame.</summary>
    public virtual SpriteImage Resolve(Vector2 pixelSize) => m_Image;
}

/// <summary>A part of a texture; no texture stands for plain white.</summary>
public readonly record struct SpriteImage(Texture? Texture, Rect Uv);
