using System.Text.Json.Nodes;
using CsCheck;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>
/// A save or a preferences file taken from the campaign with a few changes of the kinds that a full disk, an old version or a hand
/// edit makes, and what of the save's progress those changes left alone.
/// </summary>
public sealed record DamagedSave(string Point, string Json, string[] Changes, string[] Touched, bool IsCut, bool IsPreferences)
{
    private static readonly string[] s_Points = ["campaign-04", "campaign-20", "campaign-45", "campaign-70"];

    private static readonly Func<JsonNode, JsonNode?>[] s_Replacements =
    [
        _ => null,
        _ => "x",
        _ => "12",
        _ => true,
        _ => new JsonObject(),
        _ => new JsonArray(),
        _ => 1L << 40,
        _ => -(1L << 40),
        _ => -1,
        _ => int.MinValue,
        _ => 1e300,
        _ => 0.5,
        _ => 0,
        _ => 999999,
        _ => 101,
        node => node is JsonArray ? new JsonArray() : null,
    ];

    private static readonly Func<JsonNode, JsonNode?>[] s_Insertions =
    [
        _ => null,
        _ => new JsonObject(),
        _ => new JsonArray(),
        _ => 424242,
        node => node.DeepClone(),
        node => node.DeepClone(),
    ];

    /// <summary>One to three changes of a save; one in forty is a file cut short instead.</summary>
    public static Gen<DamagedSave> Gen { get; } = Damaging(isPreferences: false);

    /// <summary>The same of a preferences file.</summary>
    public static Gen<DamagedSave> PreferencesGen { get; } = Damaging(isPreferences: true);

    /// <summary>The save and the preferences as the campaign left them.</summary>
    public static (JsonObject Save, JsonObject Preferences) Original(string point)
    {
        var fixture = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "saves", point + ".json")))!;
        return (fixture["save"]!.DeepClone().AsObject(), fixture["preferences"]!.DeepClone().AsObject());
    }

    /// <summary>Whether a change reached a value of the original save, at one of the paths, within it or around it.</summary>
    public bool IsTouched(params string[] paths) =>
        !IsPreferences && (IsCut || paths.Any(path => Touched.Any(touched => Holds(touched, path) || Holds(path, touched))));

    /// <summary>
    /// Fails unless the money, the completed tasks, the open levels and the paid locks of the original save are in a loaded one,
    /// wherever no change reached them, and unless the game starts on an open level.
    /// </summary>
    public void AssertKept(GameData loaded)
    {
        var original = Original(Point).Save;
        Assert.True(loaded.levelDatas[loaded.levelIndex].isSceneUnLock, "the game starts on a closed level");
        // Coins that were granted but not yet counted fly into the purse at start, and so does the reward of a task that a change
        // reopened and that is met at once.
        if (!IsTouched("$.playerMoney", "$.tempPlayerMoney", "$.CompletedTaskIdList", "$.TaskTempCount"))
            Assert.Equal((int)original["playerMoney"]!, loaded.playerMoney);

        var tasks = original["CompletedTaskIdList"]!.AsArray();
        for (var i = 0; i < tasks.Count; i++)
        {
            if (!IsTouched($"$.CompletedTaskIdList[{i}]"))
                Assert.Contains((int)tasks[i]!, loaded.CompletedTaskIdList);
        }

        var levels = original["levelDatas"]!.AsArray();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = $"$.levelDatas[{i}]";
            var id = (int)levels[i]!["level"]!;
            if ((bool)levels[i]!["isSceneUnLock"]! && !IsTouched($"{level}.isSceneUnLock", $"{level}.level"))
                Assert.True(loaded.levelDatas[LevelIds.IndexOf(id)].isSceneUnLock, $"level {id} is closed");

            foreach (var kind in (string[])["lockInfos", "floorLockInfos"])
            {
                var locks = levels[i]![kind]!.AsArray();
                for (var j = 0; j < locks.Count; j++)
                {
                    var lockId = (int)locks[j]!["LockID"]!;
                    if ((int)locks[j]!["CurMoney"]! <= 0 && !IsTouched($"{level}.{kind}[{j}]", $"{level}.level"))
                        Assert.True(loaded.IsIdUnLock(lockId), $"lock {lockId} is closed");
                }
            }
        }
    }

    public override string ToString() => $"{Point}{(IsPreferences ? " preferences" : "")}: {string.Join("; ", Changes)}";

    private static Gen<DamagedSave> Damaging(bool isPreferences) =>
        CsCheck.Gen.Select(CsCheck.Gen.Int[0, s_Points.Length - 1], CsCheck.Gen.Int[0, 39], CsCheck.Gen.Int[0, int.MaxValue].Array[3, 9])
            .Select((point, cut, choices) => Make(s_Points[point], cut == 0, choices, isPreferences));

    private static DamagedSave Make(string point, bool isCut, int[] choices, bool isPreferences)
    {
        var (save, preferences) = Original(point);
        var file = isPreferences ? preferences : save;
        if (isCut)
        {
            var text = file.ToJsonString();
            var length = choices[0] % text.Length;
            return new DamagedSave(point, text[..length], [$"cut to {length} characters"], ["$"], IsCut: true, isPreferences);
        }

        var nodes = new List<JsonNode>();
        Collect(file, nodes);

        // The targets are chosen before anything changes, so that each path names a value of the original.
        var picks = choices.Chunk(3).Where(chunk => chunk.Length == 3)
            .Select(chunk => (Node: nodes[chunk[0] % nodes.Count], Kind: chunk[1], Value: chunk[2]))
            .Select(pick => (pick.Node, Path: pick.Node.GetPath(), pick.Kind, pick.Value))
            .ToList();
        var changes = new List<string>();
        var touched = new List<string>();
        foreach (var (node, path, kind, value) in picks)
        {
            if (node.Parent is JsonArray list && kind % 4 == 0)
            {
                var inserted = s_Insertions[value % s_Insertions.Length](node);
                list.Insert(list.IndexOf(node), inserted);
                changes.Add($"{path}: {Show(inserted)} inserted before");
            }
            else if (node.Parent is JsonObject owner && kind % 4 == 1)
            {
                owner.Remove(node.GetPropertyName());
                changes.Add($"{path}: removed");
                touched.Add(path);
            }
            else
            {
                var replacement = s_Replacements[value % s_Replacements.Length](node);
                Replace(node, replacement);
                changes.Add($"{path}: {Show(replacement)}");
                touched.Add(path);
            }
        }

        return new DamagedSave(point, file.ToJsonString(), [.. changes], [.. touched], IsCut: false, isPreferences);
    }

    private static bool Holds(string outer, string inner) =>
        inner.StartsWith(outer, StringComparison.Ordinal) && (inner.Length == outer.Length || inner[outer.Length] is '.' or '[');

    private static void Collect(JsonNode node, List<JsonNode> nodes)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray elements => elements,
            _ => [],
        };
        foreach (var child in children.OfType<JsonNode>())
        {
            nodes.Add(child);
            Collect(child, nodes);
        }
    }

    private static void Replace(JsonNode node, JsonNode? replacement)
    {
        switch (node.Parent)
        {
            case JsonObject owner:
                owner[node.GetPropertyName()] = replacement;
                break;
            case JsonArray list:
                list[list.IndexOf(node)] = replacement;
                break;
        }
    }

    private static string Show(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "null";
        return text.Length <= 30 ? text : text[..30] + "...";
    }
}
