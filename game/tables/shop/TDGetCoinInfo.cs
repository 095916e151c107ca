using Brivo;

namespace Tovrane.Game;

/// <summary>What an animal pays for one service.</summary>
public class TDGetCoinInfo : AbstractTableRow<TDGetCoinInfo>
{
    [Column] public int iD { get; init; }

    /// <summary>The animal type and the service, as in "DOG_SHOWER".</summary>
    [Column] public string needType { get; init; } = "";

    [Column] public int unlockPrice { get; init; }
    [Column] public int coin { get; init; }
}

/// <summary>The prices of the services.</summary>
public class TDGetCoinInfoTable() : AbstractTable<TDGetCoinInfoTable, int, TDGetCoinInfo>("GetCoinInfo")
{
    /// <summary>The coins of the first row of a service; 0, with an error, when it has none.</summary>
    public static int GetCoinInfoByString(string _NeedType)
    {
        foreach (var row in dataList)
        {
            if (row.needType == _NeedType)
                return row.coin;
        }

        Log.e("未找到Coin信息，请检查TDGetCoinInfoTable,{0}", _NeedType);
        return 0;
    }
}
