namespace Tovrane.Game;

/// <summary>
/// The coins that lie in the shop until a collector comes near. Past a number of them in a wing, a payment is added to the nearest
/// of those instead of dropping more, so that a shop left alone for hours keeps a floor of the same size and loses no money.
/// </summary>
public sealed class CoinFloor
{
    /// <summary>How many coins of one kind, plain or gold, lie in a wing before payments are added to them.</summary>
    public const int MostPerWing = 15;

    private readonly List<CoinItem> m_Lying = [];

    /// <summary>The coins that lie waiting, scattering ones included.</summary>
    public IReadOnlyList<CoinItem> Lying => m_Lying;

    /// <summary>All that payments have dropped in this scene, gold doubling included, whether as new coins or onto lying ones.</summary>
    public long DroppedMoney { get; private set; }

    /// <summary>What the lying coins will pay.</summary>
    public long LyingMoney
    {
        get
        {
            var sum = 0L;
            foreach (var coin in m_Lying)
                sum += coin.Worth;

            return sum;
        }
    }

    /// <summary>The lying coin that a payment of this wing and kind joins, or none while the wing still has room for a coin.</summary>
    public CoinItem? FindJoinable(AnimalType wing, bool isGold, Vector3 position)
    {
        var (count, nearest, nearestDistance) = (0, (CoinItem?)null, float.MaxValue);
        foreach (var coin in m_Lying)
        {
            if (coin.AnimalType != wing || coin.IsGold != isGold)
                continue;

            count++;
            var distance = Vector3.DistanceSquared(coin.Node.Position, position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (coin, distance);
        }

        return count >= MostPerWing ? nearest : null;
    }

    internal void NoteDropped(int worth) => DroppedMoney += worth;

    internal void Add(CoinItem coin)
    {
        if (!m_Lying.Contains(coin))
            m_Lying.Add(coin);
    }

    internal void Remove(CoinItem coin) => m_Lying.Remove(coin);
}
