namespace Stage;

/// <summary>What a tween does in its later loops.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo,

    /// <summary>Goes on by the same change from where the last loop ended. A sequence restarts instead.</summary>
    Incremental,
}
