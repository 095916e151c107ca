namespace Brivo;

/// <summary>One ad unit of an ad platform.</summary>
public class TDAdConfig : AbstractTableRow<TDAdConfig>
{
    private DateTime m_BirthdayTime;

    [Column] public string id { get; set; } = "";
    [Column] public int adType { get; set; }

    /// <summary>The name of the slot that owns the unit, such as "Reward0".</summary>
    [Column] public string adInterface { get; set; } = "";

    /// <summary>The id of the adapter that serves the unit, in lower case.</summary>
    [Column] public string adPlatform { get; set; } = "";

    /// <summary>The weight by which a slot orders its units.</summary>
    [Column] public int ecpm { get; set; }

    [Column] public string keyword { get; init; } = "";
    [Column] public int gender { get; init; }

    /// <summary>The audience's birthday: year, month and day, joined by underscores.</summary>
    [Column] public string birthday { get; init; } = "";

    [Column] public bool forFamilies { get; init; }
    [Column] public bool forChild { get; init; }
    [Column] public string unitIDAndroid { get; private set; } = "";
    [Column] public string unitIDIos { get; private set; } = "";

    public bool isBirthDayConfiged { get; private set; }

    /// <summary>The unit's id with its platform. Setting it sets the ids of both systems.</summary>
    public string unitID
    {
        get => unitIDAndroid;
        set => unitIDAndroid = unitIDIos = value;
    }

    public DateTime GetBirthDayTime() => m_BirthdayTime;

    public override void Reset()
    {
        adPlatform = adPlatform.ToLowerInvariant();
        if (Helper.String2IntArray(birthday, "_") is [>= 1 and <= 9999 and var year, >= 1 and <= 12 and var month, >= 1 and var day, ..]
            && day <= DateTime.DaysInMonth(year, month))
        {
            m_BirthdayTime = new DateTime(year, month, day);
            isBirthDayConfiged = true;
        }
    }
}

/// <summary>The ad units. Each query gives a new list, in file order.</summary>
public class TDAdConfigTable() : AbstractTable<TDAdConfigTable, string, TDAdConfig>("ad_config")
{
    protected override string NameInLog => "TDConfigTable";

    public static List<TDAdConfig> GetAdDataByInterface(string interfaceName) => dataList.FindAll(row => row.adInterface == interfaceName);

    public static List<TDAdConfig> GetAdDataByPlatform(string platform) =>
        dataList.FindAll(row => row.adPlatform.Trim().Equals(platform.Trim(), StringComparison.OrdinalIgnoreCase));

    public static List<TDAdConfig> GetAdDataByPlatformAndType(string platform, int type) =>
        GetAdDataByPlatform(platform).FindAll(row => row.adType == type);

    /// <summary>Replaces the whole table by rows built from the records, each with its Android unit id for both systems.</summary>
    public static void RefreshDataList(List<AdsUnitConfig> units) => ReplaceRows(units.Select(unit => new TDAdConfig
    {
        id = unit.Id,
        adType = unit.AdType,
        adInterface = unit.AdInterface,
        adPlatform = unit.AdPlatform,
        ecpm = unit.Ecpm,
        unitID = unit.UnitIDAndroid,
    }));
}
