/*
 * Counts down the completion reports of its nodes and reports its own at zero, which lets a
 * CommandSequence treat joined nodes as one.
 */
namespace Brivo;

/// <summary>Runs its nodes side by side, and completes when all have.</summary>
public class CommandGroup : CommandNode
{
    private readonly List<CommandNode> m_GuideCommandList = [];
    private int m_ComplateCommandCount;

    public void Add(CommandNode node) => m_GuideCommandList.Add(node);

    public override void Start()
    {
        if (m_GuideCommandList.Count == 0)
        {
            FinishCommand();
            return;
        }

        // Set in full before the first start, because a node may complete inside its own Start.
        m_ComplateCommandCount = m_GuideCommandList.Count;
        foreach (var node in m_GuideCommandList.ToArray())
        {
            node.SetCommandNodeEventListener(OnNodeComplete);
            node.Start();
        }
    }

    private void OnNodeComplete(CommandNode node)
    {
        if (--m_ComplateCommandCount == 0)
            FinishCommand();
    }
}
