namespace Tovrane.Game;

/// <summary>The spawner of a kind whose special service is mating, which admits one customer at a time.</summary>
public abstract class AbstractMatingSpawner(AnimalType animalType, int houseId) : AnimalSpawnerBase(animalType, houseId)
{
    protected override AnimalDemandType SpecialService => AnimalDemandType.MATING;

    /// <summary>The kind's flag that a mating customer is under way.</summary>
    protected abstract ref bool IsMatingUnderWay { get; }

    public override void StartSpawn()
    {
        IsMatingUnderWay = false;
        base.StartSpawn();
    }

    protected override bool ClaimSpecialService()
    {
        var wasFree = !IsMatingUnderWay;
        IsMatingUnderWay = true;
        return wasFree;
    }
}

/// <summary>Brings cats, which play where the others get a haircut.</summary>
public class CatSpawner() : AbstractMatingSpawner(AnimalType.CAT, 2001001)
{
    public static bool isHaveMatingCat;

    protected override AnimalDemandType ThirdService => AnimalDemandType.PLAY;
    protected override ref bool IsMatingUnderWay => ref isHaveMatingCat;
}

/// <summary>Brings unicorns. No level has a wing for them yet.</summary>
public class UnicornSpawner() : AbstractMatingSpawner(AnimalType.UNICORN, 4000901)
{
    public static bool isHaveMating;

    protected override ref bool IsMatingUnderWay => ref isHaveMating;
}
