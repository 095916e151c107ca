using System.Globalization;
using Brivo;

namespace Tovrane.Game;

/// <summary>An upgrade and its levels. A piece that does not convert is logged, and leaves its list and the later ones short.</summary>
public abstract class AbstractUpgradeRow<TRow> : AbstractTableRow<TRow> where TRow : AbstractUpgradeRow<TRow>
{
    /// <summary>The last two digits are its <see cref="NPCUpgradeInfoType"/> plus one; the others choose the level record.</summary>
    [Column] public int iD { get; init; }

    [Column] public int spriteIndex { get; init; }

    /// <summary>A language key.</summary>
    [Column] public string description { get; init; } = "";

    /// <summary>The price of each level, separated by '|'.</summary>
    [Column] public string needCoins { get; init; } = "";

    /// <summary>For each level "True" when it is bought with a rewarded video, else "False".</summary>
    [Column] public string needAds { get; init; } = "";

    /// <summary>The upgraded quantity at each level.</summary>
    [Column] public string lv2Num { get; init; } = "";

    /// <summary>The name of an <see cref="AnimalType"/>.</summary>
    [Column] public string ownerType { get; init; } = "";

    public List<int> NeedCoinArr { get; } = [];
    public List<bool> NeedAdArr { get; } = [];
    public List<float> Lv2NumArr { get; } = [];

    public override void Reset()
    {
        NeedCoinArr.Clear();
        NeedAdArr.Clear();
        Lv2NumArr.Clear();
        try
        {
            Fill(NeedCoinArr, needCoins, piece => int.Parse(piece, CultureInfo.InvariantCulture));
            Fill(NeedAdArr, needAds, bool.Parse);
            Fill(Lv2NumArr, lv2Num, piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Log.e("解析表{0}出错,{1}", typeof(TRow).Name, exception.Message);
        }
    }

    private static void Fill<T>(List<T> list, string cell, Func<string, T> convert)
    {
        foreach (var piece in cell.Split('|'))
            list.Add(convert(piece));
    }
}
