using Brivo;

namespace Tovrane.Game;

/// <summary>The registry of the gaming scene's anchors.</summary>
public class GamePlayRoot : Component
{
    /// <summary>The kennel that the first lesson leads to.</summary>
    public Node firstGuideDogStay1 = null!;

    /// <summary>Per animal type, a node whose children are the chest spots.</summary>
    public Node[] boxPosGroup = [];

    public Node? WaterGuideTrans;
    public Node coinRoot = null!;

    /// <summary>Its children are the levels, each named with an underscore and its id.</summary>
    public Node sceneRoot = null!;

    public AllAnimalPosition[] allAnimalPositions = [];
    public Dictionary<int, GlobalSceneArea> allSceneDict = [];
    public SkinBuildCollection skinBuildCollection = null!;

    /// <summary>The star rows, indexed by animal type.</summary>
    public List<StarScript> starBuildAnimals = [];

    public ParticleEmitter floorUnlockFx = null!;

    /// <summary>The player's outfits, in the order of getting them.</summary>
    public List<Material> playerMatsList = [];

    /// <summary>An anchor of a wing; null, with an error, when there is none. The index counts only for kinds that have several.</summary>
    public Node? GetTransform(AnimalType animalType, AllAnimalPositionType type, int index = 0)
    {
        var anchor = FindSet(animalType)?.Find(type, index);
        if (anchor is null)
            Log.e("未找到对应Trans");

        return anchor;
    }

    private AllAnimalPosition? FindSet(AnimalType animalType)
    {
        foreach (var set in allAnimalPositions)
        {
            if (set.m_AnimalType == animalType)
                return set;
        }

        return null;
    }
}
