namespace Brivo;

/// <summary>The scene id that is reported to an ad platform for a key.</summary>
public class TDAdSceneConfig : AbstractTableRow<TDAdSceneConfig>
{
    [Column] public string id { get; init; } = "";
    [Column] public string sceneId { get; init; } = "";
}

/// <summary>The ad scenes; not loaded at start-up.</summary>
public class TDAdSceneConfigTable() : AbstractTable<TDAdSceneConfigTable, string, TDAdSceneConfig>("ad_scene_config");
