using Brivo;

namespace Tovrane.Game;

/// <summary>A clump of cut hair. Nobody can carry it: it bounces off the table, shrinks and is gone.</summary>
public class HairItem : TakebleItemBase
{
    private const float ScatterRadius = 2f;
    private const float RestSeconds = 0.5f;
    private const float ShrinkSeconds = 1f;

    /// <summary>The looks: the dogs' breeds, and from index 6 the alpacas'.</summary>
    internal List<Node> m_Maos = [];

    private AreaHairCut? m_Area;

    /// <summary>The same for all clumps of one haircut.</summary>
    public string groupId { get; private set; } = "";

    protected override SpawnPool Pool => PoolMgr.S.hairPool;

    public void Init(string id, int index, AreaHairCut area)
    {
        (groupId, m_Area) = (id, area);
        m_Maos.ShowOnly(index);
        Fly(DoAnimHelper.Scatter(Node, ScatterRadius)
            .AppendInterval(RestSeconds)
            .Append(Node.TweenScale(Vector3.Zero, ShrinkSeconds))
            .OnComplete(OnMoveComplete));
    }

    public override bool Pick(Node trans, float posY) => false;

    public override void OnSpawn(object? data) => EventSystem.S.Register(EventID.PickHair, OnPickHair);

    public override void OnDespawn(object? data)
    {
        base.OnDespawn(data);
        EventSystem.S.UnRegister(EventID.PickHair, OnPickHair);
        m_Area?.ReMoveHair(this);
        m_Area = null;
        m_Collider.Enabled = false;
        Node.Position = Vector3.Zero;
    }

    // A clump goes by itself, so a call to sweep it up asks for nothing more.
    private void OnPickHair(int key, params object[] args) { }
}
