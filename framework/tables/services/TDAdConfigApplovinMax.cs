namespace Brivo;

/// <summary>The mediation unit that serves one ad slot.</summary>
public class TDAdConfigApplovinMax : AbstractTableRow<TDAdConfigApplovinMax>
{
    /// <summary>The slot's name, such as "Reward0".</summary>
    [Column] public string adInterface { get; init; } = "";

    /// <summary>0 banner, 1 interstitial, 2 rewarded video.</summary>
    [Column] public int adType { get; init; }

    [Column] public string unitIDAndroid { get; init; } = "";
    [Column] public string unitIDIos { get; init; } = "";
}

/// <summary>The mediation units, by slot name.</summary>
public class TDAdConfigApplovinMaxTable()
    : AbstractTable<TDAdConfigApplovinMaxTable, string, TDAdConfigApplovinMax>("ad_config_applovinMax");
