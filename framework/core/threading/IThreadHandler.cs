namespace Brivo;

/// <summary>A thread that takes work from any other, and runs it in posting order.</summary>
public interface IThreadHandler
{
    void PostTask(IThreadTask task);

    void PostAction(Action action);
}
