namespace Brivo;

/// <summary>Runs steps one after the other and reports their progress.</summary>
public sealed class ExecuteNodeContainer
{
    private readonly List<ExecuteNode> m_NodeList = [];
    private int m_CurrentIndex = -1;

    /// <summary>Raised with the overall progress after every execution of a step.</summary>
    public event Run<float>? On_ExecuteScheduleEvent;

    /// <summary>Raised with the tips of each step as it begins.</summary>
    public event Run<string>? On_ExecuteTipsEvent;

    /// <summary>Raised when the first step has begun.</summary>
    public event Run? On_ExecuteContainerBeginEvent;

    /// <summary>Raised when the last step has ended; its listeners are then dropped.</summary>
    public event Run? On_ExecuteContainerEndEvent;

    /// <summary>Null before the start and after the end.</summary>
    public ExecuteNode? currentNode { get; private set; }

    /// <summary>The overall progress, from 0 to 1.</summary>
    public float totalSchedule { get; private set; }

    public void Append(ExecuteNode node) => m_NodeList.Add(node);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNext();
    }

    /// <summary>Executes the current step once, and begins the next one when it is finished.</summary>
    public void Update()
    {
        if (currentNode is not { } node)
            return;

        node.OnExecute();
        totalSchedule = node.progress / m_NodeList.Count + 1f / m_NodeList.Count * m_CurrentIndex;
        On_ExecuteScheduleEvent?.Invoke(totalSchedule);
        if (node.isFinish)
            MoveToNext();
    }

    private void MoveToNext()
    {
        currentNode?.OnEnd();
        if (++m_CurrentIndex >= m_NodeList.Count)
        {
            totalSchedule = 1f;
            currentNode = null;
            On_ExecuteContainerEndEvent?.Invoke();
            On_ExecuteContainerEndEvent = null;
            return;
        }

        currentNode = m_NodeList[m_CurrentIndex];
        currentNode.OnBegin();
        if (m_CurrentIndex == 0)
            On_ExecuteContainerBeginEvent?.Invoke();

        On_ExecuteTipsEvent?.Invoke(currentNode.tips);
    }
}
