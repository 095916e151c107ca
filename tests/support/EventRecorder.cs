using Brivo;

namespace Tovrane.Tests;

/// <summary>Listens to events of the global bus and keeps each as its name and arguments, as in "OnFBLoginEvent True".</summary>
public sealed class EventRecorder
{
    private readonly List<string> m_Heard = [];

    public int Count => m_Heard.Count;

    public EventRecorder Listen<T>(params T[] ids) where T : Enum
    {
        foreach (var id in ids)
            EventSystem.S.Register(id, (_, args) => m_Heard.Add(string.Join(' ', args.Select(Describe).Prepend($"{id}"))));

        return this;
    }

    /// <summary>What was heard since the last call.</summary>
    public string[] Take()
    {
        string[] heard = [.. m_Heard];
        m_Heard.Clear();
        return heard;
    }

    private static string Describe(object argument) => argument is byte[] bytes ? Convert.ToHexString(bytes) : $"{argument}";
}
