namespace Tovrane.Game;

/// <summary>Animates a staff member, who runs once the upgrades have made them fast enough.</summary>
public class NpcAnimCtr : AbstractRoleAnimCtr
{
    private const float RunningSpeed = 3.2f;

    private NpcCtr m_NpcCtr = null!;

    public void Init(NpcCtr owner)
    {
        m_NpcCtr = owner;
        FindAnimator();
    }

    public void SetMove()
    {
        var runs = m_NpcCtr.MoveCtr.navMeshAgent.Speed >= RunningSpeed;
        SetGait(walks: !runs, runs);
    }

    public void SetIdle() => SetGait(walks: false, runs: false);

    public void Clean() { }
}
