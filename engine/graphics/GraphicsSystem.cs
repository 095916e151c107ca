namespace Stage;

/// <summary>Knows what there is to draw. It does nothing in a frame: drawing is the business of whoever owns a renderer.</summary>
public sealed class GraphicsSystem : AbstractSystem
{
    private const int SoftDotSize = 64;

    public static GraphicsSystem Current => Host.Current.Get<GraphicsSystem>();

    /// <summary>None in a headless run.</summary>
    public IRenderer? Renderer { get; set; }

    public Lighting Lighting { get; set; } = new();

    internal List<Camera> Cameras { get; } = [];
    internal List<AbstractView> Views { get; } = [];
    internal List<AbstractMeshGroup> Groups { get; } = [];
    internal PartMeshCache PartMeshes { get; } = new();

    /// <summary>Effects roll dice of their own, so that changing a look does not change the course of a seeded game.</summary>
    internal Random Random { get; } = new(Host.Current.Options.Seed);

    /// <summary>A white disc that fades towards its rim.</summary>
    internal Sprite SoftDot => field ??= CreateSoftDot();

    /// <summary>
    /// Lists the running cameras in drawing order: those with a target first, so that the screen can show their pictures.
    /// </summary>
    public void CollectCameras(List<Camera> results)
    {
        results.Clear();
        results.AddRange(Cameras);
        results.Sort(static (a, b) => (a.Target is null, a.Depth).CompareTo((b.Target is null, b.Depth)));
    }

    private static Sprite CreateSoftDot()
    {
        var texture = new Texture(SoftDotSize, SoftDotSize) { Name = "Soft dot" };
        for (var y = 0; y < SoftDotSize; y++)
        {
            for (var x = 0; x < SoftDotSize; x++)
            {
                var distance = (new Vector2(x, y) / (SoftDotSize - 1) * 2f - Vector2.One).Length();
                var inside = Maths.InverseLerp(1f, 0.35f, distance);
                texture.SetPixel(x, y, Color.White.WithAlpha(inside * inside * (3f - 2f * inside)));
            }
        }

        return new Sprite(texture);
    }
}
