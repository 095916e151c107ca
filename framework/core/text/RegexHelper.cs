using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Brivo;

/// <summary>Replaces tags in angle brackets by the texts of registered callbacks. A tag is registered with its brackets.</summary>
public sealed partial class RegexHelper
{
    private readonly Dictionary<string, KeyProcess> m_KeyProcess = [];

    /// <summary>Supplies the text of a tag.</summary>
    public delegate string KeyProcess();

    [GeneratedRegex("<([^<]*)>")]
    private static partial Regex Tags { get; }

    /// <summary>A tag that is registered already keeps its first callback.</summary>
    public void RegisterKeyProcess(string tag, KeyProcess process)
    {
        if (!m_KeyProcess.TryAdd(tag, process))
            Log.w("Already Register Key Process:{0}", tag);
    }

    public void UnRegisterKeyProcess(string tag) => m_KeyProcess.Remove(tag);

    public void RemoveAllKeyProcess() => m_KeyProcess.Clear();

    [return: NotNullIfNotNull(nameof(raw))]
    public string? ProcessString(string? raw)
    {
        if (raw is null)
            return null;

        var text = new StringBuilder(raw);
        foreach (Match match in Tags.Matches(raw))
            text.Replace(match.Value, Key2Value(match.Value));

        return text.ToString();
    }

    /// <summary>The tag's text; the tag itself when it is not registered.</summary>
    public string Key2Value(string tag) => m_KeyProcess.TryGetValue(tag, out var process) ? process() : tag;
}
