namespace Brivo;

/// <summary>A setting of the social services: a count, a localised line or the id of a leaderboard.</summary>
public class TDSocialAdapter : AbstractTableRow<TDSocialAdapter>
{
    [Column] public string id { get; init; } = "";
    [Column] public string param1 { get; init; } = "";
    [Column] public string param2 { get; init; } = "";
}

/// <summary>The settings of the social services.</summary>
public class TDSocialAdapterTable() : AbstractTable<TDSocialAdapterTable, string, TDSocialAdapter>("social_adapter");
