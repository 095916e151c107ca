using Brivo;

namespace Tovrane.Game;

/// <summary>The pools of everything that comes and goes in the shop. The gaming scene sets them.</summary>
public class PoolMgr : TSceneSingleton<PoolMgr>
{
    public SpawnPool dogPool = null!;
    public SpawnPool catPool = null!;
    public SpawnPool alpacaPool = null!;
    public SpawnPool unicornPool = null!;
    public SpawnPool coinPool = null!;
    public SpawnPool shitPool = null!;
    public SpawnPool hairPool = null!;
    public SpawnPool WaterPool = null!;
    public SpawnPool FoodPool = null!;
    public SpawnPool CurePool = null!;

    /// <summary>The tokens that fly into a lock while it is paid.</summary>
    public SpawnPool moneyPool = null!;

    public SpawnPool boxPool = null!;

    /// <summary>The coins that lie waiting for a collector.</summary>
    public CoinFloor Coins { get; } = new();

    public SpawnPool? AllocateAnimalPool(AnimalType animalType)
    {
        var pool = animalType switch
        {
            AnimalType.DOG => dogPool,
            AnimalType.CAT => catPool,
            AnimalType.ALPACA => alpacaPool,
            AnimalType.UNICORN => unicornPool,
            _ => null,
        };
        if (pool is null)
            Log.e("未找到动物的池" + animalType);

        return pool;
    }

    /// <summary>Drops a coin, or adds its value to one that lies in the wing already when the wing has many.</summary>
    public void SpawnCoin(Vector3 pos, AnimalType animalType, bool isGold, int money)
    {
        if (Coins.FindJoinable(animalType, isGold, pos) is not { } lying)
        {
            DropCoin(pos, animalType, isGold, money);
            return;
        }

        Coins.NoteDropped(CoinItem.WorthOf(isGold, money));
        lying.Join(money);
    }

    /// <summary>Always drops a coin of its own: a gift at the player's feet is to be picked up there, not added to a far pile.</summary>
    public void DropCoin(Vector3 pos, AnimalType animalType, bool isGold, int money)
    {
        Coins.NoteDropped(CoinItem.WorthOf(isGold, money));
        coinPool.Spawn(pos, Quaternion.Identity, Shop.Root.coinRoot).Get<CoinItem>()!.Init(isGold, animalType, money);
    }

    public void DeSpawnCoin(Node coin) => coinPool.Despawn(coin);

    /// <summary>A payment token that looks like a coin or a key.</summary>
    public Node SpawnUnlockMoney(Vector3 pos, NeedItemType needItemType) =>
        moneyPool.Spawn(pos, Quaternion.Identity, null, needItemType.ToString());

    /// <summary>Takes back everything in use except the cures.</summary>
    public void RecycleAllPool()
    {
        SpawnPool[] pools =
            [dogPool, catPool, alpacaPool, unicornPool, coinPool, shitPool, hairPool, WaterPool, FoodPool, moneyPool, boxPool];
        foreach (var pool in pools)
            pool.DespawnAll();
    }
}
