/*
 * Keeps one multicast delegate per trigger phase, to which PlayerCtr.Init adds its handlers, so
 * the collider's node needs no reference to the player.
 */
namespace Tovrane.Game;

/// <summary>Forwards the trigger callbacks of its node to a controller on another.</summary>
public class TriggerCollider : Component, ITriggerListener
{
    private Action<Collider>? m_TriggerEnterCB;
    private Action<Collider>? m_TriggerStayCB;
    private Action<Collider>? m_TriggerExitCB;

    /// <summary>
    /// Callbacks add up: one added twice runs twice per event, and none can be removed here.
    /// </summary>
    public void AddTriggerEnterCB(Action<Collider> callback) => m_TriggerEnterCB += callback;

    public void AddTriggerStayCB(Action<Collider> callback) => m_TriggerStayCB += callback;

    public void AddTriggerExitCB(Action<Collider> callback) => m_TriggerExitCB += callback;

    /// <summary>
    /// Without a callback, the event is dropped, not kept for later.
    /// </summary>
    public void OnTriggerEnter(Collider other) => m_TriggerEnterCB?.Invoke(other);

    public void OnTriggerStay(Collider other) => m_TriggerStayCB?.Invoke(other);

    public void OnTriggerExit(Collider other) => m_TriggerExitCB?.Invoke(other);
}
