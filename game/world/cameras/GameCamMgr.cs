using Brivo;

namespace Tovrane.Game;

/// <summary>A single orthographic camera that can follow a target, zoom and shake.</summary>
public class GameCamMgr : TSceneSingleton<GameCamMgr>
{
    /// <summary>The height over the width that the base size is made for.</summary>
    private const float DesignRatio = 1.778f;

    internal Camera m_Cam = null!;
    internal Vector3 m_Offset = new(0f, 0.5f, -2f);
    internal float m_SmoothSpeed = 100f;

    private Vector3 m_StartPosition;
    private Quaternion m_StartRotation;
    private float m_BaseSize;
    private CameraShaker m_Shaker = null!;
    private Shake? m_Shake;
    private Node? m_Target;
    private bool m_IsFollowing;

    public Camera gameplayCamera => m_Cam;
    public Vector3 camPosition => m_Cam.Node.Position;
    public int ScreenWidth => Screen.Width;
    public int ScreenHeight => Screen.Height;

    public override void OnSingletonInit()
    {
        (m_StartPosition, m_StartRotation) = (Node.Position, Node.Rotation);
        m_Shaker = Node.GetInChildren<CameraShaker>()!;
        m_BaseSize = m_Cam.OrthographicSize;
        Log.i("InitCameraMgr");
    }

    /// <summary>Zooms out on a long screen, so that the same width is seen.</summary>
    public void AdjustCamSize()
    {
        if ((float)Screen.Height / Screen.Width is > DesignRatio and var ratio)
            m_Cam.OrthographicSize = ratio / DesignRatio * m_BaseSize;
    }

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect GetScreenRect()
    {
        var size = new Vector2(m_Cam.Aspect, 1f) * (m_Cam.OrthographicSize * 2f);
        return new Rect(camPosition.XY - size / 2f, size);
    }

    public void SmoothCam(float sizeRate, float duration) =>
        Tweens.To(() => m_Cam.OrthographicSize, size => m_Cam.OrthographicSize = size, m_BaseSize * sizeRate, duration).SetTarget(m_Cam);

    public void SetTargeter(Node? target) => m_Target = target;

    public void AddCamTarget(Node target) => SetTargeter(target);

    public void SetFollowState(bool follows) => m_IsFollowing = follows;

    /// <summary>Fades the one sustained shake in.</summary>
    public void StartShakeCam(float magn, float rough, float fadeInTime)
    {
        m_Shake ??= m_Shaker.StartShake(magn, rough, fadeInTime);
        (m_Shake.Magnitude, m_Shake.Roughness, m_Shake.IsKept) = (magn, rough, true);
        m_Shake.FadeIn(fadeInTime);
    }

    public void StopShakeCam(float fadeOutTime) => m_Shake?.FadeOut(fadeOutTime);

    /// <summary>Forgets the sustained shake, which goes once it has faded out.</summary>
    public void CleanCam()
    {
        m_Shake?.IsKept = false;
        m_Shake = null;
    }

    public void ShakeExtraOnce(float magn, float rough, float fadeTime) => m_Shaker.ShakeOnce(magn, rough, fadeTime, fadeTime);

    public void ResetCam() => (Node.Position, Node.Rotation) = (m_StartPosition, m_StartRotation);

    protected override void EachFrameLate()
    {
        if (m_IsFollowing && m_Target.IsAlive())
            Node.Position = Slerp(Node.Position, m_Target.Position + m_Offset, Maths.Clamp01(m_SmoothSpeed * Time.Delta));
    }

    /// <summary>Turns one vector towards another about the origin while blending their lengths.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        if (axis.Normalized == Vector3.Zero)
            return Vector3.Lerp(from, to, t);

        var degrees = MathF.Atan2(axis.Length(), Vector3.Dot(from.Normalized, to.Normalized)) * Maths.Rad2Deg;
        return Quaternion.AboutAxis(axis, degrees * t).Rotate(from.Normalized) * Maths.Lerp(from.Length(), to.Length(), t);
    }
}
