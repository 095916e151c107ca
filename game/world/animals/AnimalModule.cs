using Brivo;

namespace Tovrane.Game;

/// <summary>The animal side of the shop: the spawners, the live animals, their allocation to staff, and the two timed boosts.</summary>
public class AnimalModule : IGameModule
{
    /// <summary>Above the patience of any animal.</summary>
    private const float BeyondFullPatience = 4.1f;

    /// <summary>The live animals of each type, in the order of their arrival.</summary>
    public readonly Dictionary<AnimalType, List<AnimalCtrBase>> animalDic =
        Enum.GetValues<AnimalType>().ToDictionary(type => type, _ => new List<AnimalCtrBase>());

    public readonly Dictionary<AnimalType, AnimalSpawnerBase> spawnerDic = [];

    /// <summary>While on, the player runs and works faster. Setting it announces it, changed or not.</summary>
    public bool IsSpeedUp
    {
        get;
        set => EventSystem.S.Send(EventID.RewardSpeed, field = value);
    }

    /// <summary>While on, every customer is a VIP. Setting it announces it, changed or not.</summary>
    public bool IsVip
    {
        get;
        set => EventSystem.S.Send(EventID.RewardVip, field = value);
    }

    public void Init(ISceneCtrller ctrller)
    {
        new DogSpawner().Init();
        new CatSpawner().Init();
        new AlpacaSpawner().Init();
    }

    public void Tick(float deltaTime) { }

    public void Clean() => ForEachSpawner(spawner => spawner.Clean());

    public void RegisterEvts() => ForEachSpawner(spawner => spawner.RegisterEvts());

    public void UnRegisterEvts() => ForEachSpawner(spawner => spawner.UnRegisterEvts());

    public void AddAnimalSpawner(AnimalSpawnerBase spawner) => spawnerDic[spawner.m_AnimalType] = spawner;

    public void RemoveAnimalSpawner(AnimalSpawnerBase spawner) => spawnerDic.Remove(spawner.m_AnimalType);

    public AnimalSpawnerBase GetAnimalSpawner(AnimalType type) => spawnerDic[type];

    public void AddAnimalCtr(AnimalCtrBase animal) => animalDic[animal.AnimalType].Add(animal);

    public void RemoveAnimalCtr(AnimalCtrBase animal) => animalDic[animal.AnimalType].Remove(animal);

    public void RecycleAllAnimal()
    {
        foreach (var animals in animalDic.Values)
        {
            while (animals.Count > 0)
                animals[0].RecycleAnimal();
        }
    }

    /// <summary>
    /// Stops the spawners of the level that was left, -1 for none, and starts those of the new one with an opening burst.
    /// </summary>
    public void SetSpawn(int sceneId, int oldSceneId)
    {
        foreach (var type in TypesOfLevel(oldSceneId))
            spawnerDic.GetValueOrDefault(type)?.StopSpawn();

        foreach (var type in TypesOfLevel(sceneId))
        {
            if (!spawnerDic.TryGetValue(type, out var spawner))
            {
                Log.e("没有{0}生成器", type);
                continue;
            }

            spawner.isFirst = true;
            spawner.StartSpawn();
        }
    }

    /// <summary>
    /// Binds an idle staff member to the first animal that waits in an area, else to the least patient one in the line. Nurses take
    /// only the ill, the others never; animals that came for <paramref name="excluded"/> are left to the player.
    /// </summary>
    public void AllocateAnimalLimit(NpcCtr npc, AnimalType type, AnimalDemandType excluded)
    {
        var excludedKey = ServiceKeys.Find(type, excluded);
        AnimalCtrBase? best = null;
        foreach (var animal in animalDic[type])
        {
            var isSuited = npc.IsNurse ? animal.AnimalActType == npc.m_AnimalActType : !animal.AnimalActType.IsIllness();
            if (!isSuited || !IsUnattended(animal) || animal.AnimalActType == excludedKey)
                continue;

            if (animal.AnimalFsm.NowDemandType != AnimalDemandType.HOLD)
            {
                best = animal;
                break;
            }

            if (animal.AnimalFsm.emotionPercentage < (best?.AnimalFsm.emotionPercentage ?? BeyondFullPatience))
                best = animal;
        }

        if (best is not null)
            npc.SetAnimal(best);
    }

    /// <summary>Binds a staff member to the first unattended animal of their own service that has a certain demand.</summary>
    public bool AllocateAnimal(NpcCtr npc, AnimalType type, AnimalDemandType demand)
    {
        var match = animalDic[type].Find(animal =>
            animal.AnimalActType == npc.m_AnimalActType && IsUnattended(animal) && animal.AnimalFsm.NowDemandType == demand);
        if (match is not null)
            npc.SetAnimal(match);

        return match is not null;
    }

    public AnimalCtrBase? AllocateAnimal(AnimalType type) => AllocateAnimalWait(type);

    /// <summary>The first waiting animal of a type.</summary>
    public AnimalCtrBase? AllocateAnimalWait(AnimalType type) => animalDic[type].Find(animal => animal.AnimalFsm.IsWaiting);

    /// <summary>The first waiting animal of a type that came for a certain service.</summary>
    public AnimalCtrBase? AllocateAnimalAnyTime(AnimalType type, AnimalDemandType demand) =>
        animalDic[type].Find(animal => animal.AnimalFsm.IsWaiting && animal.AnimalFsm.Service == demand);

    /// <summary>The angry animal of the player's wing that is closest to leaving.</summary>
    public AnimalCtrBase? GetAngerestAnimal()
    {
        AnimalCtrBase? angriest = null;
        foreach (var animal in animalDic[Shop.Scene.curPlaySceneArea])
        {
            if (animal.AnimalFsm.Mood == AnimalMoodType.ANGER
                && animal.AnimalFsm.emotionPercentage < (angriest?.AnimalFsm.emotionPercentage ?? BeyondFullPatience))
            {
                angriest = animal;
            }
        }

        return angriest;
    }

    /// <summary>Gives a waiting animal another service to want.</summary>
    public void ChangeAnimalType(AnimalCtrBase animal, AnimalDemandType demand)
    {
        animal.AnimalActType = ServiceKeys.Of(animal.AnimalType, demand);
        GetAnimalSpawner(animal.AnimalType).SetAnimalDemand(animal.AnimalFsm, demand, force: true);
    }

    public void SetVipSpeed(RewardType rewardType, bool isOn)
    {
        switch (rewardType)
        {
            case RewardType.Vip:
                IsVip = isOn;
                break;
            case RewardType.SpeedUp:
                IsSpeedUp = isOn;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null);
        }
    }

    private static bool IsUnattended(AnimalCtrBase animal) => animal is { NpcCtr: null, AnimalFsm: { IsWaiting: true, IsBusy: false } };

    private static AnimalType[] TypesOfLevel(int sceneId) => [(AnimalType)(sceneId % 10 * 2), (AnimalType)(sceneId % 10 * 2 + 1)];

    private void ForEachSpawner(Action<AnimalSpawnerBase> action) => spawnerDic.Values.ToList().ForEach(action);
}
