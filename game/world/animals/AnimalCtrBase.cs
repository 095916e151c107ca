using System.Globalization;
using Brivo;
using Ravelox.Game;

namespace Tovrane.Game;

/// <summary>An animal customer as a pooled object: its model, its VIP marks, and its ties to its spawner and its staff member.</summary>
public class AnimalCtrBase : Component, ISpawnListener
{
    /// <summary>Asks <see cref="CreateModel"/> for any of the unlocked breeds.</summary>
    public const int RandomModel = -1;

    private const float BinJumpHeight = 0.5f;

    /// <summary>The service that the animal came for.</summary>
    public AnimalActType AnimalActType;

    /// <summary>The templates of the type's breeds, each named with its skin id.</summary>
    internal List<Node> m_models = [];

    private AnimalSpawnerBase m_Spawner = null!;
    private Node? m_Model;
    private Node? Vip;
    private Node _vipSprite = null!;
    private Node m_ModelRoot = null!;
    private Node _tip = null!;

    public AnimalFsmBase AnimalFsm { get; private set; } = null!;
    public BoxCollider Collider { get; private set; } = null!;
    public AnimalType AnimalType { get; set; }

    /// <summary>The animal pays in gold coins, which count double.</summary>
    public bool IsVip { get; private set; }

    /// <summary>The staff member who serves the animal.</summary>
    public NpcCtr? NpcCtr { get; set; }

    public virtual void Init(AnimalSpawnerBase spawner)
    {
        m_Spawner = spawner;
        Collider.Enabled = true;
    }

    /// <summary>Ends the visit at once and returns the object to its pool.</summary>
    public virtual void RecycleAnimal()
    {
        AnimalFsm.OnRecycle();
        FreeFromNPC();
        m_Spawner.RecycleAnimal(Node);
    }

    public virtual void OnSpawn(object? data) => EventSystem.S.Register(EventID.RewardVip, ToVip);

    public virtual void OnDespawn(object? data)
    {
        EventSystem.S.UnRegister(EventID.RewardVip, ToVip);
        AnimalFsm.ResetSome();
        m_Model?.DestroyNow();
        m_Model = null;
    }

    /// <summary>Builds the model of a breed and readies the state machine. A breed without a model gets the type's first.</summary>
    public virtual void CreateModel(bool isVip, int modelId = RandomModel)
    {
        IsVip = isVip;
        var name = (modelId < 0 ? DrawUnlockedSkin() : modelId).ToString(CultureInfo.InvariantCulture);
        var index = Math.Max(0, m_models.FindIndex(template => template.Name == name));
        m_Model = m_models[index].Instantiate(m_ModelRoot);
        Vip = m_Model.Find("Vip");
        Vip?.Active = isVip;

        AnimalFsm.m_animalIndex = index;
        AnimalFsm.ZaMao = m_Model.Find("ZaMao");
        AnimalFsm.SetAnimator(m_Model.Get<Animator>()!);
        AnimalFsm.Init();
        Collider.Size = Util.GetBounds(m_Model).Size;
    }

    public void FreeFromNPC()
    {
        NpcCtr?.CurAnimalCtr = null;
        NpcCtr = null;
    }

    public void SetVipSprite(bool show) => _vipSprite.Active = IsVip && show;

    /// <summary>Shows or hides a line of text over the animal.</summary>
    public void SetTip(string text, bool open)
    {
        _tip.GetInChildren<Label>(includeInactive: true)!.Text = text;
        _tip.Active = open;
    }

    /// <summary>Hops into a bin, which ends the visit without coins.</summary>
    public void ToGarbage(Node can)
    {
        Node.SetParent(can);
        AnimalFsm.Jump(DoAnimHelper.MoveParabolaToVector3(Node, Vector3.Zero, BinJumpHeight, () =>
        {
            Node.Rotation = can.Rotation;
            RecycleAnimal();
        }));
    }

    public void Move(Vector3 point) => AnimalFsm.AgentMove(point);

    protected override void WhenCreated()
    {
        m_ModelRoot = Node.Find("AnimalRoot/Body/Model")!;
        _vipSprite = Node.Find("AnimalRoot/VipContent/Vip")!;
        _tip = Node.Find("AnimalRoot/Canvas/Tip/obj_tip")!;
        AnimalFsm = Get<AnimalFsmBase>()!;
        Collider = Get<BoxCollider>()!;
    }

    private int DrawUnlockedSkin()
    {
        var skins = Shop.Data.levelDatas[LevelIds.IndexOf(AnimalType)].GetAnimalUnlockSkins(AnimalType);
        if (skins.Count > 0)
            return skins[Dice.Range(0, skins.Count)].ID;

        Log.e("SkinData错误");
        return RandomModel;
    }

    // The body keeps its VIP look when the boost ends; only the pay goes back to normal.
    private void ToVip(int key, params object[] args)
    {
        IsVip = args is [true, ..];
        if (IsVip)
            Vip?.Active = true;

        if (AnimalFsm.m_Bubble.IsShowBubble)
            _vipSprite.Active = false;
        else if (IsVip)
            _vipSprite.Active = true;
    }
}
