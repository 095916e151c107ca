namespace Tovrane.Game;

/// <summary>Turns what an animal owes into coins.</summary>
public static class Bill
{
    private const int SmallestCoin = 5;

    /// <summary>The values of at most five coins: equal ones of at least 5, then the remainder.</summary>
    public static IEnumerable<int> Split(int money)
    {
        var value = Math.Max(SmallestCoin, (money + PublicData.SingleCoinCountMax - 1) / PublicData.SingleCoinCountMax);
        for (var left = money; left > 0; left -= value)
            yield return Math.Min(value, left);
    }
}
