using Brivo;

namespace Tovrane.Game;

/// <summary>How hard the joystick asks to move.</summary>
public enum SpeedType
{
    STOP,
    NORMAL,
    FAST,
}

/// <summary>Moves and turns the avatar as the HUD's joystick says.</summary>
public class PlayerMoveCtr : Component
{
    private const float FallSpeed = 9.8f;
    private const float TurnRate = 15f;

    public float m_WalkSpeed = 2f;
    public float m_RunSpeed = 5f;

    /// <summary>A factor on the speed, by the length of the input.</summary>
    internal Curve moveSpeedCurve = Curve.Linear(0f, 1f, 1f, 1f);

    private PlayerCtr m_PlayerCtr = null!;
    private CharacterMover cc = null!;
    private Node body = null!;

    /// <summary>The speed of the current step, before the input's length is applied.</summary>
    public float forwardSpeed { get; private set; } = 5f;

    public InputDir InputDir1 { get; private set; }
    public SpeedType speedType { get; private set; }

    /// <summary>False while the avatar works an area.</summary>
    public bool IsCanMove { get; set; } = true;

    public void Init(PlayerCtr player)
    {
        m_PlayerCtr = player;
        cc = Get<CharacterMover>()!;
        body = Node.Find("PlayerRoot/Body")!;
        if (UIMgr.S.FindPanel(UIID.GamingPanel) is GamingPanel hud)
        {
            hud.Joystick.BindTarget(Node);
            hud.Joystick.AddMoveLisener(OnJoystickMoveEvent);
        }
        else
        {
            Log.i("Debug: 没有找到JoyStick,绑定事件失败!");
        }

        CameraMgr.S.SetCameraState(CameraState.Follow, Node);
        Node.Position = Vector3.Forward;
    }

    public void Tick(float deltaTime)
    {
        if (!IsCanMove)
            return;

        forwardSpeed = speedType switch { SpeedType.FAST => m_RunSpeed, SpeedType.NORMAL => m_WalkSpeed, _ => 0f };
        if (speedType == SpeedType.STOP)
            return;

        var input = new Vector3(InputDir1.right, 0f, InputDir1.forward);
        var velocity = Node.DirectionToWorld(input * forwardSpeed * moveSpeedCurve.Evaluate(InputDir1.Length));
        cc.Move((velocity + Vector3.Down * FallSpeed) * deltaTime);
        if (input != Vector3.Zero)
            body.Rotation = Quaternion.Blend(body.Rotation, Quaternion.LookAlong(input), deltaTime * TurnRate);
    }

    public void OnJoystickMoveEvent(SpeedType type, Vector2 dir)
    {
        speedType = type;
        InputDir1 = new InputDir(dir.Y, dir.X);
        m_PlayerCtr.playerAnimCtr.OnMoveChange(type);
        m_PlayerCtr.playerAnimCtr.SetAnimSpeed(Math.Clamp(dir.Length() + 0.5f, 1f, 1.5f));
    }

    public void Stop() => OnJoystickMoveEvent(SpeedType.STOP, Vector2.Zero);

    public void SetBodyRoation(Quaternion q) => body.Rotation = q;

    public void Clean() { }

    public void PlayWalkAudio() { }

    /// <summary>The joystick's last report, each axis from -1 to 1.</summary>
    public readonly record struct InputDir(float forward, float right)
    {
        public float Length => MathF.Sqrt(forward * forward + right * right);
    }
}
