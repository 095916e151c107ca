using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The main camera of the gaming scene and its framings.</summary>
internal static class ShopCameras
{
    private const float Pitch = 50f;

    public static void Build()
    {
        var root = new Node("Cameras");
        var follow = Framing(root, "Follow", distance: 26f, fieldOfView: 42f, damping: 0.12f, ahead: 1.4f);
        var main = new Node("Main Camera", root) { Tag = Camera.MainTag, Position = follow.Offset, Euler = new Vector3(Pitch, 0f, 0f) };
        main.Add(new Camera { FieldOfView = follow.FieldOfView, Near = 4f, Far = 300f, Background = Palette.Lawn });

        root.Add(new CameraMgr
        {
            followCamera = follow,
            focusCamera = Framing(root, "Focus", distance: 19f, fieldOfView: 42f, damping: 0.12f, ahead: 1f),
            guideCamera = Framing(root, "Guide", distance: 19f, fieldOfView: 60f),
            mapCamera = Framing(root, "Map", distance: 125f, fieldOfView: 42f, ahead: 9f),
            skinWallCamera = Framing(root, "SkinWall", distance: 58f, fieldOfView: 42f),
            skinFloorCamera = Framing(root, "SkinFloor", distance: 40f, fieldOfView: 42f),
        });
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
            Damping = damping,
            Enabled = false,
        });
    }
}
