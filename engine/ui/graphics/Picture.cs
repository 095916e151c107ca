namespace Stage;

/// <summary>Draws a sprite, tinted by its colour, or a plain rectangle when it has none.</summary>
public class Picture : Graphic
{
    /// <summary>Edges move outwards to a whole pixel a little more readily than inwards, so that a backdrop leaves no gap.</summary>
    private const float SnapBias = 0.4f;

    [Copied] private Sprite? m_Sprite;
    [Copied] private PictureMode m_Mode;
    [Copied] private FillDirection m_FillDirection;
    [Copied] private float m_FillAmount = 1f;
    [Copied] private float m_BorderScale = 1f;
    [Copied] private bool m_KeepsAspect;

    public Sprite? Sprite
    {
        get => m_Sprite;
        set => Change(ref m_Sprite, value);
    }

    public PictureMode Mode
    {
        get => m_Mode;
        set => Change(ref m_Mode, value);
    }

    public FillDirection FillDirection
    {
        get => m_FillDirection;
        set => Change(ref m_FillDirection, value);
    }

    /// <summary>Clamped to 0..1; it counts only in <see cref="PictureMode.Filled"/>.</summary>
    public float FillAmount
    {
        get => m_FillAmount;
        set => Change(ref m_FillAmount, float.IsNaN(value) ? 0f : Maths.Clamp01(value));
    }

    /// <summary>Scales the border of a sliced sprite, so that one sprite gives corners of any radius. It shrinks further to fit.</summary>
    public float BorderScale
    {
        get => m_BorderScale;
        set => Change(ref m_BorderScale, value);
    }

    /// <summary>Fits an unsliced sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepsAspect
    {
        get => m_KeepsAspect;
        set => Change(ref m_KeepsAspect, value);
    }

    /// <summary>The sprite's own width, or 0 without one.</summary>
    public float PreferredWidth => m_Sprite?.Size.X ?? 0f;

    /// <summary>The sprite's own height, or 0 without one.</summary>
    public float PreferredHeight => m_Sprite?.Size.Y ?? 0f;

    protected internal override bool SnapsToPixels => m_Sprite is not null;

    private bool IsRadial => m_Mode == PictureMode.Filled && m_FillDirection >= FillDirection.Clockwise;
    private bool IsSliced => m_Mode != PictureMode.Simple && !IsRadial && m_Sprite is not null && m_Sprite.Border != default;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => UiNode.Size = m_Sprite?.Size ?? UiNode.Size;

    protected override void BuildMesh(UiMesh mesh)
    {
        var area = GetArea();
        if (area.IsEmpty)
            return;

        var imageSize = IsSliced ? m_Sprite!.Size * GetBorderScale(area, m_Sprite.Border) : area.Size;
        var image = Resolve(imageSize * PixelsPerUnit);
        mesh.Texture = image.Texture;
        if (IsRadial)
            PictureShapes.AddPie(mesh, area, image.Uv, Color, m_FillAmount, m_FillDirection == FillDirection.Clockwise);
        else if (IsSliced)
            PictureShapes.AddSlices(mesh, area, GetWindow(area), image.Uv, Color, m_Sprite!, imageSize);
        else
            PictureShapes.AddPart(mesh, area, GetWindow(area), image.Uv, Color);
    }

    // A shader of its own needs coordinates that span the rectangle; the plain one takes the atlas's white spot and so stays in the batch.
    private SpriteImage Resolve(Vector2 pixelSize) =>
        m_Sprite?.Resolve(pixelSize) ?? (Material is null ? UiAtlas.Current.White : new SpriteImage(null, new Rect(0f, 0f, 1f, 1f)));

    private float GetBorderScale(Rect area, Edges border) =>
        MathF.Min(m_BorderScale, MathF.Min(area.Width / border.Size.X, area.Height / border.Size.Y));

    private Rect GetArea()
    {
        var area = UiNode.Rect;
        if (m_Sprite is null || area.IsEmpty)
            return area;

        if (m_KeepsAspect && !IsSliced)
        {
            var size = m_Sprite.Size * MathF.Min(area.Width / m_Sprite.Size.X, area.Height / m_Sprite.Size.Y);
            area = new Rect(area.Center - size / 2f, size);
        }

        var inwards = new Vector2(0.5f - SnapBias);
        return Rect.FromMinMax(
            Vector2.Round(area.Min * PixelsPerUnit - inwards) / PixelsPerUnit,
            Vector2.Round(area.Max * PixelsPerUnit + inwards) / PixelsPerUnit);
    }

    /// <summary>The part of the area that a straight fill leaves visible.</summary>
    private Rect GetWindow(Rect area)
    {
        if (m_Mode != PictureMode.Filled)
            return area;

        var shown = area.Size * m_FillAmount;
        return m_FillDirection switch
        {
            FillDirection.LeftToRight => area with { Width = shown.X },
            FillDirection.RightToLeft => area with { X = area.XMax - shown.X, Width = shown.X },
            FillDirection.BottomToTop => area with { Height = shown.Y },
            _ => area with { Y = area.YMax - shown.Y, Height = shown.Y },
        };
    }
}
