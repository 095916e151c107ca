namespace Brivo;

/// <summary>Watches keys for an owner that calls <see cref="LateUpdate"/> once a frame.</summary>
public interface IInputter
{
    bool isEnabled { get; set; }

    /// <summary>Adds callbacks for the first frame in which a key is held, its release, and the frames between.</summary>
    void RegisterKeyCodeMonitor(Key keyCode, Run? begin, Run? end, Run? processing);

    /// <summary>Drops all monitors.</summary>
    void Release();

    void LateUpdate();
}
