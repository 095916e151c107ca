/*
 * Runs one wing of the shop at a time on a ShopFloor and checks that its stations work for staff
 * and player alike. The first test sends animals through each service with staff only. The others
 * place the player at chosen spots around a tub, the supply pads or the bin, let game time pass,
 * and look at the player's position or at what they carry. Positions are mostly offsets from a pad
 * or from the wing's origin, and a smaller Z lies further to the front.
 */
using Brivo;
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Tests.Game;
using static Tovrane.Game.AnimalDemandType;

namespace Tovrane.Tests.Content;

public sealed class StationsTests
{
    [Theory]
    [InlineData(AnimalType.DOG, new[] { STAY, SHOWER, HAIRCUT, PLAY, ILL })]
    [InlineData(AnimalType.CAT, new[] { STAY, SHOWER, PLAY, MATING, ILL })]
    [InlineData(AnimalType.ALPACA, new[] { STAY, SHOWER, HAIRCUT, PLAY, ILL })]
    public void StaffAloneCanCompleteEveryServiceOfAWing(AnimalType type, AnimalDemandType[] services) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(type);
        var stage = floor.Stage;
        // The player is given nothing to do here, so the wing's whole staff must be unlocked for
        // the services to be carried out.
        foreach (var staff in TDNpcInfoTable.dataList.Where(row => row.npcDemandType.Animal() == type))
            Shop.Data.UnlockNpc(staff.iD);

        foreach (var service in services)
        {
            Assert.True(Shop.Animals.GetAnimalSpawner(type).TrySpawnAnimal(service, AnimalLineMgr.S.GetWaitPoint(type)!));
            // Single relies on one animal being in the wing at a time, which the wait at the end
            // of the loop ensures.
            var visit = Shop.Animals.animalDic[type].Single().AnimalFsm;

            stage.Until(() => visit.GetFSMState() == AnimalStates.Leave, 240f, $"the end of {service}");
            // Reaching the Leave state is not enough: an animal that was served must not go away
            // mad.
            Assert.NotEqual(AnimalMoodType.MAD, visit.Mood);
            // The next round may start only once this animal is gone, or Single would find two.
            stage.Until(() => Shop.Animals.animalDic[type].Count == 0, text: $"the way out after {service}");
        }
    });

    [Fact]
    public void WhoeverBuysATubEndsUpInFrontOfIt() => Isolated.Run(() =>
    {
        var id = Wing.Dogs.LockId(501);
        // Sets the lock's CurMoney and the player's money to the same 5, so that what the player
        // holds is enough to open the tub.
        using var floor = new ShopFloor(prepare: save => (save.GetLockInfo(id)!.CurMoney, save.playerMoney) = (5, 5));
        var tub = Scenes.FindComponents<AreaShower>().Single(area => area.m_InterActID == id);

        // The player stands at the tub's very centre, so the finished tub appears where they are
        // and they must end up outside it.
        Shop.Player.Node.Position = tub.Node.Position.WithY(0f);
        floor.Stage.Until(() => !tub.IsLock());
        floor.Stage.Seconds(1f);

        // A positive difference means that the player has the smaller Z, in front of the tub; the
        // range keeps them close to it but not inside.
        Assert.InRange(tub.Node.Position.Z - Shop.Player.Node.Position.Z, 0.9f, 1.4f);
    });

    [Fact]
    public void SuppliesReachAPlayerAtTheFarEdgeOfThePadAndTheBinTakesThem() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(AnimalType.DOG);
        var stage = floor.Stage;
        var player = Shop.Player;
        // Pad and avatar are taken as circles. At the sum of their radii they would just touch, so
        // 0.02 less leaves the slightest overlap.
        var edge = Vector3.Back * (Pads.Radius + player.Get<CharacterMover>()!.Radius - 0.02f);
        (AllAnimalPositionType Point, string Item)[] supplies =
        [
            (AllAnimalPositionType.WATER_POINT, "Water"),
            (AllAnimalPositionType.FOOD_POINT, "Food"),
            (AllAnimalPositionType.CURE_POINT, "CURE_PILL"),
        ];

        foreach (var (point, item) in supplies)
        {
            player.Node.Position = Shop.Root.GetTransform(AnimalType.DOG, point)!.Position + edge;
            // Nothing is put down between supplies, so the player reaches the bin with all three
            // kinds in hand.
            stage.Until(() => player.HandObjCount(item) == 2, 3f, item);
        }

        player.Node.Position = Wing.Dogs.Origin + RoomPlan.Bin;
        stage.Until(() => player.Stack.Count == 0, 3f);
    });

    /// <summary>Whoever walks straight from the door or from the stays onto a supply's pad is given its items on the way.</summary>
    [Theory]
    [InlineData(AllAnimalPositionType.WATER_POINT, "Water", -1f)]
    [InlineData(AllAnimalPositionType.FOOD_POINT, "Food", 1f)]
    public void ASupplyPadIsOpenToTheDoorAndToTheStays(AllAnimalPositionType point, string item, float side) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(AnimalType.DOG);
        // The sign of side mirrors the starting places: for water, at -1, the door start is
        // At(-1.2, 0.8); for food, at 1, it is At(1.2, 0.8).
        var (player, pad) = (Shop.Player, Shop.Root.GetTransform(AnimalType.DOG, point)!.Position);
        (string Name, Vector3 Start)[] approaches =
        [
            ("door", Wing.Dogs.Origin + RoomPlan.At(side * 1.2f, 0.8f)),
            ("stays", Wing.Dogs.Origin + RoomPlan.At(side * 4.4f, 5.4f)),
            ("aisle", Wing.Dogs.Origin + RoomPlan.At(side * 1.2f, 4.4f)),
        ];

        foreach (var (name, start) in approaches)
        {
            // The hands are emptied before each approach, or items from the one before would
            // fulfil the condition at once.
            player.Node.Position = Wing.Dogs.Origin + RoomPlan.Bin;
            floor.Stage.Until(() => player.Stack.Count == 0, 5f);
            player.Node.Position = start;
            floor.Stage.WalkStraight(pad, () => player.HandObjCount(item) > 0, 4f, $"{item} from the {name}");
        }
    });

    /// <summary>
    /// An avatar that stops just in front of the bin's pad is drawn on it, and the bin takes its items; so it does from just short of
    /// the pad's side.
    /// </summary>
    [Theory]
    [InlineData(0f, -1.1f)]
    [InlineData(1.2f, 0f)]
    public void TheBinTakesTheItemsOfAnAvatarInFrontOfItsPad(float x, float z) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(AnimalType.DOG);
        var player = Shop.Player;
        player.Node.Position = Shop.Root.GetTransform(AnimalType.DOG, AllAnimalPositionType.WATER_POINT)!.Position.WithY(0f);
        // The avatar must carry something first, as empty hands would pass the check on the bin
        // straight away.
        floor.Stage.Until(() => player.Stack.Count >= 2, 3f);
        var pad = Shop.Root.GetTransform(AnimalType.DOG, AllAnimalPositionType.GARBAGE_TRANS)!.Find("Pad")!.Position.WithY(0f);

        // Snapping may shift the point to where the avatar can stand, so the message below reports
        // the offset that was really used.
        player.Node.Position = Navigation.Snap(pad + new Vector3(x, 0f, z));
        floor.Stage.Until(() => player.Stack.Count == 0, 3f, $"the bin from {player.Node.Position - pad}");
    });

    /// <summary>The bin stands on open floor up the hall: whoever stands or walks a stride in front of its pad keeps what they carry.</summary>
    [Fact]
    public void AnAvatarAStrideInFrontOfTheBinsPadKeepsWhatItCarries() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(AnimalType.DOG);
        var player = Shop.Player;
        player.Node.Position = Shop.Root.GetTransform(AnimalType.DOG, AllAnimalPositionType.WATER_POINT)!.Position.WithY(0f);
        floor.Stage.Until(() => player.Stack.Count >= 2, 3f);
        // Counted just before the avatar leaves the supply, as the number it must still hold at
        // the end.
        var carried = player.Stack.Count;
        var pad = Shop.Root.GetTransform(AnimalType.DOG, AllAnimalPositionType.GARBAGE_TRANS)!.Find("Pad")!.Position.WithY(0f);

        // The offset of 2.4 is more than twice the 1.1 from which the bin does take items in the
        // test above.
        player.Node.Position = Navigation.Snap(pad + new Vector3(0f, 0f, -2.4f));
        // As long as the bin is given to empty the hands in the test above, so a bin that reached
        // this far would have begun to take them.
        floor.Stage.Seconds(3f);
        Assert.Equal(carried, player.Stack.Count);
    });

    /// <summary>
    /// An avatar that stops just in front of a supply's pad and a little to one side, as it does against the front wall, is drawn on the
    /// pad, and is served.
    /// </summary>
    [Theory]
    [InlineData(AllAnimalPositionType.WATER_POINT, "Water")]
    [InlineData(AllAnimalPositionType.FOOD_POINT, "Food")]
    public void ASupplyServesAnAvatarJustInFrontOfItsPadAndToOneSide(AllAnimalPositionType point, string item) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(AnimalType.DOG);
        var player = Shop.Player;
        var pad = Shop.Root.GetTransform(AnimalType.DOG, point)!.Position.WithY(0f);

        // The spot lies 0.4 beyond the pad's front rim and half a radius to the side. With a
        // radius of 1 that would be 0.5 across and 1.4 in front, about 1.49 from the centre.
        player.Node.Position = Navigation.Snap(pad + new Vector3(Pads.Radius / 2f, 0f, -Pads.Radius - 0.4f));
        floor.Stage.Until(() => player.HandObjCount(item) > 0, 3f, $"{item} at {player.Node.Position - pad} from the pad");
    });
}
