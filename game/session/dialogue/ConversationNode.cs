/// <summary>Who speaks a line.</summary>
public enum ConversationBelong
{
    Player,
    Npc,
}

/// <summary>One line of a dialogue and the lines that may follow it.</summary>
public class ConversationNode : GraphNode<string>
{
    public ConversationBelong Belong;
    public ConversationBelong NextBelong;
    public string[]? NextId;

    private List<ConversationNode>? NextConversationList;

    public ConversationNode()
    {
    }

    public ConversationNode(ConversationBelong belong, string id, string value, params string[] nextIds)
    {
        (Belong, Id, Value) = (belong, id, value);
        if (nextIds.Length > 0)
            NextId = [.. nextIds];
    }

    public void AddNextNode(ConversationNode node) => (NextConversationList ??= []).Add(node);

    public bool HaveNextNode() => NextConversationList is { Count: > 0 };

    public List<ConversationNode>? GetNextConversationList() => NextConversationList;
}

/// <summary>Makes lines of dialogue at run time.</summary>
public class ConversationManager
{
    public ConversationNode CreateConversationNode(ConversationBelong belong, string id, string text) => new(belong, id, text);
}
