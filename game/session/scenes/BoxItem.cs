using Brivo;
using Tovrane.Game;

/// <summary>
/// The reward chest. It bounces down, opens its panel when the player stands by it, and goes away when ignored. The player stands by it
/// when the camera shows them there, which is a little up the hall from their feet.
/// </summary>
public class BoxItem : Component, ISpawnListener
{
    private const float Reach = 1.2f;
    private const float TriggerSeconds = 0.8f;
    private const float LifeSeconds = 60f;

    /// <summary>A chest is in the world; there is never a second.</summary>
    public static bool isHaveBox;

    public static bool isHaveSkating;

    /// <summary>False for a pair of skates.</summary>
    public bool isBox;

    public bool isOnGround;

    internal Collider Collider = null!;
    internal Node boxModel = null!;
    internal Node skatingModel = null!;

    /// <summary>The icon of the player's progress ring while they stand by.</summary>
    internal Sprite sp = null!;

    private Sequence? m_Landing;
    private bool _isIn;
    private bool _isJustOpen;
    private float _cursor;
    private float _despawnTime;

    public void OnSpawn(object? data)
    {
        isBox = true;
        isHaveBox = true;
        boxModel.Active = true;
        skatingModel.Active = false;
        EventSystem.S.Send(EventID.OnBoxOrSkating, 0);

        Collider.Enabled = false;
        _despawnTime = LifeSeconds;
        m_Landing = DoAnimHelper.Scatter(Node, ChestLanding.ScatterRadius).OnComplete(OnLanded);
    }

    public void OnDespawn(object? data)
    {
        if (isBox)
            isHaveBox = false;
        else
            isHaveSkating = false;

        m_Landing?.Kill();
        isOnGround = false;

        // The next chest is this same object, and must not inherit the visit.
        EndVisit();
    }

    protected override void WhenCreated() => SimpleMoveScripts.Spin(Node.Child(0));

    protected override void EachFrame()
    {
        DespawnUpdate();
        if (isOnGround)
            CheckPlayerDisdence();
    }

    private void OnLanded()
    {
        isOnGround = true;
        Collider.Enabled = true;
    }

    private void EndVisit()
    {
        (_cursor, _isJustOpen, _isIn) = (0f, false, false);
        if (Shop.Player.prograssSp == sp)
            Shop.Player.SetPrograss(false, 0f, null);
    }

    private void DespawnUpdate()
    {
        if (_despawnTime <= 0f || _isIn)
            return;

        _despawnTime -= Time.Delta;
        if (_despawnTime <= 0f)
            PoolMgr.S.boxPool.Despawn(Node);
    }

    private void CheckPlayerDisdence()
    {
        var player = Shop.Player;
        _isIn = (Node.Position - player.ReachMiddle).XZ.Length() <= Reach;
        if (!_isIn)
        {
            EndVisit();
            return;
        }

        if (_isJustOpen)
            return;

        _cursor += Time.Delta;
        player.SetPrograss(true, _cursor / TriggerSeconds, sp);
        if (!Time.HasReached(_cursor, TriggerSeconds))
            return;

        _cursor = 0f;
        _isJustOpen = true;
        _isIn = false;
        player.SetPrograss(false, 0f, null);
        UIMgr.S.OpenTopPanel(UIID.BoxPanel, null, [Node]);
    }
}
