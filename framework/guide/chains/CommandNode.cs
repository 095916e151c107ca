namespace Brivo;

/// <summary>An action that is started, takes its time, and reports its completion to one listener.</summary>
public class CommandNode
{
    private CommandNodeEvent? m_OnCommandComplate;

    public delegate void CommandNodeEvent(CommandNode command);

    /// <summary>The node that follows in a sequence.</summary>
    public CommandNode? nextCommand { get; set; }

    public void SetCommandNodeEventListener(CommandNodeEvent? listener) => m_OnCommandComplate = listener;

    public virtual void Start() { }

    protected virtual void FinishCommand() => m_OnCommandComplate?.Invoke(this);
}
