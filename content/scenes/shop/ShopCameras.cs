using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The main camera of the gaming scene and its framings.</summary>
internal static class ShopCameras
{
    private const float Pitch = 50f;

    /// <summary>The shape of the window that the shop is laid out for; a narrower one sees as far to the sides.</summary>
    private const float NarrowestAspect = 720f / 1280f;

    /// <summary>
    /// Walking, the player looks this far up the hall, which puts them amid the floor that the HUD leaves open; more, and the line of
    /// guests would drop out of view from the kennels.
    /// </summary>
    private const float UpTheHall = 0.8f;

    /// <summary>While working, the player looks this far towards the street, so that the line of guests stays in view.</summary>
    private const float TowardsTheLine = -1.5f;

    /// <summary>
    /// How far the walking and working cameras back away, beyond their distance, to keep the line in view from the back of the hall and
    /// the front of the clinic; the avatar then shows at worst a little over half as tall.
    /// </summary>
    private const float MostPullBack = 0.65f;

    /// <summary>The lines of sight through the corners of the widest framing, in a window three times as wide as high.</summary>
    private static readonly Vector3[] s_CornerRays =
    [
        .. from x in (float[])[-1.8f, 1.8f]
           from y in (float[])[-0.6f, 0.6f]
           select Quaternion.FromEuler(Pitch, 0f, 0f).Rotate(new Vector3(x, y, 1f)),
    ];

    public static void Build()
    {
        var root = new Node("Cameras");
        var follow = Framing(root, "Follow", distance: 26f, fieldOfView: 42f, damping: 0.12f, ahead: UpTheHall);
        var focus = Framing(root, "Focus", distance: 23f, fieldOfView: 42f, damping: 0.12f, ahead: TowardsTheLine);
        foreach (var keeper in (VirtualCamera[])[follow, focus])
            (keeper.Group, keeper.MostPullBack) = (new ShopFraming(), MostPullBack);

        var main = new Node("Main Camera", root) { Tag = Camera.MainTag, Position = follow.Offset, Euler = new Vector3(Pitch, 0f, 0f) };
        main.Add(new Camera { FieldOfView = follow.FieldOfView, Near = 4f, Far = 300f, Background = Palette.Lawn });

        root.Add(new CameraMgr
        {
            followCamera = follow,
            focusCamera = focus,
            guideCamera = Framing(root, "Guide", distance: 19f, fieldOfView: 60f),
            mapCamera = Framing(root, "Map", distance: 125f, fieldOfView: 42f, ahead: 9f),
            skinWallCamera = Framing(root, "SkinWall", distance: 58f, fieldOfView: 42f),
            skinFloorCamera = Framing(root, "SkinFloor", distance: 40f, fieldOfView: 42f),
        });
    }

    /// <summary>
    /// The mesh of something that stands unturned in the shop, less the faces that no framing can see. As all of them look the
    /// same way, that is every underside and back.
    /// </summary>
    public static Mesh ToFixedMesh(this ModelBuilder model)
    {
        var mesh = model.ToMesh();
        List<int> kept = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (s_CornerRays.Any(ray => Vector3.Dot(facing, ray) < 0f))
                kept.AddRange(mesh.Indices.Slice(i, 3));
        }

        return new Mesh([.. mesh.Vertices], [.. kept]);
    }

    private static VirtualCamera Framing(Node parent, string name, float distance, float fieldOfView, float damping = 0f, float ahead = 0f)
    {
        var (sin, cos) = MathF.SinCos(Pitch * Maths.Deg2Rad);
        var look = Vector3.Forward * ahead;
        return new Node(name, parent).Add(new VirtualCamera
        {
            Offset = look + new Vector3(0f, sin, -cos) * distance,
            LookOffset = look,
            FieldOfView = fieldOfView,
            NarrowestAspect = NarrowestAspect,
            Damping = damping,
            Enabled = false,
        });
    }
}
