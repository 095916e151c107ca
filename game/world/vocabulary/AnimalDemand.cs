namespace Tovrane.Game;

/// <summary>One step of an animal's visit.</summary>
public class AnimalDemand
{
    public AnimalDemandType Demand { get; private set; }

    /// <summary>The coins that the step adds to the bill when it is done.</summary>
    public int Price { get; private set; }

    /// <summary>The pause in seconds after this step, before the animal waits for its next.</summary>
    public float SpaceTime { get; private set; }

    public void Init(AnimalDemandType demand, int price, float spaceTime) => (Demand, Price, SpaceTime) = (demand, price, spaceTime);
}
