namespace Tovrane.Game;

/// <summary>A place in the world that shows a hint when the current task can be done there.</summary>
public interface ITaskCheck
{
    void RegisterTaskCheck();

    /// <param name="taskInfo">The current task; null when all are done.</param>
    void CheckTaskTip(TDTaskInfo? taskInfo);
}
