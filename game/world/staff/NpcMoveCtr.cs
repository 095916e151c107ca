/*
 * Fetches the navigation agent in Init, which must run before the other methods, sets its speed
 * from the upgrade table there and again on NpcWalkSpeedChange, and stops listening in Clean.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Walks a staff member with their navigation agent.</summary>
public class NpcMoveCtr : Component
{
    private NpcCtr m_NpcCtr = null!;

    public NavAgent navMeshAgent { get; private set; } = null!;

    /// <summary>
    /// The owner's animalType must be set already, because InitWalkSpeed looks the speed up by it.
    /// </summary>
    public void Init(NpcCtr owner)
    {
        m_NpcCtr = owner;
        navMeshAgent = Get<NavAgent>()!;
        InitWalkSpeed();
        EventSystem.S.Register(EventID.NpcWalkSpeedChange, OnWalkSpeedChange);
    }

    /// <summary>Sets the working pace that the upgrades give.</summary>
    public void InitWalkSpeed() =>
        navMeshAgent.Speed = TDNpcUpgradeInfoTable.GetShopUpgradeInfo(m_NpcCtr.animalType, NPCUpgradeInfoType.NPC_SPEED);

    public void AgentMove(Vector3 point)
    {
        // StandStill in NpcCtr disables the agent, so it is enabled before it gets a destination.
        SetAgent(true);
        navMeshAgent.SetDestination(point);
    }

    public void SetBodyRoation(Quaternion q) => Node.Rotation = q;

    public void SetAgent(bool isOpen) => navMeshAgent.Enabled = isOpen;

    public void StopAgent() => navMeshAgent.Stop();

    public void Clean() => EventSystem.S.UnRegister(EventID.NpcWalkSpeedChange, OnWalkSpeedChange);

    private void OnWalkSpeedChange(int key, params object[] args) => InitWalkSpeed();
}
