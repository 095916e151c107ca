using Brivo;

namespace Tovrane.Game;

/// <summary>An upgrade of one animal type's shop.</summary>
public class TDShopUpgradeInfo : AbstractUpgradeRow<TDShopUpgradeInfo>;

/// <summary>The shop upgrades, by id.</summary>
public class TDShopUpgradeInfoTable() : AbstractTable<TDShopUpgradeInfoTable, int, TDShopUpgradeInfo>("ShopUpgradeInfo");
