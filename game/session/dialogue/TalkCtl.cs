using System.Text.Json;

/// <summary>The dialogues of every level, as they are stored.</summary>
public class TalkLevelEntity
{
    public TalkEntity[] Level = [];
}

/// <summary>One level's dialogue.</summary>
public class TalkEntity
{
    public string Name = "";
    public ConversationNode[] Talk = [];
}

/// <summary>Reads the dialogues from the text resource "Config/Talk" and links each line to those that follow it.</summary>
public class TalkCtl : Component
{
    private static readonly JsonSerializerOptions s_Json = new() { IncludeFields = true };

    public TalkLevelEntity talk { get; private set; } = new();
    public ConversationManager talkManager { get; } = new();

    public ConversationNode? FindNodeById(int level, string id) => Array.Find(talk.Level[level].Talk, node => node.Id == id);

    protected override void WhenCreated()
    {
        if (Assets.Load<TextAsset>("Config/Talk") is { } text)
            talk = JsonSerializer.Deserialize<TalkLevelEntity>(text.Text, s_Json) ?? talk;

        for (var level = 0; level < talk.Level.Length; level++)
        {
            foreach (var node in talk.Level[level].Talk)
            {
                foreach (var next in (node.NextId ?? []).Select(id => FindNodeById(level, id)).OfType<ConversationNode>())
                    node.AddNextNode(next);
            }
        }
    }
}
