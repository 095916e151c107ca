namespace Tovrane.Game;

/// <summary>The token that flies from the player into a lock. It shows its child "Key" when spawned with that text, else "Coin".</summary>
public class MoneyToLockItem : Component, ISpawnListener
{
    private const float FlightHeight = 3f;

    public void OnSpawn(object? data) =>
        Node.ShowOnlyChild(data?.ToString() == nameof(NeedItemType.Key) ? nameof(NeedItemType.Key) : nameof(NeedItemType.Coin));

    public void OnDespawn(object? data) { }

    /// <summary>Flies to a lock, calls back and returns to the pool.</summary>
    public void MoveParabola(Node trans, Action? callback)
    {
        Node.SetParent(trans);
        DoAnimHelper.MoveParabolaToTrans(Node, trans, Node.Position.Y + FlightHeight, () =>
        {
            callback?.Invoke();
            PoolMgr.S.moneyPool.Despawn(Node);
        });
    }
}
