using Ravelox.Game;
using Tovrane.Game;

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

    /// <summary>How much a coin grows each time the payments that it holds double, and the most it grows.</summary>
    private const float GrowthPerDoubling = 0.2f;
    private const float MostGrowth = 1.8f;

    /// <summary>The trails of the normal and the gold coin. Their nodes spin while the coin waits.</summary>
    internal Trail[] m_trail = [];

    /// <summary>The normal coin's visual and the gold coin's.</summary>
    internal Node[] CoinTransforms = [];

    private readonly FSM m_Fsm = new();
    private Sequence? m_Scatter;
    private Node? m_FollowTrans;
    private Vector3 _randBlendRot;
    private Vector3 m_PlainScale = Vector3.One;
    private int m_Money;
    private int m_Payments;
    private float m_FlySpeed;
    private float m_NpcPickTimer;
    private bool m_IsPickedByPlayer;

    /// <summary>A gold coin is worth twice its face value.</summary>
    public bool IsGold { get; private set; }

    /// <summary>The wing whose staff may collect the coin.</summary>
    public AnimalType AnimalType { get; private set; }

    /// <summary>What collecting it adds to the purse.</summary>
    public int Worth => WorthOf(IsGold, m_Money);

    public static int WorthOf(bool isGold, int money) => isGold ? money * 2 : money;

    public void Init(bool isGold, AnimalType animalType, int money)
    {
        (IsGold, AnimalType, m_Money, m_Payments, m_IsPickedByPlayer) = (isGold, animalType, money, 1, false);
        CoinTransforms.ShowOnly(isGold ? 1 : 0);
        m_PlainScale = Node.LocalScale;
        m_Fsm.SetNextState(Spawn, true, true);
        PoolMgr.S.Coins.Add(this);
    }

    /// <summary>Adds a further payment of the same kind to a coin that lies waiting. The coin grows with the payments it holds.</summary>
    public void Join(int money)
    {
        m_Money += money;
        m_Payments++;
        Node.LocalScale = m_PlainScale * MathF.Min(MostGrowth, 1f + GrowthPerDoubling * MathF.Log2(m_Payments));
    }

    /// <summary>Flies to a collector; without one it is paid out on the spot.</summary>
    public void PickCoin(Node? other)
    {
        PoolMgr.S.Coins.Remove(this);
        m_FollowTrans = other;
        m_Fsm.SetNextState(other is null ? Despawn : Pick, other is null);
    }

    public void OnSpawn(object? data) { }

    /// <summary>A coin that the pool takes back while it still lies or flies, as a change of level does, is paid out first.</summary>
    public void OnDespawn(object? data)
    {
        PoolMgr.S.Coins.Remove(this);
        if (m_Fsm.GetCurrState() != Despawn)
            m_Fsm.SetNextState(Despawn, true);

        Node.Position = Vector3.Zero;
        Node.LocalScale = m_PlainScale;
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
        var money = Worth;
        if (m_IsPickedByPlayer)
        {
            Shop.Player.UpdateMoneyTipShow(money);
            CustomAudioMgr.PlayAudio(GameAudio.PickUpMoney, false);
        }

        Shop.Data.AddMoney(money);
        PoolMgr.S.DeSpawnCoin(Node);
    }
}
