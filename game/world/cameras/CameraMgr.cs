/*
 * Runs a state machine in which entering a state enables its virtual camera and leaving it
 * disables that camera. SetCameraState queues a state and EachFrame advances the machine. The
 * guide, map and skin cameras follow marker nodes that Init creates; the target setters move those
 * markers or name what they glide towards. Init therefore has to run before the setters that touch
 * a marker, and it needs an active area in the scene.
 */
using Brivo;
using Ravelox.Game;

namespace Tovrane.Game;

/// <summary>
/// Steers the view of the gaming scene. Each <see cref="CameraState"/> but the free one has a virtual camera, set by the scene, and
/// the real camera blends between them.
/// </summary>
public class CameraMgr : TSceneSingleton<CameraMgr>
{
    private const float GlideRate = 4f;
    private const float GuideStartFieldOfView = 60f;
    private const float GuideEndFieldOfView = 50f;
    private const float GuideZoomRate = 10f;
    private const float MapDragRate = 6f;

    /// <summary>The map as x and z.</summary>
    private static readonly Rect s_MapBounds = Rect.FromMinMax(new Vector2(-75f, -16f), new Vector2(22f, 60f));

    public VirtualCamera followCamera = null!;
    public VirtualCamera focusCamera = null!;
    public VirtualCamera guideCamera = null!;
    public VirtualCamera mapCamera = null!;
    public VirtualCamera skinWallCamera = null!;
    public VirtualCamera skinFloorCamera = null!;

    private readonly FSM m_Fsm = new();
    private Node m_FollowTarget = null!;
    private Node m_GuideTarget = null!;
    /// <summary>
    /// Held as a live node, so the guide marker keeps chasing it as it moves; while it is null or
    /// destroyed the marker is not moved towards it.
    /// </summary>
    private Node? m_GuideTrackPos;
    private Node m_MapTarget = null!;
    private Node m_MapTrackPos = null!;
    private Node m_SkinTarget = null!;

    public void Init()
    {
        m_Fsm.AddState(nameof(CameraState.Free), null, null, null);
        // Leaving Follow puts the guide marker at the followed node, so a guide that comes next
        // glides out from there.
        AddState(CameraState.Follow, followCamera, OnFollowEnter, exit: () => m_GuideTarget.Position = m_FollowTarget.Position);
        AddState(CameraState.Focus, focusCamera);
        AddState(CameraState.Guide, guideCamera, () => guideCamera.FieldOfView = GuideStartFieldOfView, OnGuideUpdate);
        AddState(CameraState.Map, mapCamera, () => Shop.Scene.ChangeMovieState(true, true), OnMapUpdate, EndMovie);
        AddState(CameraState.BuildSkinWall, skinWallCamera, () => Shop.Scene.ChangeMovieState(true, false), exit: EndMovie);
        AddState(CameraState.BuildSkinFloor, skinFloorCamera, () => Shop.Scene.ChangeMovieState(true, false), exit: EndMovie);

        var start = Shop.Scene.ActiveArea.playerPos.Position;
        guideCamera.Follow = m_GuideTarget = new Node("CameraGuideTarget");
        mapCamera.Follow = m_MapTarget = new Node("CameraMapTarget") { Position = start };
        skinWallCamera.Follow = skinFloorCamera.Follow = m_SkinTarget = new Node("CameraSkinTarget");
        m_MapTrackPos = new Node("CameraMapTrackPos") { Position = start };
    }

    /// <summary>Sets the state's target at once, if one is given, and changes state at the next update.</summary>
    public void SetCameraState(CameraState state, Node? focusTrans = null)
    {
        if (focusTrans is not null)
            SetTarget(state, focusTrans);

        m_Fsm.SetNextState(Enum.GetName(state)!);
    }

    public void SetFollowTarget(Node target)
    {
        followCamera.Follow = focusCamera.Follow = m_FollowTarget = target;
        m_GuideTarget.Position = target.Position;
    }

    public void SetGuideTarget(Node trans) => m_GuideTrackPos = trans;

    /// <summary>
    /// Copies the position instead of keeping the node, because dragging moves m_MapTrackPos and
    /// must not move the caller's node.
    /// </summary>
    public void SetMapTarget(Node trans) => m_MapTrackPos.Position = trans.Position;

    public void SetBuildSkinTarget(Node trans) => m_SkinTarget.Position = trans.Position;

    protected override void EachFrame() => m_Fsm.Update();

    private static void EndMovie() => Shop.Scene.ChangeMovieState(false, false);

    private static void OnFollowEnter() => EventSystem.S.Send(EventID.OnChangeMapBtnOpenState, true, false);

    /// <summary>
    /// Covers a share of the remaining distance per frame: 4 * 0.05 = 0.2 of it at 0.05 s. From
    /// 0.25 s on, the clamp lands the marker on the goal instead of beyond it.
    /// </summary>
    private static void Glide(Node marker, Node goal) =>
        marker.Position = Vector3.Lerp(marker.Position, goal.Position, Maths.Clamp01(GlideRate * Time.Delta));

    /// <summary>A drag along one axis, refused when it leads further out of bounds.</summary>
    private static float Confine(float drag, float position, float min, float max) =>
        (position >= max && drag > 0f) || (position <= min && drag < 0f) ? 0f : drag;

    /// <summary>
    /// The enter action runs before the camera is enabled, so the guide's field of view is already
    /// reset when its camera goes live; the exit action runs after the camera is disabled.
    /// </summary>
    private void AddState(
        CameraState state, VirtualCamera camera, Action? enter = null, FSMStateEventDg? update = null, Action? exit = null)
    {
        m_Fsm.AddState(state.ToString(), Enter, update, Exit);

        void Enter()
        {
            enter?.Invoke();
            camera.Enabled = true;
        }

        void Exit()
        {
            camera.Enabled = false;
            exit?.Invoke();
        }
    }

    /// <summary>
    /// Focus and Free have no case, so a target given with them is ignored; the focus camera
    /// follows what SetFollowTarget set last.
    /// </summary>
    private void SetTarget(CameraState state, Node target)
    {
        switch (state)
        {
            case CameraState.Follow: SetFollowTarget(target); break;
            case CameraState.Guide: SetGuideTarget(target); break;
            case CameraState.Map: SetMapTarget(target); break;
            case CameraState.BuildSkinWall or CameraState.BuildSkinFloor: SetBuildSkinTarget(target); break;
        }
    }

    private void OnGuideUpdate()
    {
        // Narrows from 60 to 50 at 10 a second, so the zoom takes one second and then holds.
        guideCamera.FieldOfView = MathF.Max(GuideEndFieldOfView, guideCamera.FieldOfView - GuideZoomRate * Time.Delta);
        if (m_GuideTrackPos.IsAlive())
            Glide(m_GuideTarget, m_GuideTrackPos);
    }

    private void OnMapUpdate()
    {
        // Comes before the pointer check, so the view still catches up after a drag ends.
        Glide(m_MapTarget, m_MapTrackPos);
        if (!Input.PointerIsHeld)
            return;

        var (at, drag) = (m_MapTrackPos.Position, -Input.PointerDelta);
        // The bounds' Y is the world's z. At x = 22 a drag of 3 becomes 0 while -3 passes, so the
        // way back in stays open.
        var move =
            new Vector3(Confine(drag.X, at.X, s_MapBounds.X, s_MapBounds.XMax), 0f, Confine(drag.Y, at.Z, s_MapBounds.Y, s_MapBounds.YMax));
        m_MapTrackPos.Position += move * Time.Delta * MapDragRate;
    }
}
