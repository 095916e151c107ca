namespace Tovrane.Game;

/// <summary>A place where one animal stays and is brought food or water.</summary>
public class AreaStay : AreaBase
{
    /// <summary>The full food bowl.</summary>
    internal Node m_Food = null!;

    /// <summary>The full water bowl.</summary>
    internal Node m_Water = null!;

    /// <summary>Where droppings lie.</summary>
    public Node ShitRoot { get; private set; } = null!;

    /// <summary>Where the bowls stand.</summary>
    public Node FoodRoot { get; private set; } = null!;

    public override void Free()
    {
        base.Free();
        SetNull();
    }

    public void SetFood() => m_Food.Active = true;

    public void SetWater() => m_Water.Active = true;

    public void SetNull() => m_Food.Active = m_Water.Active = false;

    /// <summary>The hook for showing a need on the area itself. The animal's bubble does that, so it shows nothing.</summary>
    public void SetVFX(AnimalDemandType need) { }

    public void SetVFXNull() { }

    protected override void WhenStarted()
    {
        ShitRoot = AreaRoot.Find("ShitRoot")!;
        FoodRoot = AreaRoot.Find("FoodRoot")!;
    }
}
