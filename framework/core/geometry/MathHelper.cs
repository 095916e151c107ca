namespace Brivo;

/// <summary>Angles in the plane, in degrees counter-clockwise from the right.</summary>
public static class MathHelper
{
    public static float AngleOfVector(Vector2 v) => MathF.Atan2(v.Y, v.X) * Maths.Rad2Deg;

    public static float AngleFrom2Position(Vector2 from, Vector2 to) => AngleOfVector(to - from);

    /// <summary>The direction in which a figure is drawn; never straight up or down.</summary>
    public static eMovingDir Angle2AnimDir(float angle) => angle switch
    {
        > 150f => eMovingDir.kLeft,
        > 90f => eMovingDir.kUp_Left,
        > 30f => eMovingDir.kUp_Right,
        >= -45f => eMovingDir.kRight,
        >= -90f => eMovingDir.kDown_Right,
        >= -135f => eMovingDir.kDown_Left,
        _ => eMovingDir.kLeft,
    };
}

/// <summary>One of eight directions of movement, or none.</summary>
public enum eMovingDir
{
    kNull,
    kUp,
    kDown,
    kLeft,
    kRight,
    kUp_Right,
    kUp_Left,
    kDown_Right,
    kDown_Left,
}
