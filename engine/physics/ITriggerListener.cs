namespace Stage;

/// <summary>
/// A running component that is told, in the physics step, about the overlaps of the colliders on its node. Both sides are told, when
/// at least one is a trigger. Disabling either collider ends the overlap without an exit; enabling it again gives a fresh enter.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every step between the enter and the exit.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
