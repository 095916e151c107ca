using static Tovrane.Content.RoomPlan;

namespace Tovrane.Content;

/// <summary>What stands over a room until it is bought: a striped roof, a boarded door and a padlock. Nobody can walk under it.</summary>
internal static class Covers
{
    /// <summary>A floor lock fades out the child of this name when it is paid off.</summary>
    private const string CoverName = "LockObj";
    private const float Eaves = 2.75f;
    private const float Overhang = 0.12f;

    /// <summary>The boarded door in the middle of a closed wing's front, between its shutters.</summary>
    private const float FrontDoorWidth = 4.4f;

    public static Node OverWing(Node parent, Wing wing)
    {
        var area = Rect.FromMinMax(new Vector2(-HalfWidth - 0.12f, -0.85f), new Vector2(HalfWidth + 0.12f, Depth + 0.4f));
        var cover = Build(parent, wing.Origin, area, wing.Main, wing.Icon, doorX: 0f, doorWidth: FrontDoorWidth);
        var front = new ModelBuilder();
        front.Box(wing.Accent, (4.6f, 1.25f, area.Y), (2.2f, 1.4f, 0.16f)).Repeat(3, (2.9f, 0, 0)).MirrorX();
        front.Box(wing.Accent.Darker(0.12f), (4.6f, 0.8f, area.Y - 0.08f), (1.9f, 0.07f, 0.04f), 0f)
            .Repeat(4, (0, 0.3f, 0)).Repeat(3, (2.9f, 0, 0)).MirrorX();
        front.ToNode("Shutters", cover);

        // Seen from the neighbouring wing, where this one is bought.
        var side = new ModelBuilder();
        var sideDoor = At(area.X, (SideDoor.From + SideDoor.To) / 2f);
        side.Add(BoardedDoor(wing.Main, SideDoor.To - SideDoor.From), sideDoor).Turn(0f, 90f, 0f);
        side.ToMesh().Sunlit().ToNode("SideDoor", cover);
        var neighboursWall = SideWallX - WallThickness / 2f - 2f * HalfWidth;
        Plug(cover, Rect.FromMinMax(new Vector2(neighboursWall, SideDoor.From), new Vector2(area.X, SideDoor.To)));
        AddBadge(cover, new Vector3(1.2f - HalfWidth, Eaves + 1.7f, SideDoor.From + 0.4f), wing.Main, wing.Icon);
        return cover;
    }

    public static Node OverClinic(Node parent, Wing wing)
    {
        var area = Rect.FromMinMax(new Vector2(ClinicLeft - 0.32f, HallDepth), new Vector2(HalfWidth - 0.02f, Depth + 0.32f));
        var (from, to) = ClinicDoor;
        var cover = Build(parent, wing.Origin, area, Palette.Mint.Darker(0.08f), "cure", (from + to) / 2f, to - from);
        // From the roof's edge, which stands out over the yard's door.
        Plug(cover, Rect.FromMinMax(new Vector2(area.X, HallDepth - WallThickness / 2f), new Vector2(to, area.Y)));
        return cover;
    }

    /// <summary>
    /// Fills a door up to the face of the wall in which it opens, so that whoever walks along the wall slides past the boarded door
    /// rather than into the recess before it.
    /// </summary>
    private static void Plug(Node cover, Rect door) =>
        cover.Marker("DoorPlug", At(door.Center.X, door.Center.Y)).Solid(door.Width, door.Height);

    private static Node Build(Node parent, Vector3 origin, Rect area, Color color, string icon, float doorX, float doorWidth)
    {
        var (middle, half, rise) = (At(area.Center.X, area.Center.Y), area.Width / 2f, area.Width * 0.13f);
        var model = new ModelBuilder { FloorShade = 0.06f };
        model.Box(Palette.Cream, middle.WithY(Eaves / 2f - 0.1f), (area.Width, Eaves + 0.2f, area.Height), 0f);
        model.Prism(color.Darker(0.3f), middle.WithY(Eaves), [(-half, 0), (half, 0), (0, rise)], area.Height);
        model.Add(Roof(color, half + Overhang, rise, area.Height + 0.3f), middle.WithY(Eaves));
        model.Add(BoardedDoor(color, doorWidth), At(doorX, area.Y));

        var cover = model.ToMesh().Sunlit().ToNode(CoverName, parent);
        cover.Position = origin;
        AddBadge(cover, new Vector3(middle.X, Eaves + rise * 0.8f, area.Y - 0.9f), color, icon);
        cover.Emblem("lock", (doorX, 1.1f, area.Y - 0.5f), 1.2f, lean: 20f);
        cover.Marker("Solid", middle).Solid(area.Width, area.Height);
        return cover;
    }

    /// <summary>A round sign with an icon, leaning back to face the camera.</summary>
    public static void AddBadge(Node parent, Vector3 at, Color rim, string icon)
    {
        var model = new ModelBuilder { FloorShade = 0f };
        model.Cylinder(rim.Darker(0.15f), 0f, 1.1f, 0.12f, sides: 24).Turn(-55f, 0f, 0f);
        model.Cylinder(Palette.Cream, 0f, 0.96f, 0.16f, sides: 24).Turn(-55f, 0f, 0f);
        model.ToNode("Badge", parent, at).Emblem(icon, (0f, 0.06f, -0.1f), 1.45f, lean: 35f);
    }

    private static ModelBuilder BoardedDoor(Color color, float width)
    {
        var door = new ModelBuilder();
        door.Box(color.Darker(0.15f), (0, 1f, 0), (width, 2.1f, 0.14f));
        foreach (var tilt in (float[])[-1f, 1f])
            door.Box(Palette.Honey, (0, 1.05f, 0.02f * tilt - 0.14f), (width, 0.3f, 0.08f)).Turn(0f, 0f, 18f * tilt);

        return door;
    }

    private static ModelBuilder Roof(Color color, float half, float rise, float depth)
    {
        var roof = new ModelBuilder();
        var stripes = (int)(half / 1.2f);
        var step = new Vector3(half, -rise, 0f) / stripes;
        var slope = MathF.Atan2(-rise, half) * Maths.Rad2Deg;
        for (var i = 0; i < stripes; i++)
        {
            var (cloth, middle) = (i % 2 == 0 ? color : Palette.Cream, Vector3.Up * (rise + 0.04f) + step * (i + 0.5f));
            roof.Box(cloth, middle, (step.Length(), 0.16f, depth), 0f).Turn(0f, 0f, slope).MirrorX();
            var hem = middle + new Vector3(0f, 0.08f, -depth / 2f - 0.04f);
            roof.Prism(cloth, hem, [.. Outlines.Arch(step.Length(), step.Length() / 2f + 0.05f)], 0.08f)
                .Scale((1f, 0.7f, 1f)).Turn(0f, 0f, 180f + slope).MirrorX();
        }

        roof.Rod(color.Darker(0.15f), (0, rise + 0.15f, -depth / 2f), (0, rise + 0.15f, depth / 2f), 0.18f);
        return roof;
    }
}
