namespace Brivo;

/// <summary>A set of clips, found by index or by name.</summary>
public class AudioClipData : Asset
{
    private Dictionary<string, SoundClip>? m_AudioMap;

    public List<SoundClip> audioClipList { get; } = [];
    public bool isEmpty => audioClipList.Count == 0;

    /// <summary>The number after the last "_" of a name; -1 when it has no "_".</summary>
    public static int GetNumFromFileName(string name) =>
        name.LastIndexOf('_') is >= 0 and var at ? Helper.String2Int(name[(at + 1)..]) : -1;

    public SoundClip? GetAudioClip(int index) => audioClipList.ElementAtOrDefault(index);

    public SoundClip? GetRandomClip() => isEmpty ? null : audioClipList[RandomHelper.Range(0, audioClipList.Count)];

    public SoundClip? Find(string? clipName) => clipName is null ? null : (m_AudioMap ?? BuildMap()).GetValueOrDefault(clipName);

    /// <summary>Adds a clip unless one of its name is there.</summary>
    public void AddAudioClip(SoundClip? clip)
    {
        if (clip is not null && (m_AudioMap ?? BuildMap()).TryAdd(clip.Name, clip))
            audioClipList.Add(clip);
    }

    public void ClearAllData()
    {
        audioClipList.Clear();
        m_AudioMap = null;
    }

    /// <summary>Indexes the clips by name afresh; of two with one name the later is found.</summary>
    public Dictionary<string, SoundClip> BuildMap()
    {
        m_AudioMap = [];
        foreach (var clip in Enumerable.Reverse(audioClipList))
            m_AudioMap.TryAdd(clip.Name, clip);

        return m_AudioMap;
    }

    /// <summary>Sorts the numbered clips by their number; the others keep their places.</summary>
    public void SortAsFileName()
    {
        var sorted = new Queue<SoundClip>(audioClipList.Where(IsNumbered).OrderBy(clip => GetNumFromFileName(clip.Name)));
        for (var i = 0; i < audioClipList.Count; i++)
        {
            if (IsNumbered(audioClipList[i]))
                audioClipList[i] = sorted.Dequeue();
        }

        static bool IsNumbered(SoundClip clip) => clip.Name.Contains('_');
    }
}
