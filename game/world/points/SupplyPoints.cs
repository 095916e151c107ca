namespace Tovrane.Game;

/// <summary>Puts out one item per stand time for as long as the player has room for it.</summary>
public abstract class AbstractSupplyPoint : ItemPointBase
{
    /// <summary>Where items appear. The player's reach must cover it from anywhere on the point.</summary>
    internal Node m_Trans = null!;

    /// <summary>The icon on the pad, which tells what the point gives.</summary>
    internal UiNode? m_PadIcon;

    private static readonly List<AbstractSupplyPoint> s_All = [];

    /// <summary>The supply points that stand in the loaded rooms.</summary>
    internal static IReadOnlyList<AbstractSupplyPoint> All => s_All;

    protected abstract SpawnPool Pool { get; }

    protected override bool IsCounting => !Shop.Player.IsHandItemMax() && !Shop.Player.IsThrow;

    public override TakebleItemBase GenItemToNpc()
    {
        var item = Pool.Spawn(m_Trans.Position, Quaternion.Identity).Get<TakebleItemBase>()!;
        item.SetAnimalType(animalType);
        return item;
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        s_All.Add(this);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        s_All.Remove(this);
    }

    protected override void EachStep()
    {
        base.EachStep();
        if (m_IsPlayerIn && Shop.Player.IsHandItemMax())
            HideProgress();
    }

    protected override void OnPlayerEnter()
    {
        if (!Shop.Player.IsHandItemMax())
            base.OnPlayerEnter();
    }

    protected override void WhenTimeDone()
    {
        m_Time = 0f;
        GenItemToNpc().IsPlayer = true;
        Shop.Scene.ResetHangState();
    }
}

/// <summary>Gives water.</summary>
public class WaterPoint : AbstractSupplyPoint
{
    protected override SpawnPool Pool => PoolMgr.S.WaterPool;
}

/// <summary>Gives its wing's food.</summary>
public class FoodPoint : AbstractSupplyPoint
{
    protected override SpawnPool Pool => PoolMgr.S.FoodPool;
}

/// <summary>Gives one kind of cure.</summary>
public class CurePoint : AbstractSupplyPoint
{
    public AnimalCureType cureType;

    protected override SpawnPool Pool => PoolMgr.S.CurePool;

    public override TakebleItemBase GenItemToNpc()
    {
        var item = (CureItem)base.GenItemToNpc();
        item.SetCureType(cureType, animalType);
        return item;
    }
}
