namespace Stage.Platform;

/// <summary>The device that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Whether there is a network connection of any kind.</summary>
    bool IsReachable { get; }

    /// <summary>An identifier that stays the same for one installation.</summary>
    string UniqueId { get; }

    string Model { get; }

    /// <summary>Starts a vibration in place of the running one; 0 stops it.</summary>
    void Vibrate(long milliseconds);
}
