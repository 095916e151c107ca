namespace Tovrane.Content;

/// <summary>Keeps its node turned as the main camera is, so that a canvas in the world reads straight.</summary>
internal sealed class FacesCamera : Component
{
    protected override void EachFrameLate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}
