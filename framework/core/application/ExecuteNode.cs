namespace Brivo;

/// <summary>One step of the start-up chain. It is executed once a frame, at least once, until it sets <see cref="isFinish"/>.</summary>
public class ExecuteNode
{
    /// <summary>The step's own progress, from 0 to 1.</summary>
    public virtual float progress { get; set; }

    public virtual string tips { get; set; } = "Default";
    public bool isFinish { get; set; }

    public virtual void OnBegin() { }

    public virtual void OnExecute() { }

    public virtual void OnEnd() { }
}
