/*
 * Turns the present state of the shop into one Errand, which the bot then walks to. Next goes
 * through the possible chores in order of urgency and returns the first that applies: empty the
 * hands, serve waiting animals, then fetch new ones or gather coins. The helpers answer null when
 * their chore does not apply, and that lets Next fall through to the following one. Waiting at the
 * idle point comes last, so there is always an errand.
 */
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Finds the next thing to do for one wing's animals. It remembers nothing, so it can take over in any state.</summary>
internal static class Chores
{
    private const float SupplyPatience = 4f;
    private const float BinPatience = 5f;

    /// <summary>With this many coins on the floor, collecting them comes before the next customer.</summary>
    private const int ManyCoins = 10;

    private static PlayerCtr Player => Shop.Player;

    /// <param name="wing">The wing to work in.</param>
    /// <param name="favourite">The service whose customers come first.</param>
    public static Errand Next(AnimalType wing, AnimalDemandType favourite)
    {
        if (Player.m_HandAnimalCtr is { } carried && AreaMgr.S.GetAFreeArea(carried.AnimalActType) is { } area)
            return new Errand("put down", area.Node);

        if (HoldsRubbish(wing))
            return new Errand("throw away", Anchor(wing, AllAnimalPositionType.GARBAGE_TRANS), BinPatience);

        // Animals that have an NpcCtr are left out. The sort is stable: favourites move to the
        // front and the rest keep their order.
        var waiting = Shop.Animals.animalDic[wing]
            .Where(animal => animal is { NpcCtr: null, AnimalFsm.IsWaiting: true })
            .OrderByDescending(animal => animal.AnimalFsm.Service == favourite)
            .ToList();
        var coins = Shop.Root.coinRoot.Children.Where(coin => coin.Active && coin.Get<CoinItem>()?.AnimalType == wing).ToList();
        // Twelve coins are collected before another animal is fetched; three are left until nobody
        // can be fetched.
        return waiting.Select(CareFor).FirstOrDefault(errand => errand is not null)
            ?? (coins.Count >= ManyCoins ? Collect(coins) : null)
            ?? waiting.Select(Fetch).FirstOrDefault(errand => errand is not null)
            ?? Collect(coins)
            ?? new Errand("wait", Anchor(wing, AllAnimalPositionType.NPC_IDEL_TRAN), float.PositiveInfinity);
    }

    private static Node Anchor(AnimalType wing, AllAnimalPositionType kind, int index = 0) => Shop.Root.GetTransform(wing, kind, index)!;

    /// <summary>
    /// Full hands count whatever they hold. Water is kept even if it comes from another wing, while
    /// other items must belong to this one.
    /// </summary>
    private static bool HoldsRubbish(AnimalType wing) =>
        Player.IsHandItemMax()
        || Player.Stack.Items.Any(item => item is ShitItem || (item is not WaterItem && item.AnimalType != wing));

    private static Errand? CareFor(AnimalCtrBase animal)
    {
        var visit = animal.AnimalFsm;
        // With three items needed and two in hand, the errand is to get supplies; with three in
        // hand, it is to hand them over.
        if (ItemStack.NameWantedBy(visit) is { } item)
            return Player.IsThrow || Player.HandObjCount(item) >= visit.ItemNeed ? new Errand("hand over", animal.Node) : Supply(animal);

        return visit switch
        {
            { NowDemandType: AnimalDemandType.SHIT, curArea: AreaStay stay } => new Errand("clean up", stay.ShitRoot),
            { curArea: { IsCanOption: true } area } when !Player.IsHaveDog => new Errand("work", area.Node),
            _ => null,
        };
    }

    private static Errand Supply(AnimalCtrBase animal)
    {
        var point = animal.AnimalFsm.NowDemandType switch
        {
            AnimalDemandType.EAT => AllAnimalPositionType.FOOD_POINT,
            AnimalDemandType.DRINK => AllAnimalPositionType.WATER_POINT,
            _ => AllAnimalPositionType.CURE_POINT,
        };
        return new Errand("get supplies", Anchor(animal.AnimalType, point, (int)animal.AnimalFsm.cureType), SupplyPatience);
    }

    /// <summary>
    /// A free area is required before picking up, since Next can only put an animal down where
    /// there is one.
    /// </summary>
    private static Errand? Fetch(AnimalCtrBase animal) =>
        animal.AnimalFsm.WantsCarrying && !Player.IsHaveDog && AreaMgr.S.GetAFreeArea(animal.AnimalActType) is not null
            ? new Errand("pick up", animal.Node)
            : null;

    /// <summary>
    /// An empty list gives null, on which Next relies to go on to waiting.
    /// </summary>
    private static Errand? Collect(List<Node> coins) =>
        coins.MinBy(coin => Vector3.DistanceSquared(coin.Position, Player.Node.Position)) is { } nearest
            ? new Errand("collect", nearest)
            : null;
}
