using static Tovrane.Game.AnimalDemandType;

namespace Tovrane.Game;

/// <summary>Brings dogs, and makes the tutorial's scripted ones.</summary>
public class DogSpawner() : AnimalSpawnerBase(AnimalType.DOG, 1000901)
{
    private static readonly Dictionary<AnimalDemandType, (int Price, float Pause)> s_ScriptedSteps = new()
    {
        [HOLD] = (0, 0f),
        [STAY] = (0, 0f),
        [SHOWER] = (60, 0f),
        [HAIRCUT] = (75, 0f),
        [SHIT] = (40, 2f),
        [PLAY] = (40, 0f),
        [MATING] = (500, 0f),
    };

    protected override AnimalDemandType SpecialService => PLAY;

    /// <summary>Makes a dog with the given demands that never loses patience. The caller gives it a slot before the next frame.</summary>
    public AnimalCtrBase SpawnAnimalCustom(
        IEnumerable<AnimalDemandType> demands, Vector3 position, Quaternion rotation, AnimalActType key, int itemCount)
    {
        var dog = TakeFromPool(position, rotation, AnimalRoot, key);
        foreach (var demand in demands)
        {
            if (demand == EAT)
                AddEatDemand(dog.AnimalFsm, itemCount);
            else if (demand == DRINK)
                AddDrinkDemand(dog.AnimalFsm, itemCount);
            else if (s_ScriptedSteps.TryGetValue(demand, out var step))
                dog.AnimalFsm.AddDemand(demand, step.Price, step.Pause);
        }

        Shop.Animals.AddAnimalCtr(dog);
        dog.CreateModel(isVip: false);
        dog.AnimalFsm.CreateFsm();
        dog.AnimalFsm.IsStopUpdateEmotion = true;
        return dog;
    }
}
