using Tovrane.Game;
using static Tovrane.Content.RoomPlan;

namespace Tovrane.Content;

/// <summary>The parts of a wing's building that no decoration changes.</summary>
internal static class Rooms
{
    private const float BoardLean = 50f;

    /// <summary>
    /// Beside the door's post, where a tall window sees the whole board from the door, also in the nearer view of work, and still
    /// sees it whole from the outer kennel on this side.
    /// </summary>
    private static readonly float s_StarsBoardX = FrontDoor.To + 1.38f;

    private static readonly Vector2 s_BoardSize = new(4f, 0.95f);
    private static readonly Vector2 s_StarsBoardSize = new(2f, 1.3f);

    /// <summary>Beyond the queue's end, where its icons are not taken for a customer's wish.</summary>
    private const float ServicesBoardX = -9.4f;

    /// <summary>The clinic's floor and walls, the yard, and everything that keeps a walker inside the wing.</summary>
    public static void Build(Node parent, Wing wing)
    {
        Clinic().ToFixedMesh().ToNode("Clinic", parent);
        Yard().ToFixedMesh().ToNode("Yard", parent);
        FlowerBeds(wing).ToFixedMesh().ToNode("FlowerBeds", parent);

        var solids = parent.Marker("Solids");
        foreach (var wall in HallWalls(wing).Concat(ClinicWalls).Concat(YardFences))
            wall.Block(solids);

        foreach (var strip in (Rect[])[YardHedge, ClinicCupboards])
            solids.Marker("BehindWall", At(strip.Center.X, strip.Center.Y)).Solid(strip.Width, strip.Height);

        foreach (var place in Showpieces)
            solids.Marker("Showpiece", place).Solid(Ornaments.Footprint, Ornaments.Footprint).Shaded(2.2f, 2.2f);
    }

    /// <summary>
    /// The boards on both sides of the front door: the wing's animal and services, and its stars under the name that the store gives
    /// them.
    /// </summary>
    public static StarScript BuildSigns(Node parent, Wing wing)
    {
        const float Pitch = 0.72f;
        const float StarPitch = 0.38f;
        const float StarsY = 0.27f;
        string[] icons = [WishIcons.For(wing.Type, "stay"), "shower", wing.Icon, wing == Wing.Cats ? "play" : "haircut", "cure"];
        var services = Board(parent, wing, ServicesBoardX, s_BoardSize);
        var board = Board(parent, wing, s_StarsBoardX, s_StarsBoardSize);
        var stars = board.Marker("Stars");
        for (var i = 0; i < Decorations.MostStars; i++)
        {
            services.Emblem(icons[i], new Vector3((i - 2) * Pitch, 0f, -0.09f), 0.64f);
            var slot = stars.Marker("Slot", new Vector3((i - 2) * StarPitch, StarsY, -0.09f));
            slot.Emblem("star-empty", 0f, 0.34f);
            slot.Emblem("star", 0f, 0.36f).Active = false;
        }

        var caption = Canvas.CreateInWorld("Caption", board, new Vector2(176f, 44f)).UiNode;
        caption.LocalPosition = new Vector3(0f, -0.3f, -0.08f);
        caption.Translated("StarsTitle", 34f).Fill();
        return stars.Add<StarScript>();
    }

    /// <summary>A sofa, a table and a plant on a rug.</summary>
    public static Node BuildLounge(Node parent, Wing wing)
    {
        var model = new ModelBuilder();
        model.Tile(wing.Accent, (0, 0.004f, -0.2f), 2.6f, 3.4f);
        model.Tile(wing.Accent.Lighter(0.55f), (0, 0.01f, -0.2f), 2.3f, 3.1f);
        model.SoftBox(wing.Main, (0, 0.3f, 1.65f), (2.4f, 0.5f, 1f), 0.15f);
        model.SoftBox(wing.Main, (0, 0.8f, 2.05f), (2.4f, 1f, 0.38f), 0.17f);
        model.SoftBox(wing.Main.Darker(0.08f), (1.1f, 0.55f, 1.62f), (0.36f, 0.7f, 1.05f), 0.17f).MirrorX();
        model.Box(wing.Main.Lighter(0.4f), (0.46f, 0.6f, 1.52f), (0.88f, 0.2f, 0.8f), 0.09f).MirrorX();
        model.Prism(Palette.Coral, (-0.45f, 0.98f, 1.72f), Outlines.Heart(0.3f), 0.16f).Turn(20f, 0f, 0f);
        model.Cylinder(Palette.Honey.Darker(0.15f), (0, 0.22f, 0), 0.25f, 0.44f, sides: 8, topRadius: 0.1f);
        model.Cylinder(Palette.Honey, (0, 0.48f, 0), 0.62f, 0.1f, sides: 14, bevel: 0.04f);
        model.Cylinder(Palette.White, (0.3f, 0.61f, -0.2f), 0.09f, 0.16f, sides: 8).MirrorX();
        var plant = new ModelBuilder();
        Ornaments.AddFern(plant);
        model.Add(plant, (0, 0.53f, 0.15f)).Scale(0.36f);

        // The table stands where the pad was paid, so only the sofa is solid.
        var lounge = model.ToFixedMesh().ToNode("Lounge", parent, Lounge);
        lounge.Marker("Sofa", At(0f, 1.7f)).Solid(2.5f, 1.1f).Shaded(3.4f, 1.9f);
        lounge.Add(new MakesRoom { Footprint = new Vector2(1.4f) });
        return lounge;
    }

    /// <summary>A board that leans back on the front wall. A taller one reaches further down its front, not higher up.</summary>
    private static Node Board(Node parent, Wing wing, float x, Vector2 size)
    {
        var model = new ModelBuilder { FloorShade = 0f };
        model.Box(wing.Main.Darker(0.1f), 0f, (size.X, size.Y, 0.12f), 0.06f);
        model.Box(Palette.Cream, (0, 0, -0.02f), (size.X - 0.2f, size.Y - 0.17f, 0.11f), 0f);

        var (sin, cos) = MathF.SinCos(BoardLean * Maths.Deg2Rad);
        var top = new Vector3(x, 0.72f, -0.34f) + new Vector3(0f, cos, sin) * s_BoardSize.Y / 2f;
        var board = model.ToNode("Board", parent, top - new Vector3(0f, cos, sin) * size.Y / 2f);
        board.LocalEuler = new Vector3(BoardLean, 0f, 0f);
        return board;
    }

    /// <summary>Flowers on the front wall, where it has no board: beyond the stars.</summary>
    private static ModelBuilder FlowerBeds(Wing wing)
    {
        const float Middle = -ServicesBoardX;
        var model = new ModelBuilder();
        model.Box(Palette.White, (Middle, LowWall + 0.1f, -0.1f), (3.7f, 0.26f, 0.7f), 0.06f);
        model.Add(Garden.Flowers(wing == Wing.Cats ? Palette.Pink : Palette.Coral), (Middle - 1.4f, LowWall + 0.22f, -0.1f))
            .Scale(0.68f).Repeat(5, (0.7f, 0, 0));
        return model;
    }

    private static ModelBuilder Clinic()
    {
        var model = new ModelBuilder();
        var floor = Rect.FromMinMax(new Vector2(ClinicLeft, HallDepth), new Vector2(HalfWidth, Depth));
        Floors.Chequers(model, floor, Palette.White, Palette.Mint.Lighter(0.55f));
        var walls = new WallLook(Palette.White, Palette.Mint, Palette.Mint.Darker(0.12f)) { Curtains = Palette.Mint };
        foreach (var wall in ClinicWalls)
            walls.Build(model, wall);

        AddLowBlock(model, ClinicCupboards, Palette.Mint);

        var emblem = At(2.2f, 20.4f);
        model.Disc(Palette.Mint, emblem.WithY(0.004f), 1.3f, sides: 24);
        model.Tile(Palette.White, emblem.WithY(0.01f), 1.6f, 0.55f);
        model.Tile(Palette.White, emblem.WithY(0.01f), 0.55f, 1.6f);
        return model;
    }

    private static void AddLowBlock(ModelBuilder model, Rect area, Color color) =>
        model.Box(color, (area.Center.X, 0.25f, area.Center.Y), (area.Width, 0.6f, area.Height), 0.12f);

    private static ModelBuilder Yard()
    {
        const int Stripes = 8;
        var model = new ModelBuilder();
        var stripe = (Depth - HallDepth) / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var middle = new Vector3((ClinicLeft - HalfWidth) / 2f, -0.02f, HallDepth + (i + 0.5f) * stripe);
            model.Tile(Palette.Lawn.Lighter(i % 2 == 0 ? 0.15f : 0.26f), middle, HalfWidth + ClinicLeft, stripe);
        }

        model.Disc(Palette.Biscuit, (-3.3f, -0.01f, 16.8f), 0.46f, sides: 9).Repeat(4, (-0.75f, 0, 0.85f));
        foreach (var fence in YardFences)
            Garden.AddFence(model, fence, Palette.White);

        AddLowBlock(model, YardHedge, Palette.Go.Darker(0.1f));
        model.Add(Garden.Flowers(Palette.Coral), (-10.9f, 0, 19f)).Repeat(3, (0, 0, 3.4f));
        model.Add(Garden.Flowers(Palette.Coin), (-10.9f, 0, 20.7f)).Repeat(2, (0, 0, 3.4f)).Repeat(2, (8.1f, 0, 1f));
        return model;
    }
}
