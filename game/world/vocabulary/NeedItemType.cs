namespace Tovrane.Game;

/// <summary>What a floor's lock is paid with.</summary>
public enum NeedItemType
{
    Coin,
    Key,
}
