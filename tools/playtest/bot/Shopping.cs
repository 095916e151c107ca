using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Decides what to buy: what the task asks for, and between such tasks whatever is cheap beside the purse.</summary>
internal sealed class Shopping
{
    /// <summary>An extra is bought when it takes no more than this share of the purse.</summary>
    private const float ShareForExtras = 0.5f;

    /// <summary>A floor takes no payment from a smaller purse, however little is due.</summary>
    private const int SmallestFloorPayment = 5;

    /// <summary>The id of the farm's reward row.</summary>
    private const int FarmId = TDTaskRewardInfo.LevelRowOffset + LevelIds.Farm;

    private readonly List<AreaBase> m_Areas = Scenes.FindComponents<AreaBase>(includeInactive: true);
    private readonly List<FloorAreaLock> m_Floors = Scenes.FindComponents<FloorAreaLock>(includeInactive: true);
    private readonly List<ShopPoint> m_Counters = Scenes.FindComponents<ShopPoint>(includeInactive: true);

    /// <summary>The purchase to make now; null when there is none that can be paid.</summary>
    /// <param name="task">The current task.</param>
    /// <param name="begun">The last answer, which is seen through even though paying for it empties the purse.</param>
    public Purchase? Choose(TDTaskInfo task, Purchase? begun)
    {
        var money = Shop.Data.playerMoney;
        if (task.needTypeEnum is not (TaskNeedType.AnimalService or TaskNeedType.GetMoney))
            return WantedBy(task) is { Price: var price } wanted && price <= money ? wanted : null;

        var offers = Offers().Where(offer => offer.Price <= money);

        var hasCustomers = AreaMgr.S.GetFreeAreaCount((AnimalType)task.ownerType) > 0;
        return offers
            .Where(offer => offer.Place is not null && LevelIds.IndexOf(offer.Wing) == Shop.Data.levelIndex)
            .Where(offer => offer.Id == begun?.Id || !hasCustomers || offer.Price <= money * ShareForExtras)
            .MinBy(offer => offer.Id == begun?.Id ? 0 : offer.Price);
    }

    /// <summary>What a task other than serving and earning asks to buy, whether or not the purse holds its price.</summary>
    public Purchase? WantedBy(TDTaskInfo task)
    {
        var id = IdWantedBy(task);
        return Offers().FirstOrDefault(offer => offer.Id == id);
    }

    /// <summary>Staff and their upgrades share ids, so an upgrade goes by its id's negative.</summary>
    public static int IdOf(TDNpcUpgradeInfo upgrade) => -upgrade.iD;

    private static int? IdWantedBy(TDTaskInfo task) => task.needTypeEnum switch
    {
        TaskNeedType.HairNPC => TDNpcInfoTable.dataList
            .FirstOrDefault(row => row.ownerType == $"{(AnimalType)task.ownerType}" && !Shop.Data.IsNpcUnlocked(row.iD))?.iD,
        TaskNeedType.NPCUpgrade => IdOf(TDNpcUpgradeInfoTable.GetData(task.needChildType)!),
        TaskNeedType.AreaUnlock => LockWantedBy((AnimalType)task.ownerType, (BuildType)task.needChildType, task),
        _ => task.needChildType,
    };

    private static int? LockWantedBy(AnimalType wing, BuildType build, TDTaskInfo task) => build switch
    {
        BuildType.MainPoint => wing == AnimalType.CAT ? PublicData.CatUnlockPoint : FarmId,
        BuildType.NpcPoint => PublicData.S.GetAnimalNPCBuildId(wing),
        BuildType.AlbumPoint => PublicData.S.GetAnimalSkinBuildId(wing),
        BuildType.FurnishPoint => PublicData.LockIdInWing(wing, PublicData.DogFurnishing),
        BuildType.HspPoint => PublicData.LockIdInWing(wing, PublicData.DogHsp),
        BuildType.HspNpcPoint => PublicData.LockIdInWing(wing, PublicData.DogNursesDesk),
        _ => TaskMgr.S.GetTaskTarget(task)?.Get<AreaBase>()?.m_InterActID,
    };

    private IEnumerable<Purchase> Offers()
    {
        foreach (var area in m_Areas.Where(area => area is { IsRunning: true, isInteractOn: true, ALockPoint.IsUnLock: false }))
            yield return new Purchase(area.m_InterActID, area.ALockPoint!.Info.CurMoney, area.m_AnimalType, area.ALockPoint.Node);

        foreach (var floor in m_Floors.Where(floor => floor is { IsRunning: true, isInteractOn: true, IsUnLock: false }))
            yield return new Purchase(floor.m_ID, Math.Max(SmallestFloorPayment, floor.Info!.CurMoney), floor.animalType, floor.Node);

        foreach (var counter in m_Counters.Where(counter => counter.IsRunning))
        {
            foreach (var (id, price) in GoodsAt(counter))
                yield return new Purchase(id, price, counter.animalType, counter.Node);
        }

        if (!PublicData.S.IsUnlock(AnimalType.ALPACA) && TaskMgr.S.IsOnSale(FarmId))
            yield return new Purchase(FarmId, TDNewSceneInfoTable.GetData(LevelIds.Farm)!.price, AnimalType.ALPACA, null);
    }

    private static IEnumerable<(int Id, int Price)> GoodsAt(ShopPoint counter)
    {
        var wing = counter.animalType;
        return counter.shopType switch
        {
            ShopPoint.ShopType.Npc => StaffFor($"{wing}").Concat(
                from row in TDNpcUpgradeInfoTable.dataList
                where row.ownerType == $"{wing}" && NpcUpgradeItem.NextPrice(row) is not null
                select (IdOf(row), NpcUpgradeItem.NextPrice(row)!.Value)),
            ShopPoint.ShopType.HspNpc => StaffFor($"{wing}_HSP"),
            ShopPoint.ShopType.Build =>
                from row in TDBuildSkinInfoTable.buildSkinsAnimalDict[wing]
                where row.star > PublicData.S.GetCurUnlockBuildSkinsMaxStarNum(wing) || row.skinId == TaskMgr.S.GetCurTask()?.needChildType
                where !Shop.Data.IsUnlockBuildSkin(wing, row.skinId) && TaskMgr.S.IsOnSale(row.skinId)
                select (row.skinId, row.price),
            ShopPoint.ShopType.Animal =>
                from row in TDAnimalSkinInfoTable.dataList
                where row.animalType == $"{wing}" && !Shop.Data.HasAnimalSkin(row.skinId) && TaskMgr.S.IsOnSale(row.skinId)
                select (row.skinId, row.price),
            _ => [],
        };
    }

    private static IEnumerable<(int Id, int Price)> StaffFor(string owner) =>
        from row in TDNpcInfoTable.dataList
        where row.ownerType == owner && !Shop.Data.IsNpcUnlocked(row.iD) && TaskMgr.S.IsOnSale(row.iD)
        select (row.iD, row.unlockPrice);
}
