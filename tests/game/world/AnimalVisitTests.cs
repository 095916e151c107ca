/*
 * Plays single animals through the running shop and interrupts them, to check that nothing of a
 * visit outlasts it. Animals come from ShopFloor.Call, or from ScriptedDog when the test sets the
 * exact demands, and Place carries them from the line to their area. Animals are pooled, so the
 * same object returns for a later visit; several tests recycle one on purpose and watch what its
 * former visit left behind.
 */
using Brivo;
using Tovrane.Game;
using static Tovrane.Game.AnimalDemandType;
using static Tovrane.Game.AnimalType;

namespace Tovrane.Tests.Game;

/// <summary>Visits that are cut short, compete for a place or lack something.</summary>
public class AnimalVisitTests
{
    [Fact]
    public void ARecycledDogLeavesItsFormerDroppingAlone() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        // With no idle dogs in the pool, the recycled dog is the one handed out again, which the
        // second Assert.Same relies on.
        PoolMgr.S.dogPool.DropIdle();
        var dog = Place(floor, ScriptedDog(floor, HOLD, STAY, SHIT));
        floor.Stage.Until(() => PoolMgr.S.shitPool.Spawned.Count == 1);
        var dropping = PoolMgr.S.shitPool.Spawned[0];
        dog.RecycleAnimal();
        // The dropping goes back to its pool and is spawned again elsewhere, so it is active but
        // no longer this dog's. If the dog kept its old reference, its next visit could take the
        // dropping away.
        PoolMgr.S.shitPool.DespawnAll();

        Assert.Same(dropping, PoolMgr.S.shitPool.Spawn(Vector3.Forward * 30f, Quaternion.Identity));
        Assert.Same(dog, Place(floor, ScriptedDog(floor, HOLD, STAY)));
        floor.Stage.Until(() => !ShopFloor.IsInShop(dog));
        Assert.True(dropping.Active);
    });

    [Fact]
    public void TwoDogsTakeTurnsOnTheLastPlaySpot() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var spots = AreaMgr.S.unLockAreaDic[nameof(AnimalActType.DOG_PLAY)].SelectMany(area => ((AreaPlay)area).areas).ToList();
        // Marks all spots but the first as taken, so that the two dogs compete for a single one.
        spots[1..].ForEach(spot => spot.isHaveDog = true);
        List<AnimalCtrBase> dogs = [floor.Call(DOG, PLAY), floor.Call(DOG, PLAY)];
        var yard = AreaMgr.S.GetAFreeArea(AnimalActType.DOG_PLAY)!;

        // In the same frame, so that both set out for the spot.
        dogs.ForEach(dog => dog.AnimalFsm.PickUp(yard.Node));
        floor.Stage.Seconds(0.5f);
        dogs.ForEach(dog => dog.AnimalFsm.PutDown(yard));
        floor.Stage.Until(() => Playing().Any());
        // Single also fails if both dogs play at once. Playing is a lazy query, so each later call
        // looks at the dogs afresh.
        var first = Playing().Single();
        floor.Stage.Seconds(15f);
        Assert.Equal([first], Playing());

        floor.Stage.Until(() => Playing().Except([first]).Any());
        floor.Stage.Until(() => !dogs.Any(ShopFloor.IsInShop), 60f);
        Assert.False(spots[0].isHaveDog);

        IEnumerable<AnimalCtrBase> Playing() => dogs.Where(dog => ((AnimalDogFsm)dog.AnimalFsm).isPlaying);
    });

    [Fact]
    public void AMatingShowEndsWhenItsCatIsRecycled() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(CAT);
        PoolMgr.S.AllocateAnimalPool(CAT)!.DropIdle();
        var cat = Place(floor, floor.Call(CAT, MATING));
        floor.Stage.Until(() => ((AnimalCatFsm)cat.AnimalFsm).isMating);
        // Half a second lets the show get under way, so the recycling cuts it off in the middle.
        floor.Stage.Seconds(0.5f);
        cat.RecycleAnimal();

        Assert.Same(cat, floor.Call(CAT, SHOWER));
        Assert.Equal(Vector3.One, cat.Node.LocalScale);
        // Long enough for leftovers of the cut show to act on the cat's new visit; the cat must
        // still be waiting to be carried.
        floor.Stage.Seconds(12f);
        Assert.True(cat.AnimalFsm.WantsCarrying);
    });

    [Fact]
    public void AnAnimalWithoutAKnownBreedComesAsTheFirst() => Isolated.Run(() =>
    {
        const int unknownBreed = 19999;
        using var floor = new ShopFloor();
        Shop.Data.levelDatas[0].AnimalUnLockSkins.Clear();
        Assert.Equal(0, floor.Call(DOG, SHOWER).AnimalFsm.m_animalIndex);
        Assert.Contains("SkinData错误", floor.Stage.Errors);

        // The list of unlocked skins was empty for the first call; this covers an unlock whose
        // number matches no breed. Both must fall back to index 0.
        EventSystem.S.Send(EventID.OnAnimalSkinUnlock, DOG, unknownBreed);
        Assert.Equal(0, floor.Call(DOG, SHOWER).AnimalFsm.m_animalIndex);
    });

    [Fact]
    public void StaffKeepAnAnimalThatTheyTookOnJustAfterAHandOver() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(prepare: ShopFloor.HireEverybody);
        var npc = Shop.Scene.npcModule.npcCtrList.First(npc => npc is { animalType: DOG, IsNurse: false });
        Shop.Scene.npcModule.npcCtrList.Clear();
        var (supplied, next) = (floor.Call(DOG, ILL), floor.Call(DOG, SHOWER));
        // All four calls run in one frame, so anything the hand-over puts off happens when the npc
        // already holds the next animal. The second of waiting gives it time to wrongly let go of
        // that one.
        npc.SetAnimal(supplied);
        npc.GiveHandObj(nameof(AnimalCureType.CURE_PILL), supplied.AnimalFsm);
        supplied.FreeFromNPC();
        npc.SetAnimal(next);

        floor.Stage.Seconds(1f);
        Assert.Same(next, npc.CurAnimalCtr);
    });

    /// <summary>A dog with certain demands, waiting in the line.</summary>
    private static AnimalCtrBase ScriptedDog(ShopFloor floor, params AnimalDemandType[] demands)
    {
        // The line needs a free place, as the slot is used unchecked. Dog and slot are then linked
        // both ways, since the dog is spawned directly rather than through ShopFloor.Call.
        var slot = AnimalLineMgr.S.GetWaitPoint(DOG)!;
        var spawner = (DogSpawner)Shop.Animals.GetAnimalSpawner(DOG);
        var dog = spawner.SpawnAnimalCustom(demands, slot.target.Position, Quaternion.Identity, AnimalActType.DOG_STAY, 0);
        (dog.AnimalFsm.curWaitTarget, slot.animal) = (slot, dog);
        floor.Stage.Until(() => dog.AnimalFsm.IsWaiting);
        return dog;
    }

    /// <summary>Moves an animal from the line into the first area of its service, with nobody near.</summary>
    private static AnimalCtrBase Place(ShopFloor floor, AnimalCtrBase animal)
    {
        // The area is looked up by the animal's current service, so that service must be unlocked.
        var area = AreaMgr.S.unLockAreaDic[animal.AnimalActType.ToString()][0];
        animal.AnimalFsm.PickUp(area.Node);
        floor.Stage.Seconds(0.5f);
        animal.AnimalFsm.PutDown(area);
        return animal;
    }
}
