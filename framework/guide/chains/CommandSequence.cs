namespace Brivo;

/// <summary>Runs its nodes one after the other: Append(a), Append(b), Join(c), Append(d) runs a, then b with c, then d.</summary>
public class CommandSequence : CommandNode
{
    private CommandNode? m_FirstCommand;
    private CommandNode? m_CurrentCommand;
    private CommandNode? m_PreCommand;

    public CommandSequence Append(CommandNode node)
    {
        m_PreCommand = m_CurrentCommand;
        PutLast(node);
        return this;
    }

    /// <summary>Makes the node run together with the last one.</summary>
    public CommandSequence Join(CommandNode node)
    {
        if (m_CurrentCommand is not CommandGroup group || group.GetType() != typeof(CommandGroup))
        {
            group = new CommandGroup();
            if (m_CurrentCommand is { } last)
            {
                last.SetCommandNodeEventListener(null);
                group.Add(last);
            }

            PutLast(group);
        }

        group.Add(node);
        return this;
    }

    public override void Start() => StartOrFinish(m_FirstCommand);

    private void PutLast(CommandNode node)
    {
        if (m_PreCommand is null)
            m_FirstCommand = node;
        else
            m_PreCommand.nextCommand = node;

        m_CurrentCommand = node;
        node.SetCommandNodeEventListener(completed => StartOrFinish(completed.nextCommand));
    }

    private void StartOrFinish(CommandNode? node)
    {
        if (node is null)
            FinishCommand();
        else
            node.Start();
    }
}
