/*
 * Checks that money dropped as coins reaches the purse exactly once, however the coins are merged,
 * collected or cut short. Coins are spawned through PoolMgr.S; PoolMgr.S.Coins tracks those still
 * lying and their total, which the tests compare with the growth of the purse. A gold coin is
 * worth twice its face value. The piles lie away from the player, so that nothing is picked up
 * before a test walks there.
 */
using Tovrane.Game;
using static Tovrane.Game.AnimalType;

namespace Tovrane.Tests.Game;

public class CoinTests
{
    private const int Face = 5;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullWingAddsPaymentsToItsNearestCoinAndCollectingPaysAllThatWasDropped(bool isGold) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (purse, pile) = (Shop.Data.playerMoney, FarFromThePlayer());
        var lone = Shop.Root.GetTransform(DOG, AllAnimalPositionType.GARBAGE_TRANS)!;
        // Nearest searches 4 around a place, so more than 8 between the two keeps a coin from
        // counting for both.
        Assert.True(Vector3.Distance(pile.Position, lone.Position) > 8f, "the two places are too near for the test");
        // Starts at 1 to leave room for exactly one more coin, the lone one that fills the wing.
        for (var i = 1; i < CoinFloor.MostPerWing; i++)
            PoolMgr.S.SpawnCoin(pile.Position, DOG, isGold, Face);

        PoolMgr.S.SpawnCoin(lone.Position, DOG, isGold, Face);
        floor.Stage.Seconds(1.5f);
        var loneCoin = Nearest(lone.Position);
        Assert.NotNull(loneCoin);

        // Only the first of these joins the lone coin. The one of the other metal and the one for
        // the cats' wing become coins of their own, hence MostPerWing + 2.
        PoolMgr.S.SpawnCoin(lone.Position, DOG, isGold, 7);
        PoolMgr.S.SpawnCoin(lone.Position, DOG, !isGold, 3);
        PoolMgr.S.SpawnCoin(lone.Position, CAT, isGold, 2);
        floor.Stage.Seconds(1.5f);

        var factor = isGold ? 2 : 1;
        Assert.Equal(CoinFloor.MostPerWing + 2, Scenes.FindComponents<CoinItem>().Count);
        Assert.Equal((Face + 7) * factor, loneCoin.Worth);
        Assert.True(loneCoin.Node.LocalScale.X > 1f, "a richer coin looks bigger");
        // The metal spawned as !isGold has the opposite factor: its 3 counts as 3 when isGold is
        // true and as 6 when it is false.
        var dropped = (CoinFloor.MostPerWing * Face + 7 + 2) * factor + 3 * (isGold ? 1 : 2);
        Assert.Equal(dropped, PoolMgr.S.Coins.LyingMoney);

        floor.Walk(pile, () => Nearest(pile.Position) is null);
        floor.Walk(lone, () => Nearest(lone.Position) is null);
        floor.Stage.Until(() => Scenes.FindComponents<CoinItem>().Count == 0);
        Assert.Equal(purse + dropped, Shop.Data.playerMoney);
        Assert.Equal(0L, PoolMgr.S.Coins.LyingMoney);

        // Once the wing has room again, a payment is a coin of its own, of the plain size.
        PoolMgr.S.SpawnCoin(pile.Position, DOG, isGold, Face);
        Assert.Equal(Vector3.One, Assert.Single(Scenes.FindComponents<CoinItem>()).Node.LocalScale);
    });

    [Fact]
    public void AGiftDropsItsOwnCoinsAtThePlayersFeetEvenInAFullWing() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (purse, pile) = (Shop.Data.playerMoney, FarFromThePlayer());
        for (var i = 0; i < CoinFloor.MostPerWing; i++)
            PoolMgr.S.SpawnCoin(pile.Position, DOG, false, Face);

        Purse.DropCoins(3, 4);
        Assert.Equal(CoinFloor.MostPerWing + 3, Scenes.FindComponents<CoinItem>().Count);
        // Only the gift's 3 coins of 4, 12 in all, are paid; the pile keeps its full worth.
        floor.Stage.Until(() => Shop.Data.playerMoney == purse + 3 * 4);
        Assert.Equal(CoinFloor.MostPerWing * Face, PoolMgr.S.Coins.LyingMoney);
    });

    [Fact]
    public void ALevelChangePaysTheCoinsThatStillLieOrFly() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        var (purse, far) = (Shop.Data.playerMoney, FarFromThePlayer());
        PoolMgr.S.SpawnCoin(far.Position, DOG, false, Face);
        PoolMgr.S.SpawnCoin(far.Position, DOG, true, Face);
        PoolMgr.S.SpawnCoin(far.Position, DOG, false, 1);
        floor.Stage.Seconds(1.5f);
        // Sends the coin of worth 1 flying; ten frames later it has left the ground but is not yet
        // paid.
        Scenes.FindComponents<CoinItem>().Single(coin => coin.Worth == 1).PickCoin(Shop.Player.Node);
        floor.Stage.Frames(10);
        Assert.Equal(purse, Shop.Data.playerMoney);

        Shop.Scene.ChangeCurActiveScene(LevelIds.Farm);
        // The plain coin pays 5, the gold one 10 and the flying one 1, which makes 3 * 5 + 1 = 16.
        Assert.Equal(purse + 3 * Face + 1, Shop.Data.playerMoney);
        Assert.Empty(PoolMgr.S.Coins.Lying);
        // Outlasts the flight, so a coin that still landed after the level change would show up as
        // a second payment.
        floor.Stage.Seconds(3f);
        Assert.Equal(purse + 3 * Face + 1, Shop.Data.playerMoney);
    });

    private static Node FarFromThePlayer() => new("Far") { Position = Shop.Player.Node.Position + Vector3.Forward * 12f };

    /// <summary>
    /// Gives null when no coin lies within 4 of the place, which the walks use as the sign that a
    /// pile is collected.
    /// </summary>
    private static CoinItem? Nearest(Vector3 place) =>
        Scenes.FindComponents<CoinItem>().Where(coin => Vector3.Distance(coin.Node.Position, place) < 4f)
            .MinBy(coin => Vector3.Distance(coin.Node.Position, place));
}
