namespace Brivo;

/// <summary>A thread that takes work from any other. What waits is run in batches, each from the last posted to the first.</summary>
public interface IThreadHandler
{
    void PostTask(IThreadTask task);

    void PostAction(Action action);
}
