namespace Brivo;

/// <summary>A condition that a guide or a step waits for.</summary>
public interface ITrigger
{
    bool isReady { get; }

    void SetParam(object?[]? param);

    /// <summary>Begins to watch, and calls back whenever the state may have changed; that may be at once.</summary>
    void Start(Action<bool, ITrigger> callback);

    /// <summary>Stops watching and drops the callback.</summary>
    void Stop();
}
