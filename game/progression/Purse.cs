using Brivo;

namespace Tovrane.Game;

/// <summary>Paying and being paid, as the panels do it.</summary>
public static class Purse
{
    private const int FlyingCoins = 4;

    /// <summary>Takes a price from the purse, or tells the player that it is too high.</summary>
    public static bool TryPay(int price)
    {
        if (Shop.Data.CostMoney(price))
            return true;

        FloatMessage.S.ShowMsg(TDLanguageTable.Get("MoneyTip"));
        return false;
    }

    /// <summary>Saves an amount as pending and lets it fly into the purse.</summary>
    public static void Grant(int amount)
    {
        Shop.Data.AddTempMoney(amount);
        FlyIn(amount);
    }

    /// <summary>Lets an amount that is pending already fly into the purse.</summary>
    public static void FlyIn(int amount) => EventSystem.S.Send(EventID.MoveMoney, UIMgr.S.uiRoot.panelRoot.Position, FlyingCoins, amount);

    /// <summary>Drops coins of one value at the player's feet.</summary>
    public static void DropCoins(int count, int value)
    {
        for (var i = 0; i < count; i++)
            PoolMgr.S.DropCoin(Shop.Player.Node.Position.WithY(0.2f), AnimalType.DOG, false, value);
    }
}
