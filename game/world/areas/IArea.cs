/// <summary>Something in the shop that is bought at a lock: a service area or a floor.</summary>
public interface IArea
{
    /// <summary>Shows the guide arrow while the lock can be paid in full, and removes it otherwise.</summary>
    void CheckArrowState();

    int GetId();

    Node GetTransform();
}
