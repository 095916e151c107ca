using Brivo;

namespace Tovrane.Game;

/// <summary>One step of the tap guide.</summary>
public class TDTestGuideConfig : AbstractTableRow<TDTestGuideConfig>
{
    [Column] public int iD { get; init; }

    /// <summary>The step that must have been tapped before this one shows, or -1.</summary>
    [Column] public int lastID { get; init; }

    /// <summary>Once that step has been tapped, this one's count is no longer reset at start-up.</summary>
    [Column] public int finishID { get; init; }

    [Column] public bool isMask { get; init; }
    [Column] public bool isHand { get; init; }
    [Column] public bool isTapClose { get; init; }

    /// <summary>Whether the target is a UI element, and not a scene node shown in the UI.</summary>
    [Column] public bool isUI { get; init; }

    /// <summary>Whether the target's copy follows a scene node.</summary>
    [Column] public bool isScene { get; init; }

    [Column] public bool isPause { get; init; }

    /// <summary>The scale of the target's copy.</summary>
    [Column] public float scale { get; init; }

    /// <summary>The taps that finish the step.</summary>
    [Column] public int callbackCount { get; init; }

    /// <summary>Shown as written: not a language key.</summary>
    [Column] public string tips { get; init; } = "";
}

/// <summary>The steps of the tap guide, by id.</summary>
public class TDTestGuideConfigTable() : AbstractTable<TDTestGuideConfigTable, int, TDTestGuideConfig>("TestGuideConfig");
