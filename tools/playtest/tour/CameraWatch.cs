using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Which framing the main camera takes, and whether it has caught up with it.</summary>
public static class CameraWatch
{
    /// <summary>How near its settled place, in units and degrees of the view, a camera is taken to have settled.</summary>
    private const float SettledDistance = 0.01f;

    /// <summary>The framing that the main camera takes now; none while the camera is free.</summary>
    public static VirtualCamera? LiveFraming
    {
        get
        {
            var cameras = CameraMgr.S;
            VirtualCamera[] all =
                [cameras.followCamera, cameras.focusCamera, cameras.guideCamera, cameras.mapCamera, cameras.skinWallCamera, cameras.skinFloorCamera];
            return Array.Find(all, camera => camera.Enabled);
        }
    }

    /// <summary>True while the framing that follows the avatar, walking or working, is the camera's.</summary>
    public static bool IsFollowingTheAvatar => LiveFraming is { } framing && (framing == CameraMgr.S.followCamera || framing == CameraMgr.S.focusCamera);

    /// <summary>True when the main camera stands as the framing that it takes would put it once caught up with what it follows.</summary>
    public static bool IsSettled()
    {
        if (Camera.Main is not { } camera || LiveFraming is not { } framing)
            return false;

        var settled = framing.GetSettledPose(camera.Aspect);
        return Vector3.Distance(camera.Node.Position, settled.Position) < SettledDistance
            && MathF.Abs(camera.FieldOfView - settled.FieldOfView) < SettledDistance;
    }
}
