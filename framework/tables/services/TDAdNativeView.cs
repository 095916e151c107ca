namespace Brivo;

/// <summary>The layout of a mixed-ad slot. A size is of the type "Pixel", or "Ratio" for a share of the screen.</summary>
public class TDAdNativeView : AbstractTableRow<TDAdNativeView>
{
    [Column] public string id { get; init; } = "";
    [Column] public string layoutName { get; init; } = "";
    [Column] public string widthType { get; init; } = "";
    [Column] public float width { get; init; }

    /// <summary>The clickable parts, separated by '|'.</summary>
    [Column] public string interactiveArea { get; init; } = "";

    [Column] public string heightType { get; init; } = "";
    [Column] public float height { get; init; }
}

/// <summary>The layouts of the mixed-ad slots, by slot name.</summary>
public class TDAdNativeViewTable() : AbstractTable<TDAdNativeViewTable, string, TDAdNativeView>("ad_native_view");
