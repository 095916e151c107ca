using Brivo;

namespace Tovrane.Game;

/// <summary>How the avatar looks: its gait, the tilt of its stack, its outfit and its level-up show.</summary>
public class PlayerAnimCtr : AbstractRoleAnimCtr
{
    /// <summary>The trigger of the level-up dance.</summary>
    public const string DanceTrigger = "ShengJi";

    private const float TiltRate = 10f;
    private const float FreeHandsBlend = 0.05f;
    private const float LevelUpSeconds = 2f;

    /// <summary>The tilt of the hands when standing, moving and holding an animal.</summary>
    internal Vector3[] objRootRotate = [new(0f, 90f, 0f), new(0f, 90f, 13f), new(0f, 90f, -23f)];

    /// <summary>The body, whose material is the outfit.</summary>
    internal MeshView render = null!;

    /// <summary>Has one child per outfit.</summary>
    internal Node m_HairRoot = null!;

    internal Node m_VfxLevelUp = null!;

    private PlayerCtr m_PlayerCtr = null!;
    private bool m_IsSkating;

    public void Init(PlayerCtr owner)
    {
        m_PlayerCtr = owner;
        FindAnimator();
        EventSystem.S.Register(EventID.RewardSpeed, OnRewardSpeed);
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        var tilt = HandBlend > 0f ? 2 : m_PlayerCtr.PlayerMoveCtr.speedType == SpeedType.STOP ? 0 : 1;
        var hands = m_PlayerCtr.m_ObjRoot;
        hands.LocalRotation = Quaternion.Blend(hands.LocalRotation, Quaternion.FromEuler(objRootRotate[tilt]), deltaTime * TiltRate);
    }

    public void Clean() => EventSystem.S.UnRegister(EventID.RewardSpeed, OnRewardSpeed);

    /// <summary>The avatar's "Run" is skating, which it does during the speed boost.</summary>
    public void OnMoveChange(SpeedType type)
    {
        var moves = type != SpeedType.STOP;
        SetGait(walks: moves && !m_IsSkating, runs: moves && m_IsSkating);
    }

    public void SetAnimSpeed(float speed) => anim.Speed = speed;

    /// <summary>Starts the level-up dance; false when the hands are not free.</summary>
    public bool TryPlayShengJi()
    {
        if (HandBlend > FreeHandsBlend)
            return false;

        anim.SetTrigger(DanceTrigger);
        return true;
    }

    public void SetSkinShow(int skinIndex)
    {
        render.Material = Shop.Scene.GetPlayerSkinMatById(skinIndex);
        m_HairRoot.Children.ShowOnly(skinIndex);
    }

    public void PlayLevelUpVfx()
    {
        m_VfxLevelUp.Active = true;
        GameTimer.After(LevelUpSeconds, () => m_VfxLevelUp.Active = false);
    }

    private void OnRewardSpeed(int key, params object[] args)
    {
        if (args is [bool isOn, ..])
            m_IsSkating = isOn;
    }
}
