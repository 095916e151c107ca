using System.Runtime.CompilerServices;
using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>
/// A finished shop with no customers but those that a test calls in, and an avatar that is steered by the joystick alone.
/// </summary>
public sealed class ShopFloor : IDisposable
{
    /// <param name="wing">The level of this wing is the one played.</param>
    /// <param name="dataPath">A data folder that outlives the stage.</param>
    /// <param name="prepare">Changes the finished save.</param>
    /// <param name="isDebug">The developer controls are on.</param>
    public ShopFloor(AnimalType wing = AnimalType.DOG, string? dataPath = null, Action<GameData>? prepare = null, bool isDebug = false)
    {
        Stage = new GameStage(dataPath, options => options with { IsDebug = isDebug }).Boot(save =>
        {
            Finish(save);
            save.levelIndex = LevelIds.IndexOf(wing);

            // No chest may drop beside an avatar that stands waiting, and open its popup.
            BoxItem.isHaveBox = true;
            prepare?.Invoke(save);
        });
        StopCustomers();
        Stage.Seconds(1.5f);
        StopCustomers();
    }

    public GameStage Stage { get; }

    public static void StopCustomers()
    {
        foreach (var spawner in Shop.Animals.spawnerDic.Values)
            spawner.StopSpawn();

        Shop.Animals.RecycleAllAnimal();
    }

    public static void HireEverybody(GameData save)
    {
        foreach (var row in TDNpcInfoTable.dataList)
            save.levelDatas[save.GetNpcMapIndex(row.iD)].npcUnlockList.Add(row.iD);
    }

    public static bool IsInShop(AnimalCtrBase animal) => Shop.Animals.animalDic[animal.AnimalType].Contains(animal);

    /// <summary>Lets a customer in, and waits until it stands in the line.</summary>
    public AnimalCtrBase Call(AnimalType wing, AnimalDemandType service)
    {
        var spawner = Shop.Animals.GetAnimalSpawner(wing);
        Assert.True(spawner.TrySpawnAnimal(service, AnimalLineMgr.S.GetWaitPoint(wing)!));
        var animal = Shop.Animals.animalDic[wing][^1];
        Stage.Until(() => animal.AnimalFsm.IsWaiting);
        return animal;
    }

    /// <summary>Fetches an animal from the line and puts it into a free area.</summary>
    public AreaBase Carry(AnimalCtrBase animal)
    {
        var area = AreaMgr.S.GetAFreeArea(animal.AnimalActType)!;
        Walk(animal.Node, () => Shop.Player.IsHaveDog);
        Walk(area.Node, () => !Shop.Player.IsHaveDog);
        return area;
    }

    /// <inheritdoc cref="GameStage.Walk"/>
    public void Walk(Node target, Func<bool> until, [CallerArgumentExpression(nameof(until))] string text = "") =>
        Stage.Walk(target, until, text);

    public void Dispose() => Stage.Dispose();

    private static void Finish(GameData save)
    {
        save.CompletedTaskIdList.AddRange(TDTaskInfoTable.dataList.Select(task => task.iD).Except(save.CompletedTaskIdList));
        foreach (var lesson in Enum.GetValues<SpecialGuideType>())
            lesson.MarkDone();

        GameStage.OpenEverything(save);
    }
}
