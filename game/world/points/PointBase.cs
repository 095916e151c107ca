using Brivo;

namespace Tovrane.Game;

/// <summary>A place that acts when the player has stood on it for a while. Of several, only the one entered last counts.</summary>
public class PointBase : Component, ITriggerListener
{
    private const float UsualStandSeconds = 0.5f;
    private const float BoostedStandSeconds = 0.2f;

    /// <summary>The wing that the point belongs to.</summary>
    public AnimalType animalType;

    /// <summary>The icons of the player's progress ring.</summary>
    internal Sprite[] m_Sp = [];

    protected float m_Time;
    protected float m_LimitTime = UsualStandSeconds;
    protected bool m_IsPlayerIn;

    /// <summary>Whether the stand timer runs now, given that the player stands here.</summary>
    protected virtual bool IsCounting => true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GOTags.Player))
            OnPlayerEnter();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.HasTag(GOTags.Player))
            OnPlayerExit();
    }

    /// <summary>Kinds whose stand time ignores the speed boost replace this hook.</summary>
    protected override void WhenStarted() => EventSystem.S.Register(EventID.RewardSpeed, OnRewardSpeed);

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(EventID.RewardSpeed, OnRewardSpeed);

    protected override void EachStep()
    {
        if (!m_IsPlayerIn || Shop.Player.CurPoint != this || !IsCounting)
            return;

        m_Time += Time.PhysicsStep;
        ShowProgress(m_Time / m_LimitTime);
        if (Time.HasReached(m_Time, m_LimitTime))
            WhenTimeDone();
    }

    protected virtual void OnPlayerEnter()
    {
        m_Time = 0f;
        m_IsPlayerIn = true;
        Shop.Player.CurPoint = this;
        Shop.ShowMapButton(false);
    }

    protected virtual void OnPlayerExit()
    {
        m_IsPlayerIn = false;
        HideProgress();
        Shop.ShowMapButton(true);
    }

    protected virtual void ShowProgress(float fill) => Shop.Player.SetPrograss(true, fill, m_Sp[0]);

    protected virtual void HideProgress() => Shop.Player.SetPrograss(false, 0f, null);

    protected virtual void WhenTimeDone() { }

    private void OnRewardSpeed(int key, params object[] args) => m_LimitTime = args is [true, ..] ? BoostedStandSeconds : UsualStandSeconds;
}
