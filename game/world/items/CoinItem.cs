using Ravelox.Game;

namespace Tovrane.Game;

/// <summary>A coin on the floor: it scatters, waits for a collector to come near, flies to them and is added to the purse.</summary>
public class CoinItem : Component, ISpawnListener
{
    private const string Spawn = "Spawn";
    private const string Idle = "Idle";
    private const string Pick = "Pick";
    private const string Despawn = "Despawn";

    private const float ScatterRadius = 2f;
    private const float PickRadius = 4f;
    private const float NpcPickInterval = 1f;
    private const float SpeedGainPerFrame = 0.5f;
    private const float TopSpeed = 15f;
    private const float ArrivalDistance = 0.3f;
    private const float MaxSpinPerFrame = 5f;

    /// <summary>The trails of the normal and the gold coin. Their nodes spin while the coin waits.</summary>
    internal Trail[] m_trail = [];

    /// <summary>The normal coin's visual and the gold coin's.</summary>
    internal Node[] CoinTransforms = [];

    private readonly FSM m_Fsm = new();
    private Sequence? m_Scatter;
    private Node? m_FollowTrans;
    private Vector3 _randBlendRot;
    private int m_Money;
    private float m_FlySpeed;
    private float m_NpcPickTimer;
    private bool m_IsPickedByPlayer;

    /// <summary>A gold coin is worth twice its face value.</summary>
    public bool IsGold { get; private set; }

    /// <summary>The wing whose staff may collect the coin.</summary>
    public AnimalType AnimalType { get; private set; }

    public void Init(bool isGold, AnimalType animalType, int money)
    {
        (IsGold, AnimalType, m_Money) = (isGold, animalType, money);
        CoinTransforms.ShowOnly(isGold ? 1 : 0);

        // Repeated, because a coin that was recycled while it scattered is in that state still, with its payout pending.
        m_Fsm.SetNextState(Spawn, true, true);
    }

    /// <summary>Flies to a collector; without one it is paid out on the spot.</summary>
    public void PickCoin(Node? other)
    {
        m_FollowTrans = other;
        m_Fsm.SetNextState(other is null ? Despawn : Pick, other is null);
    }

    public void OnSpawn(object? data) { }

    public void OnDespawn(object? data)
    {
        m_Fsm.SetNextState(Despawn);
        Node.Position = Vector3.Zero;
        m_FlySpeed = 0f;
        m_Scatter?.Kill();
        ClearTrails();
    }

    protected override void WhenCreated()
    {
        Node.Tag = nameof(GOTags.Coin);
        m_Fsm.AddState(Spawn, OnSpawnEnter, null, null);
        m_Fsm.AddState(Idle, null, OnIdleUpdate, null);
        m_Fsm.AddState(Pick, null, OnPickUpdate, null);
        m_Fsm.AddState(Despawn, OnDespawnEnter, null, null);
    }

    protected override void EachFrame() => m_Fsm.Update();

    private void ClearTrails()
    {
        foreach (var trail in m_trail)
            trail.Clear();
    }

    private void OnSpawnEnter()
    {
        ClearTrails();
        m_Scatter = DoAnimHelper.Scatter(Node, ScatterRadius).OnComplete(() => m_Fsm.SetNextState(Idle));
        _randBlendRot = Dice.InsideUnitSphere() * MaxSpinPerFrame;
    }

    private void OnIdleUpdate()
    {
        m_IsPickedByPlayer = Node.IsNear(Shop.Player.Node, PickRadius);
        if ((m_IsPickedByPlayer ? Shop.Player.Node : FindCollectingStaff()) is { } collector)
        {
            PickCoin(collector);
            return;
        }

        m_trail[0].Node.Rotate(_randBlendRot);
        m_trail[1].Node.Rotate(Vector3.Up * Math.Clamp(_randBlendRot.Y, 1f, MaxSpinPerFrame));
    }

    private Node? FindCollectingStaff()
    {
        m_NpcPickTimer -= Time.Delta;
        if (m_NpcPickTimer >= 0f)
            return null;

        m_NpcPickTimer = NpcPickInterval;
        if (TDNpcUpgradeInfoTable.GetShopUpgradeInfo(AnimalType, NPCUpgradeInfoType.NPC_PICK_MONEY) != 1f)
            return null;

        foreach (var npc in Shop.Scene.npcModule.npcCtrList)
        {
            if (Node.IsNear(npc.Node, PickRadius))
                return npc.Node;
        }

        return null;
    }

    // On real time, so that a coin in the air still arrives when a popup pauses the game.
    private void OnPickUpdate()
    {
        m_FlySpeed = MathF.Min(m_FlySpeed + SpeedGainPerFrame, TopSpeed);
        if (m_FollowTrans.IsAlive() && !Node.IsNear(m_FollowTrans, ArrivalDistance))
            Node.Position = Vector3.MoveTowards(Node.Position, m_FollowTrans.Position, m_FlySpeed * Time.RealDelta);
        else
            m_Fsm.SetNextState(Despawn, true);
    }

    private void OnDespawnEnter()
    {
        var money = IsGold ? m_Money * 2 : m_Money;
        if (m_IsPickedByPlayer)
        {
            Shop.Player.UpdateMoneyTipShow(money);
            CustomAudioMgr.PlayAudio(GameAudio.PickUpMoney, false);
        }

        Shop.Data.AddMoney(money);
        PoolMgr.S.DeSpawnCoin(Node);
    }
}
