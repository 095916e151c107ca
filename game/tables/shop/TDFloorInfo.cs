using Brivo;

namespace Tovrane.Game;

/// <summary>The price of a floor's lock.</summary>
public class TDFloorInfo : AbstractTableRow<TDFloorInfo>
{
    [Column] public int areaId { get; init; }
    [Column] public int price { get; init; }

    /// <summary>"Coin" or "Key"; any other text means coins.</summary>
    [Column] public string needItemType { get; init; } = "";

    /// <summary>The index of its level among the saved level records.</summary>
    [Column] public int map { get; init; }

    public NeedItemType itemType { get; private set; }

    public override void Reset() => itemType = EnumCell.Parse<NeedItemType>(needItemType) ?? NeedItemType.Coin;
}

/// <summary>The floors, by lock id.</summary>
public class TDFloorInfoTable() : AbstractTable<TDFloorInfoTable, int, TDFloorInfo>("FloorInfo");
