using Brivo;

namespace Tovrane.Game;

/// <summary>Reports at its start and when a task's state changes, but is never ready.</summary>
public class TaskCompleteTrigger : AbstractEventTrigger
{
    public override bool isReady => false;

    protected override int[] EventKeys => [(int)EventID.TaskStateChanged];

    protected override bool ReportsAtStart => true;
}

/// <summary>Reports when a task is added, but is never ready. Parameter: a task id.</summary>
public class TaskStartTrigger : AbstractEventTrigger
{
    public int taskId { get; private set; }

    public override bool isReady => false;

    protected override int[] EventKeys => [(int)EventID.OnTaskAdd];

    public override void SetParam(object?[]? param) => taskId = Helper.String2Int(param.TextAt(0));
}
