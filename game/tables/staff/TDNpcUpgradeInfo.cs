using Brivo;

namespace Tovrane.Game;

/// <summary>An upgrade of one animal type's staff.</summary>
public class TDNpcUpgradeInfo : AbstractUpgradeRow<TDNpcUpgradeInfo>;

/// <summary>The staff upgrades, by id.</summary>
public partial class TDNpcUpgradeInfoTable() : AbstractTable<TDNpcUpgradeInfoTable, int, TDNpcUpgradeInfo>("NpcUpgradeInfo")
{
    private const int IdsPerOwner = 100;
    private const float MissingValue = 99999f;

    /// <summary>
    /// The value of an upgrade at the level, counted from 1, that <paramref name="levelOf"/> gives for its row. A level beyond the
    /// row's values gives the nearest; an upgrade without a row or without values is logged and gives 99999.
    /// </summary>
    public static float GetShopUpgradeInfo(
        AnimalType _animalType, NPCUpgradeInfoType _NPCUpgradeInfoType, Func<TDNpcUpgradeInfo, int> levelOf)
    {
        if (FindUpgrade(_animalType, _NPCUpgradeInfoType) is { Lv2NumArr: { Count: > 0 } values } row)
            return values[Math.Clamp(levelOf(row), 1, values.Count) - 1];

        Log.e("获取NPCUpgradeInfo错误，请检查NpcUpgradeInfo表,type为{0},对应动物为{1}", _NPCUpgradeInfoType, _animalType);
        return MissingValue;
    }

    private static TDNpcUpgradeInfo? FindUpgrade(AnimalType owner, NPCUpgradeInfoType kind)
    {
        foreach (var row in dataList)
        {
            if (row.iD % IdsPerOwner == (int)kind + 1 && row.ownerType == Enum.GetName(owner))
                return row;
        }

        return null;
    }
}
