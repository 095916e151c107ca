/// <summary>The names of the camera's states.</summary>
public enum CameraState
{
    Free,
    Follow,
    Focus,
    Guide,
    Map,
    BuildSkinWall,
    BuildSkinFloor,
}
