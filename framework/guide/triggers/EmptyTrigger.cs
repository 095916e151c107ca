/*
 * Calls back with true inside Start itself, so Stop has no listener to drop.
 */
namespace Brivo;

/// <summary>Always ready.</summary>
public class EmptyTrigger : ITrigger
{
    public bool isReady => true;

    public void SetParam(object?[]? param) { }

    public void Start(Action<bool, ITrigger> callback) => callback(true, this);

    public void Stop() { }
}
