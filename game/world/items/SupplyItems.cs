namespace Tovrane.Game;

/// <summary>Water, which suits every animal.</summary>
public class WaterItem : TakebleItemBase
{
    /// <summary>One visual per animal type.</summary>
    internal List<Node> m_WatersTemplate = [];

    protected override SpawnPool Pool => PoolMgr.S.WaterPool;

    public override void SetAnimalType(AnimalType type)
    {
        base.SetAnimalType(type);
        m_WatersTemplate.ShowOnly((int)type);
        ItemHeight = type switch
        {
            AnimalType.DOG or AnimalType.CAT => 20f,
            AnimalType.ALPACA => 30f,
            _ => ItemHeight,
        };
    }
}

/// <summary>Food for one animal type.</summary>
public class FoodItem : TakebleItemBase
{
    /// <summary>One visual per animal type.</summary>
    internal List<Node> m_FoodsTemplate = [];

    protected override SpawnPool Pool => PoolMgr.S.FoodPool;

    public override void SetAnimalType(AnimalType type)
    {
        base.SetAnimalType(type);
        m_FoodsTemplate.ShowOnly((int)type);
    }
}

/// <summary>A cure. The children of its model are the visuals, each named like its <see cref="AnimalCureType"/>.</summary>
public class CureItem : TakebleItemBase
{
    protected override SpawnPool Pool => PoolMgr.S.CurePool;

    /// <summary>Names the item after the cure, which is how carriers tell it apart.</summary>
    public void SetCureType(AnimalCureType type, AnimalType animalType)
    {
        Node.Name = type.ToString();
        model.ShowOnlyChild(Node.Name);
    }
}
