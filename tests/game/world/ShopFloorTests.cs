/*
 * Plays customer visits and their edge cases through a finished shop, from the line to the coins,
 * and checks the guests, areas, stack and purse that remain. The tests work inside Isolated.Run:
 * they build a ShopFloor or a GameStage, bring guests in by hand, move the avatar or let game time
 * run through the stage, then read the result from Shop and from the components in the scene.
 * Serve plays one whole visit for the player and finds supplies with SupplyFor. A guest has to
 * stand in the line before it is carried, and has to be asking before its supply is looked up.
 */
using Brivo;
using Tovrane.Game;
using static Tovrane.Game.AnimalDemandType;
using static Tovrane.Game.AnimalType;

namespace Tovrane.Tests.Game;

/// <summary>
/// Directions follow the hall: a lower Z is nearer the line and the door, so Vector3.Back steps
/// from a stay towards them and Vector3.Forward goes deeper in or behind a guest.
/// </summary>
public class ShopFloorTests
{
    /// <summary>
    /// Pairs each of the three wings with false, where the test serves the guests itself, and true,
    /// where hired staff must do it without the player's help.
    /// </summary>
    public static TheoryData<AnimalType, bool> WingsAndServers { get; } =
        new() { { DOG, false }, { DOG, true }, { CAT, false }, { CAT, true }, { ALPACA, false }, { ALPACA, true } };

    [Theory]
    [MemberData(nameof(WingsAndServers))]
    public void EveryServiceRunsFromTheLineToCoinsInThePurse(AnimalType wing, bool byStaff) => Isolated.Run(() =>
    {
        // HireEverybody changes the save while the stage boots, so the staff are already unlocked
        // when the level starts.
        using var floor = new ShopFloor(wing, prepare: byStaff ? ShopFloor.HireEverybody : null);
        // The fourth service depends on the wing: cats come for MATING where dogs and alpacas come
        // for a HAIRCUT.
        AnimalDemandType[] services = [SHOWER, PLAY, ILL, wing == CAT ? MATING : HAIRCUT, STAY];
        // Collects the kinds of demand met so far. One stay need not bring both meals, so stays
        // are repeated below until EAT and DRINK have both been served.
        HashSet<AnimalDemandType> meals = [];
        foreach (var service in services)
            Visit(service);
        while (!meals.IsSupersetOf([EAT, DRINK]))
            Visit(STAY);

        void Visit(AnimalDemandType service)
        {
            // The purse is read before the guest comes in, so whatever this visit pays counts
            // towards the difference checked at the end.
            var purse = Shop.Data.playerMoney;
            var animal = floor.Call(wing, service);
            var fsm = animal.AnimalFsm;
            meals.UnionWith(fsm.Demands.Select(demand => demand.Demand));
            // The bill is worked out while the guest still stands in line. A VIP pays double:
            // demands priced 10 and 20 make a bill of 30, or 60 for a VIP.
            var bill = fsm.Demands.Sum(demand => demand.Price) * (animal.IsVip ? 2 : 1);
            if (!byStaff)
                Serve(floor, animal);

            // With staff nothing else drives the visit, so this wait covers all of their work;
            // after Serve the guest has already left and it has nothing to wait for.
            floor.Stage.Until(() => !ShopFloor.IsInShop(animal), 110f, $"the end of {service}");
            // Searches the scene afresh after each coin, because a collected coin drops out of the
            // result; the loop ends when none is left.
            while (Scenes.FindComponents<CoinItem>() is [var coin, ..])
                floor.Walk(coin.Node, () => !coin.IsRunning);

            // The purse may gain more than the bill but not less. Asking for a bill above zero
            // keeps a visit without prices from passing on 0 >= 0.
            Assert.True(Shop.Data.playerMoney - purse >= bill && bill > 0, $"{service} paid {Shop.Data.playerMoney - purse} of {bill}");
        }
    });

    /// <summary>
    /// From every place in the line the way to every stay is all but straight: no wall or planter sends the player round by a door.
    /// </summary>
    [Theory]
    [InlineData(DOG)]
    [InlineData(CAT)]
    [InlineData(ALPACA)]
    public void EveryPlaceInTheLineHasAStraightWayInToEveryStay(AnimalType wing) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(wing);
        List<Vector3> corners = [];
        var stays = Scenes.FindComponents<AreaStay>().Where(stay => stay.m_AnimalType == wing).ToList();
        // Without this count a wing with no stays found would skip the inner loop and pass
        // unchecked.
        Assert.Equal(4, stays.Count);
        foreach (var slot in AnimalLineMgr.S.dicAnimalLine[wing].m_AnimalWaits)
        {
            foreach (var stay in stays)
            {
                // Heights are dropped so that the path and the straight line are compared on the
                // floor alone.
                var (from, to) = (slot.target.Position.WithY(0f), stay.Node.Position.WithY(0f));
                Assert.True(Navigation.FindPath(from, to, corners));
                var length = 0f;
                // Adds up the legs from the start through each corner; the step keeps the corner
                // just reached as the next leg's beginning. Corners (0, 0, 0), (3, 0, 0) and (3,
                // 0, 4) from the origin give 0 + 3 + 4 = 7, while the straight line is 5 and
                // allows only 5.25, so such a detour fails.
                for (var (i, at) = (0, from); i < corners.Count; at = corners[i++])
                    length += Vector3.Distance(at, corners[i]);

                Assert.True(length < Vector3.Distance(from, to) * 1.05f, $"{from} to {to}: {length:0.0} by {string.Join(" ", corners)}");
            }
        }
    });

    /// <summary>From in front of any stay, a straight walk to the bin reaches it past the supplies, and with nothing picked up.</summary>
    [Fact]
    public void AStraightWalkFromAnyStayToTheBinPassesClearOfTheSupplies() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var bin = Scenes.FindComponents<GarbageCan>().First(can => can.animalType == DOG);
        var pad = bin.Node.Find("Pad")!.Position.WithY(0f);
        foreach (var stay in Scenes.FindComponents<AreaStay>().Where(stay => stay.m_AnimalType == DOG))
        {
            var start = stay.Node.Position.WithY(0f) + Vector3.Back * 2f;
            Shop.Player.Node.Position = Navigation.Snap(start);
            floor.Stage.Frames(2);
            // WalkStraight heads for the pad without planning a way round, so a supply in the way
            // would block the avatar or load its stack.
            floor.Stage.WalkStraight(pad, () => Vector2.Distance(Shop.Player.Node.Position.XZ, pad.XZ) < 0.5f, 6f);
            Assert.True(Shop.Player.Stack.Count == 0, $"from {start}: {Shop.Player.Stack.Count} items picked up on the way");
        }
    });

    /// <summary>
    /// Whoever holds the stick from in front of the outermost stay on the water's side towards the door, a little to the right, slides
    /// along the table and the showpiece beside it and is out past the line in a few seconds, never caught in a notch between them.
    /// </summary>
    [Theory]
    [InlineData(-0.8f, 0.2f)]
    [InlineData(-0.8f, 0.4f)]
    [InlineData(-0.4f, 0.2f)]
    public void FromTheOuterStayTheStickTowardsTheDoorSlidesPastTheWatersTable(float startX, float slant) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        // The stay with the lowest X is the outermost one on the water's side.
        var stay = Scenes.FindComponents<AreaStay>().Where(stay => stay.m_AnimalType == DOG).MinBy(stay => stay.Node.Position.X)!;
        var start = stay.Node.Position.WithY(0f) + new Vector3(startX, 0f, -2f);
        Shop.Player.Node.Position = Navigation.Snap(start);
        floor.Stage.Frames(2);

        var line = AnimalLineMgr.S.dicAnimalLine[DOG].m_AnimalWaits[0].target.Position.Z;
        // The target only sets the direction: with a slant of 0.2 it lies 4 to the right and 20
        // towards the door. The walk ends earlier, once the avatar's Z is below that of the first
        // place in line.
        floor.Stage.WalkStraight(start + new Vector3(slant, 0f, -1f) * 20f, () => Shop.Player.Node.Position.Z < line, 5f);
    });

    /// <summary>
    /// Whoever carries a guest straight from the line towards its stay puts it down on arriving beside the mat or the bowls, where a
    /// person stops.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.6f, -1.2f)]
    [InlineData(-1.6f, -1.2f)]
    [InlineData(0f, -1.9f)]
    public void AGuestCarriedTowardsItsStayIsPutDownBesideIt(float x, float z) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var dog = floor.Call(DOG, STAY);
        // The free stay is chosen before the guest is lifted, so the last check can tell whether
        // it was put down in this very stay and not in a neighbour.
        var stay = AreaMgr.S.GetAFreeArea(dog.AnimalActType)!;
        floor.Walk(dog.Node, () => Shop.Player.IsHaveDog);
        floor.Stage.WalkStraight(stay.Node.Position.WithY(0f) + new Vector3(x, 0f, z), () => !Shop.Player.IsHaveDog, 6f);
        Assert.Equal(stay, dog.AnimalFsm.curArea);
    });

    /// <summary>
    /// Whoever brings what a guest in its stay asks for hands it over on arriving in front of its mat, where the camera shows the
    /// avatar's head over the mat, or beside its bowls.
    /// </summary>
    [Theory]
    [InlineData(0.3f, -2.3f)]
    [InlineData(1.4f, -0.9f)]
    [InlineData(-1.4f, -0.9f)]
    public void AGuestInItsStayIsServedFromBesideItsBowls(float x, float z) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (dog, player) = (floor.Call(DOG, STAY), Shop.Player);
        var (fsm, stay) = (dog.AnimalFsm, floor.Carry(dog));

        // Standing beside it while it begins to ask, as whoever has just put it down does.
        var beside = stay.Node.Position.WithY(0f) + new Vector3(0f, 0f, -1f);
        // Stops just in front of the middle of the stay, so the guest starts to ask with the
        // avatar already near; only then does the fetching begin.
        floor.Stage.WalkStraight(beside, () => Vector2.Distance(player.Node.Position.XZ, beside.XZ) < 0.3f, 3f);
        floor.Stage.Until(() => fsm is { IsWaiting: true, NowDemandType: EAT or DRINK });
        floor.Walk(SupplyFor(dog).Node, () => player.Stack.Count >= fsm.ItemNeed);
        // The guest stops waiting when the meal is handed over, so arriving at this spot must be
        // enough to serve it.
        floor.Stage.WalkStraight(stay.Node.Position.WithY(0f) + new Vector3(x, 0f, z), () => !fsm.IsWaiting, 6f);
    });

    /// <summary>
    /// Whoever carries a guest in with its meal already in hand, and stays where it was put down, serves it when it asks, with
    /// exactly what it asks for.
    /// </summary>
    [Fact]
    public void AGuestThatAsksWhileThePlayerStandsBesideItIsServedWithoutAStep() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (dog, player) = (floor.Call(DOG, STAY), Shop.Player);
        var fsm = dog.AnimalFsm;
        // Relies on a stay's third demand being its meal, which lets the test fetch the right
        // supply before the guest asks.
        var meal = fsm.Demands[2].Demand;
        var supply = Scenes.FindComponents<AbstractSupplyPoint>()
            .First(point => point.animalType == DOG && (meal == DRINK ? point is WaterPoint : point is FoodPoint));
        // Takes three more than needed, so that a guest who took the whole stack would be noticed.
        // The meal comes before the guest, as it must be in hand on arrival.
        floor.Walk(supply.Node, () => player.Stack.Count >= fsm.ItemNeed + 3);
        floor.Walk(dog.Node, () => player.IsHaveDog);
        var held = player.Stack.Count;

        floor.Walk(AreaMgr.S.GetAFreeArea(dog.AnimalActType)!.Node, () => !player.IsHaveDog);
        // Nothing moves the avatar from here on, so the handover has to start from the guest's
        // asking and not from a new entry into the stay.
        floor.Stage.Until(() => fsm.IsWaiting && fsm.NowDemandType == meal);
        floor.Stage.Until(() => fsm.NowDemandType != meal, 5f, "the meal handed over");

        // With 5 items held and an ItemCount of 2, exactly 3 must remain.
        Assert.Equal(held - fsm.ItemCount, player.Stack.Count);
    });

    /// <summary>Whoever waits at a full stay with a guest in their arms puts it down there as soon as the one inside leaves.</summary>
    [Fact]
    public void AGuestCarriedToAFullStayIsPutDownWhenItFreesUp() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (first, player) = (floor.Call(DOG, STAY), Shop.Player);
        var stay = floor.Carry(first);
        floor.Stage.Until(() => first.AnimalFsm is { IsWaiting: true, NowDemandType: EAT or DRINK });
        // The first guest's meal is picked up before the second guest is lifted, so one walk to
        // the stay brings both: the meal lets the first guest finish and leave, which frees the
        // place for the second.
        floor.Walk(SupplyFor(first).Node, () => player.Stack.Count >= first.AnimalFsm.ItemNeed);

        var next = floor.Call(DOG, STAY);
        floor.Walk(next.Node, () => player.IsHaveDog);
        floor.Walk(stay.Node, () => !player.IsHaveDog, "the guest put down");

        Assert.Equal(stay, next.AnimalFsm.curArea);
        // The new guest must be the only pet in the stay, so the first has to be gone from the
        // list and not merely out of sight.
        Assert.Equal([next.Node], stay.Pets);
    });

    /// <summary>
    /// The clock starts when the cat stands in line. Its mood must turn to MAD between 119 and 121
    /// seconds later, and the wait allows 130 so that a late change fails on the range.
    /// </summary>
    [Fact]
    public void AnIgnoredAnimalLeavesMadAfterTwoMinutesAndCannotBePickedUpThen() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(CAT);
        var cat = floor.Call(CAT, MATING);
        // Set by hand so that the last check proves that the cat's leaving clears it.
        CatSpawner.isHaveMatingCat = true;
        var (arrival, purse) = (Time.Now, Shop.Data.playerMoney);

        floor.Stage.Until(() => cat.AnimalFsm.Mood == AnimalMoodType.MAD, 130f);
        Assert.InRange(Time.Now - arrival, 119f, 121f);
        Assert.False(cat.AnimalFsm.WantsCarrying);

        // An angry guest leaves without a coin or a change in the purse.
        floor.Stage.Until(() => !ShopFloor.IsInShop(cat));
        Assert.Empty(Scenes.FindComponents<CoinItem>());
        Assert.Equal(purse, Shop.Data.playerMoney);
        Assert.False(CatSpawner.isHaveMatingCat);
    });

    /// <summary>
    /// Runs the game twice, each in its own isolated run. The folder is made outside both, since
    /// the second boot has to read what the first one left on disk.
    /// </summary>
    [Fact]
    public void AHalfPaidLockKeepsItsPaymentAcrossARestart()
    {
        const int shower = 1000601;
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var floor = new ShopFloor(dataPath: path, prepare: save =>
            {
                // CurMoney is what is still due and counts down from MaxMoney, so this resets the
                // lock to its full price.
                save.GetLockInfo(shower)!.CurMoney = save.GetLockInfo(shower)!.MaxMoney;
                save.playerMoney = 35;
            });
            // The 35 in the purse is meant to run out before the lock is paid. At a price of 100,
            // 65 would still be due.
            floor.Walk(PadOf(shower).Node, () => Shop.Data.playerMoney == 0);
            floor.Stage.Host.Quit();
        });
        Isolated.Run(() =>
        {
            // Boots without ShopFloor, whose preparation would change the save that is under test.
            using var stage = new GameStage(path).Boot();
            var pad = PadOf(shower);
            Assert.Equal((false, 35, 0), (pad.IsUnLock, pad.Info.MaxMoney - pad.Info.CurMoney, Shop.Data.playerMoney));
        });

        static LockPoint PadOf(int id) => Scenes.FindComponents<LockPoint>().Single(pad => pad.Info.LockID == id);
    }

    /// <summary>
    /// The times catch the guests and staff at different points of their work, from the moment of
    /// arrival to well into the service.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    [InlineData(9f)]
    [InlineData(17f)]
    [InlineData(25f)]
    public void ALevelChangeInMidServiceLeavesNothingBehind(float secondsOfService) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(prepare: ShopFloor.HireEverybody);
        var water = Shop.Root.GetTransform(DOG, AllAnimalPositionType.WATER_POINT)!;
        floor.Walk(water, () => Shop.Player.Stack.Count == 3);
        // Calls the spawners directly and not through Call, which would wait for each guest to
        // reach the line; here several visits must be under way at once.
        Shop.Animals.GetAnimalSpawner(CAT).TrySpawnAnimal(MATING, AnimalLineMgr.S.GetWaitPoint(CAT)!);
        foreach (var service in new[] { STAY, ILL, SHOWER, PLAY })
            Shop.Animals.GetAnimalSpawner(DOG).TrySpawnAnimal(service, AnimalLineMgr.S.GetWaitPoint(DOG)!);

        floor.Stage.Seconds(secondsOfService);
        Shop.Scene.ChangeCurActiveScene(LevelIds.Farm);
        // The new level's spawner is stopped at once, as a fresh alpaca would look like a guest
        // left behind by the old level.
        Shop.Animals.GetAnimalSpawner(ALPACA).StopSpawn();
        floor.Stage.Seconds(15f);

        Assert.Empty(Scenes.FindComponents<AnimalCtrBase>());
        Assert.Empty(Scenes.FindComponents<TakebleItemBase>());
        Assert.Empty(Scenes.FindComponents<CoinItem>());
        // An area must be released in all three ways, since one that still counts as full, busy or
        // owned could not take a guest of the new level.
        Assert.DoesNotContain(Scenes.FindComponents<AreaBase>(), area => area.IsFull() || area.IsBusy || area.curAnimal is not null);
        Assert.All(Scenes.FindComponents<NpcCtr>(), npc => Assert.Equal((ALPACA, null), (npc.animalType, npc.CurAnimalCtr)));
        Assert.All(Scenes.FindComponents<AnimalLine>().SelectMany(line => line.m_AnimalWaits), slot => Assert.Null(slot.animal));
        Assert.Equal((0, false, false), (Shop.Player.Stack.Count, Shop.Player.IsHaveDog, Shop.Player.IsBusy));
    });

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void OnlyAFinishedVipLessonBringsChanceVips(int lessonFlag, bool bringsVips) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        // ShopFloor marks every lesson done while it boots, so the flag has to be set after that
        // to have any effect.
        Prefs.SetInt(nameof(SpecialGuideType.SpGuide_Vip), lessonFlag);
        var dog = floor.Call(DOG, SHOWER);
        var vips = 0;
        for (var i = 0; i < 100; i++)
        {
            // Checks the same dog a hundred times and counts how often it comes out a VIP; after a
            // finished lesson that must happen sometimes, but fewer than 30 times.
            Shop.Animals.GetAnimalSpawner(DOG).VipCheck(dog);
            vips += dog.IsVip ? 1 : 0;
        }

        Assert.Equal(bringsVips, vips is > 0 and < 30);
    });

    [Fact]
    public void UnderTheSpeedRewardASupplyPointGivesAnItemEveryTenSteps() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        // Sent before the walk, so that the faster pace already holds when the first item is
        // given.
        EventSystem.S.Send(EventID.RewardSpeed, true);
        floor.Walk(Shop.Root.GetTransform(DOG, AllAnimalPositionType.WATER_POINT)!, () => Shop.Player.Stack.Count == 1);

        // Nine more items take 1.8 s at 0.2 s each; had each taken an eleventh step, 1.9 s would bring only eight.
        floor.Stage.Seconds(1.9f);
        Assert.Equal(10, Shop.Player.Stack.Count);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBinsRingShowsWhatItTakes(bool isWater) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var anchors = Shop.Root.allAnimalPositions[(int)DOG];
        ItemPointBase supply = isWater ? anchors.m_WaterPoint : anchors.m_FoodPoint;
        var bin = Scenes.FindComponents<GarbageCan>().First(can => can.animalType == DOG);
        floor.Walk(supply.Node, () => Shop.Player.Stack.Count >= 3);

        floor.Walk(bin.Node, () => bin.m_ProgressGo.Active);

        // The icon is the last picture under the supply's ring. Inactive ones are included because
        // the ring may be closed once the avatar has walked to the bin.
        var supplyIcon = supply.m_ProgressGo.GetAllInChildren<Picture>(includeInactive: true)[^1].Sprite;
        Assert.Same(supplyIcon, bin.m_ProgressIcon!.Sprite);
        floor.Stage.Until(() => Shop.Player.Stack.Count == 0);
    });

    /// <summary>
    /// The bubble fades only for an avatar close behind the guest: at 2.5 behind it is faint, at
    /// 2.5 in front or 4 behind it stays whole.
    /// </summary>
    [Theory]
    [InlineData(2.5f, AnimalBubble.SeeThroughAlpha)]
    [InlineData(-2.5f, 1f)]
    [InlineData(4f, 1f)]
    public void AGuestsBubbleGrowsFaintWhileThePlayerStandsBehindIt(float behind, float alpha) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var dog = floor.Call(DOG, SHOWER);
        var bubble = dog.AnimalFsm.m_Bubble;

        Shop.Player.Node.Position = Navigation.Snap(dog.Node.Position + Vector3.Forward * behind);
        floor.Stage.Frames(2);

        Assert.True(bubble.m_Bubble.Active);
        Assert.Equal(alpha, bubble.m_Fade!.Alpha);
    });

    [Fact]
    public void TheBinTakesItemsAndGivesTheMapButtonBackButLeavesACarriedGuestAlone() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var dog = floor.Call(DOG, SHOWER);
        floor.Walk(dog.Node, () => Shop.Player.IsHaveDog);
        floor.Walk(Shop.Root.GetTransform(DOG, AllAnimalPositionType.WATER_POINT)!, () => Shop.Player.Stack.Count >= 2);
        // Listening starts only after the supply has been left, so the events of that pad are not
        // recorded.
        var events = new EventRecorder().Listen(EventID.OnChangeMapBtnOpenState);
        floor.Walk(Shop.Root.GetTransform(DOG, AllAnimalPositionType.GARBAGE_TRANS)!, () => Shop.Player.Stack.Count == 0);
        floor.Stage.Seconds(2f);
        // Walks well away from the bin, so that the last event recorded is the one that leaves the
        // map button open.
        floor.Walk(Shop.Root.GetTransform(DOG, AllAnimalPositionType.ANIMAL_SPAWN_TRANS)!, () => Shop.Player.Node.Position.Z < 0f);

        Assert.Equal("OnChangeMapBtnOpenState True", events.Take()[^1]);
        Assert.Equal((true, dog), (ShopFloor.IsInShop(dog), Shop.Player.m_HandAnimalCtr));
        Assert.Empty(Scenes.FindComponents<CoinItem>());
    });

    /// <summary>
    /// The same walk as in a normal run, but with the developer controls on the bin removes the
    /// guest, and it leaves no coins.
    /// </summary>
    [Fact]
    public void InADebugRunTheBinThrowsACarriedGuestAway() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(isDebug: true);
        var dog = floor.Call(DOG, SHOWER);
        floor.Walk(dog.Node, () => Shop.Player.IsHaveDog);
        floor.Walk(Shop.Root.GetTransform(DOG, AllAnimalPositionType.GARBAGE_TRANS)!, () => !ShopFloor.IsInShop(dog));

        Assert.False(Shop.Player.IsHaveDog);
        Assert.Empty(Scenes.FindComponents<CoinItem>());
    });

    [Fact]
    public void ACoinThatIsRecycledWhileItScattersPaysAtOnceAndItsNextUsePaysOnlyWhenCollected() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        // Twelve units away the avatar does not collect the coin by standing still, so a change in
        // the purse can only come from the recycling.
        var (purse, farAway) = (Shop.Data.playerMoney, Shop.Player.Node.Position + Vector3.Forward * 12f);
        PoolMgr.S.SpawnCoin(farAway, DOG, false, 5);
        // Two frames are enough to have the coin in the scene but still scattering when the pool
        // takes it back.
        floor.Stage.Frames(2);
        PoolMgr.S.coinPool.DespawnAll();
        Assert.Equal(purse + 5, Shop.Data.playerMoney);

        // The reused coin is worth 10, as the flag doubles the 5. It must lie unpaid for three
        // seconds and pay when walked to: 5 from the first use and 10 from this one make 15.
        PoolMgr.S.SpawnCoin(farAway, DOG, true, 5);
        floor.Stage.Seconds(3f);
        Assert.Equal(purse + 5, Shop.Data.playerMoney);

        var coin = Assert.Single(Scenes.FindComponents<CoinItem>());
        floor.Walk(coin.Node, () => !coin.IsRunning);
        Assert.Equal(purse + 15, Shop.Data.playerMoney);
    });

    /// <summary>Does for one customer what a player would, up to the moment that it leaves.</summary>
    private static void Serve(ShopFloor floor, AnimalCtrBase animal)
    {
        var (fsm, player) = (animal.AnimalFsm, Shop.Player);
        // The area is kept because demands that need no item are met by walking back to it.
        var area = floor.Carry(animal);
        while (true)
        {
            // Goes on when the guest has left or when it asks for something while the player is
            // free; during work the avatar could not be sent anywhere.
            floor.Stage.Until(() => !ShopFloor.IsInShop(animal) || (fsm.IsWaiting && !player.IsBusy), 60f);
            if (!ShopFloor.IsInShop(animal))
                break;

            if (fsm.NowDemandType is EAT or DRINK or CURE)
            {
                var wanted = ItemStack.NameWantedBy(fsm)!;
                // Counts only items of the wanted kind, so leftovers from an earlier demand do not
                // pass for the right ones.
                floor.Walk(SupplyFor(animal).Node, () => player.HandObjCount(wanted) >= fsm.ItemNeed);
                floor.Walk(animal.Node, () => player.IsThrow);
                // Waits for the demand to be settled, or the next round would take the same
                // request for a new one and fetch again.
                floor.Stage.Until(() => !fsm.IsWaiting);
            }
            else
            {
                floor.Walk(area.Node, () => !fsm.IsWaiting);
            }
        }

        if (Scenes.FindComponents<ShitItem>().Find(dropping => !dropping.IsPicked) is { } left)
            floor.Walk(left.Node, () => left.IsPicked);
        // Empties the hands at the bin, so that the next visit in the same shop starts without
        // leftovers.
        if (player.Stack.Count > 0)
            floor.Walk(Shop.Root.GetTransform(animal.AnimalType, AllAnimalPositionType.GARBAGE_TRANS)!, () => player.Stack.Count == 0);
    }

    /// <summary>
    /// Finds the supply for what the guest asks for at this moment: a dog that wants DRINK gets the
    /// dogs' WaterPoint, and a CURE must also match its cureType. Any other demand matches nothing
    /// and makes First throw, so call it only while one of these three is current.
    /// </summary>
    private static AbstractSupplyPoint SupplyFor(AnimalCtrBase animal) => Scenes.FindComponents<AbstractSupplyPoint>().First(point =>
        point.animalType == animal.AnimalType && (point, animal.AnimalFsm.NowDemandType) switch
        {
            (CurePoint cure, CURE) => cure.cureType == animal.AnimalFsm.cureType,
            (WaterPoint, DRINK) or (FoodPoint, EAT) => true,
            _ => false,
        });
}
