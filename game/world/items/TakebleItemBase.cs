namespace Tovrane.Game;

/// <summary>Whether an item is for an animal or for the bin.</summary>
public enum TakebleItemType
{
    NOTGARBAGE,
    GARBAGE,
}

/// <summary>A pooled item that is carried in a stack. Heights in a stack are in the local units of the carrier's hands.</summary>
public abstract class TakebleItemBase : Component, ISpawnListener
{
    private const float PickArcHeight = 30f;
    private const float FlightHeight = 3f;
    private const float SettleSeconds = 0.2f;
    private const float SwaySeconds = 0.3f;

    /// <summary>Stacks up to this size sway as if they were <see cref="LowStackHeight"/> high, which is hardly at all.</summary>
    private const int LowStackItems = 10;

    private const float LowStackHeight = 400f;

    /// <summary>The item is the player's: it sways, and makes a sound when it leaves the hands.</summary>
    public bool IsPlayer;

    /// <summary>The visual, which sways.</summary>
    internal Node model = null!;

    /// <summary>Its local x is where the top of a moving stack leans to.</summary>
    internal Node followPoint = null!;

    protected Collider m_Collider = null!;

    private Sequence? m_Flight;
    private float m_SwayTimer;
    private float m_SwayStrength;
    private bool m_IsHand;

    public TakebleItemType Type { get; set; }
    public AnimalType AnimalType { get; private set; }

    /// <summary>What the item adds to the height of a stack.</summary>
    public float ItemHeight { get; set; } = 30f;

    /// <summary>Somebody has taken it; only droppings keep track of this.</summary>
    public bool IsPicked { get; protected set; }

    protected abstract SpawnPool Pool { get; }

    public virtual void SetAnimalType(AnimalType type) => AnimalType = type;

    /// <summary>Hops onto a stack in the hands <paramref name="trans"/>; false when the item cannot be taken.</summary>
    public virtual bool Pick(Node trans, float posY)
    {
        if (IsPicked)
            return false;

        Node.SetParent(trans);
        m_Collider.Enabled = false;
        Fly(DoAnimHelper.MoveParabolaToVector3(Node, new Vector3(0f, posY, 0f), posY + PickArcHeight, () => m_IsHand = true));
        return true;
    }

    /// <summary>Closes the gap that an item below has left.</summary>
    public void MoveDown(float posY) => Node.TweenLocalMoveY(posY, SettleSeconds).SetEase(Ease.InSine);

    /// <summary>After a delay, flies to a target, calls back and returns to the pool.</summary>
    public void MoveToTrans(Node? trans, float delayTime, Action? action) => Node.After(delayTime, () =>
    {
        PlayLeavingSound();
        m_IsHand = false;
        if (trans is null)
            return;

        Node.SetParent(trans);
        Fly(DoAnimHelper.MoveParabolaToTrans(Node, trans, trans.Position.Y + FlightHeight, () =>
        {
            action?.Invoke();
            OnMoveComplete();
        }));
    });

    /// <summary>After a delay, flies into a bin and returns to the pool.</summary>
    public virtual void ToGarbage(float delayTime, Node garbageCan)
    {
        m_IsHand = false;
        GameTimer.After(delayTime, () =>
        {
            // It may have gone with a staff member who was sent home meanwhile.
            if (!Node.IsActiveInScene)
                return;

            PlayLeavingSound();
            Fly(DoAnimHelper.MoveParabolaToTrans(Node, garbageCan, Node.Position.Y + FlightHeight, OnMoveComplete));
        });
    }

    /// <summary>Returns the item to its pool.</summary>
    public virtual void OnMoveComplete() => Pool.Despawn(Node);

    public virtual void OnSpawn(object? data)
    {
        m_Collider.Enabled = true;
        m_SwayTimer = 0f;
        m_SwayStrength = 0f;
        m_IsHand = false;
    }

    public virtual void OnDespawn(object? data)
    {
        IsPlayer = false;
        model.LocalPosition = Vector3.Zero;
        m_Flight?.Kill();
        Tweens.Kill(Node);
    }

    protected override void WhenCreated() => m_Collider = Get<Collider>()!;

    protected override void EachStep()
    {
        if (m_IsHand && IsPlayer)
            MoveOffset();
    }

    /// <summary>Makes a movement the item's only one.</summary>
    protected void Fly(Sequence flight)
    {
        m_Flight?.Kill();
        m_Flight = flight;
    }

    private void PlayLeavingSound()
    {
        if (!IsPlayer)
            return;

        CustomAudioMgr.PlayAudio(GameAudio.PickUpItem, false);
        CustomAudioMgr.ShockScreen();
    }

    /// <summary>Leans back while the player moves, the further the higher the item lies.</summary>
    private void MoveOffset()
    {
        var player = Shop.Player;
        var input = player.PlayerMoveCtr.InputDir1.Length;
        if (input > 0f)
            m_SwayStrength = input;

        m_SwayTimer = Maths.MoveTowards(m_SwayTimer, input > 0f ? SwaySeconds : 0f, Time.PhysicsStep);
        var height = Node.LocalPosition.Y / (player.HandObjCount("") > LowStackItems ? player.GetHandHeight() : LowStackHeight);
        var weight = height * height * (m_SwayTimer / SwaySeconds) * m_SwayStrength;
        model.LocalPosition = new Vector3(Maths.Lerp(Node.LocalPosition.X, followPoint.LocalPosition.X, weight), 0f, 0f);
    }
}
