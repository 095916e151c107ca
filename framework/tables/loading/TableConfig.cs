namespace Brivo;

/// <summary>The tables to load, as the game hands them in.</summary>
public static class TableConfig
{
    /// <summary>Loaded at start-up, in this order.</summary>
    public static TDTableMetaData[]? preLoadTableArray { get; set; }

    /// <summary>Loaded only by <see cref="TableMgr.ReloadAll"/>.</summary>
    public static TDTableMetaData[]? delayLoadTableArray { get; set; }
}
