/*
 * Draws a wall in its own coordinates, with x measured from the middle of its length and the
 * dressed face towards -z, then lets Wall.Place put it into the model. Build gives each wall
 * paint, panel and coping; only walls above RoomPlan.LowWall go on to Dress, which adds what the
 * optional properties ask for. Details are set at increasing distances from Face, and that order
 * decides what covers what.
 */
namespace Tovrane.Content;

/// <summary>How a room's walls are painted and hung.</summary>
/// <param name="Paint">The upper wall.</param>
/// <param name="Panel">The lower wall.</param>
/// <param name="Trim">The coping and the window frames.</param>
internal sealed record WallLook(Color Paint, Color Panel, Color Trim)
{
    /// <summary>
    /// Anything meant to be seen on the wall must reach a z below this.
    /// </summary>
    private const float Face = -RoomPlan.WallThickness / 2f;
    private const float PanelHeight = 0.62f;
    private const float BayWidth = 3.3f;

    private static readonly Color s_Glass = Palette.Sky.Lighter(0.35f);
    private static readonly Color[] s_Flags = [Palette.Coral, Palette.Coin, Palette.Sky, Palette.Go];

    public Color? Stripes { get; init; }
    public Color? Curtains { get; init; }
    public bool HasPictures { get; init; }
    public bool HasBunting { get; init; }
    public bool HasPillars { get; init; }

    public void Build(ModelBuilder model, Wall wall)
    {
        var (length, height) = (wall.Length, wall.Height);
        var look = new ModelBuilder { FloorShade = 0.04f };
        // The box extends 0.2 below the ground while its top stays exactly at the wall's height;
        // the panel is sunk likewise.
        look.Box(Paint, (0, height / 2f - 0.1f, 0), (length, height + 0.2f, RoomPlan.WallThickness), 0f);
        look.Box(Panel, (0, PanelHeight / 2f - 0.1f, 0), (length + 0.02f, PanelHeight + 0.2f, RoomPlan.WallThickness + 0.08f), 0f);
        look.Box(Trim, (0, height, 0), (length + 0.06f, 0.16f, RoomPlan.WallThickness + 0.16f), 0.06f);
        if (height > RoomPlan.LowWall)
            Dress(look, length, height);

        wall.Place(model, look);
    }

    /// <summary>A flat rectangle on the wall's face; higher layers lie on lower ones.</summary>
    private static Shape Patch(ModelBuilder look, Color color, float x, float y, float width, float height, int layer) =>
        look.Tile(color, (x, y, Face - 0.012f * layer), width, height).Turn(-90f, 0f, 0f);

    private static void AddBunting(ModelBuilder look, float length, float height)
    {
        // A wall of 5 gets 9 flags, spread evenly. One shorter than 0.55 gets none, and the loop
        // is skipped.
        var count = (int)(length / 0.55f);
        for (var i = 0; i < count; i++)
        {
            var x = (i + 0.5f) * length / count - length / 2f;
            look.Disc(s_Flags[i % s_Flags.Length], (x, height - 0.22f, Face - 0.2f), 0.27f, sides: 3).Turn(-70f, 0f, 0f).Turn(0f, 0f, 180f);
        }
    }

    private void Dress(ModelBuilder look, float length, float height)
    {
        if (Stripes is { } stripe)
        {
            var count = Math.Max(1, (int)(length / 0.7f));
            // The stripes run the full height, but the panel stands 0.04 out from the paint
            // against their 0.012, so it covers their lower part. The first is centred half a
            // pitch from the wall's end.
            Patch(look, stripe, (length / count - length) / 2f, height / 2f, 0.3f, height, 1).Repeat(count, (length / count, 0, 0));
        }

        // Adding 0.3 rounds up once a bay is at least 70% filled: a length of 9 gives 3 bays, 4.4
        // gives 1, and below about 2.3 there are none.
        var bays = (int)(length / BayWidth + 0.3f);
        for (var i = 0; i < bays; i++)
        {
            var x = (i + 0.5f) * length / bays - length / 2f;
            // Pictures take the odd bays, so the first bay is a window and a wall with one bay has
            // no picture.
            if (HasPictures && i % 2 == 1)
                AddPicture(look, x);
            else
                AddWindow(look, x);

            // Pillars stand on the borders between bays, one fewer than the bays, never at the
            // wall's ends.
            if (HasPillars && i > 0)
                AddPillar(look, x - length / bays / 2f, height);
        }

        if (HasBunting)
            AddBunting(look, length, height);
    }

    private void AddWindow(ModelBuilder look, float x)
    {
        const float Y = 1.4f;
        look.Box(Palette.White, (x, Y, Face), (1.6f, 1.1f, 0.1f), 0f);
        look.Box(Trim, (x, Y - 0.58f, Face - 0.05f), (1.8f, 0.1f, 0.22f), 0f);
        // Layer 5 lies 0.06 out, just before the frame's front at 0.05; a lower layer would vanish
        // inside the frame.
        Patch(look, s_Glass, x - 0.36f, Y, 0.64f, 0.9f, 5)
            .Paint(point => s_Glass.Lighter(0.25f - point.Z * 0.5f)).Repeat(2, (0.72f, 0, 0));
        if (Curtains is { } cloth)
            look.Cylinder(cloth, (x - 0.85f, Y + 0.03f, Face - 0.05f), 0.13f, 1.1f, 5, topRadius: 0.24f).Repeat(2, (1.7f, 0, 0));
    }

    private void AddPicture(ModelBuilder look, float x)
    {
        look.Box(Palette.Honey.Darker(0.15f), (x, 1.4f, Face), (1.1f, 0.95f, 0.1f), 0f);
        Patch(look, Palette.Cream, x, 1.4f, 0.9f, 0.75f, 5);
        // Takes the panel's colour and sits 0.07 out, before the canvas at 0.06.
        look.Prism(Panel, (x, 1.4f, Face - 0.07f), Outlines.Heart(0.3f), 0.02f);
    }

    private void AddPillar(ModelBuilder look, float x, float height)
    {
        look.Cylinder(Palette.White, (x, height / 2f, Face), 0.2f, height, sides: 6);
        look.Ball(Trim, (x, height + 0.2f, Face / 2f), 0.26f, sides: 6);
    }
}
