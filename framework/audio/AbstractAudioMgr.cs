namespace Brivo;

/// <summary>
/// Plays music on one main unit and sounds on pooled ones. Each playing sound has an id, which is never reused; a call with an id that
/// no unit holds gives false. A sound that is switched off is silent, but its callbacks still come. Each manager has its own units.
/// </summary>
/// <param name="builtInFolder">The folder of built-in resources that clips are taken from at once; null loads names as resources.</param>
public abstract partial class AbstractAudioMgr<T>(string? builtInFolder = null) : TSceneSingleton<T> where T : AbstractAudioMgr<T>
{
    public const string SOUND_STATE_RECORD_KEY = "sound_state_key_1087";
    public const string MUSIC_STATE_RECORD_KEY = "music_state_key_1088";
    protected const string NodePath = "[Tools]/AudioMgr";
    private const int None = -1;

    private readonly string? m_BuiltInFolder = builtInFolder;
    private readonly Dictionary<string, AudioUnit> m_SingletonSoundMap = [];
    private int m_MaxCacheSoundCount = 5;
    private int m_MaxPlaySoundCount = -1;
    private AudioUnit m_MainUnit = null!;
    private bool m_IsSoundEnable = true;
    private bool m_IsMusicEnable = true;

    public bool isSoundEnable
    {
        get => m_IsSoundEnable;
        set
        {
            if (!Switch(ref m_IsSoundEnable, value, SOUND_STATE_RECORD_KEY))
                return;

            foreach (var unit in AudioUnit.Busy)
            {
                if (unit != m_MainUnit)
                    unit.audioSource?.Enabled = value;
            }
        }
    }

    public bool isMusicEnable
    {
        get => m_IsMusicEnable;
        set
        {
            if (Switch(ref m_IsMusicEnable, value, MUSIC_STATE_RECORD_KEY))
                m_MainUnit.audioSource?.Enabled = value;
        }
    }

    /// <summary>Once changed, the limit on units ever created: 0 is none, and a negative value allows no new ones.</summary>
    public int maxPlaySoundCount
    {
        get => m_MaxPlaySoundCount;
        set
        {
            if (m_MaxPlaySoundCount == value)
                return;

            m_MaxPlaySoundCount = value;
            m_MaxCacheSoundCount = Math.Max(m_MaxCacheSoundCount, value);
            ObjectPool<AudioUnit>.S.maxCacheCount = m_MaxCacheSoundCount;
            ObjectPool<AudioUnit>.S.maxCreateCount = value;
        }
    }

    public override void OnSingletonInit()
    {
        m_IsSoundEnable = Prefs.GetInt(SOUND_STATE_RECORD_KEY, 1) > 0;
        m_IsMusicEnable = Prefs.GetInt(MUSIC_STATE_RECORD_KEY, 1) > 0;
        ObjectPool<AudioUnit>.S.Init(m_MaxCacheSoundCount, 1);
        m_MainUnit = AudioUnit.Allocate()!;
        m_MainUnit.usedCache = false;
    }

    public int GetBGID() => m_MainUnit.id;

    /// <summary>Replaces the music; music that is already playing plays on. The arguments are those of <see cref="PlaySound"/>.</summary>
    public int PlayBg(string name, bool loop = true, Action<int>? callBack = null, int customEventID = None) =>
        Play(m_MainUnit, name, loop, m_IsMusicEnable, callBack, customEventID);

    /// <summary>Plays a sound and gives its id, or -1 when it cannot be played.</summary>
    /// <param name="name">The clip's name.</param>
    /// <param name="loop">Repeats it until it is stopped.</param>
    /// <param name="callBack">Called with the id at each end of the clip.</param>
    /// <param name="customEventID">When above 0, an event that is sent with the unit at each end of the clip.</param>
    public int PlaySound(string? name, bool loop = false, Action<int>? callBack = null, int customEventID = None) =>
        !string.IsNullOrEmpty(name) && AudioUnit.Allocate() is { } unit
            ? Play(unit, name, loop, m_IsSoundEnable, callBack, customEventID)
            : None;

    /// <summary>Plays a sound once more on top of itself when it is still playing, under the same id.</summary>
    public int PlaySoundShoot(string name)
    {
        if (!m_SingletonSoundMap.TryGetValue(name, out var unit))
            return PlayNewSingleton(name);

        unit.PlayShoot();
        return unit.id;
    }

    /// <summary>Plays a sound that may play only once at a time: one that is playing is replaced, or else the answer is -1.</summary>
    public int PlaySoundSingleton(string name, bool replace)
    {
        if (m_SingletonSoundMap.TryGetValue(name, out var unit))
        {
            if (!replace)
                return None;

            unit.Stop();
        }

        return PlayNewSingleton(name);
    }

    public bool Pause(int id) => WithUnit(id, 0, static (unit, _) => unit.Pause());

    public bool Resume(int id) => WithUnit(id, 0, static (unit, _) => unit.Resume());

    public bool Stop(int id) => WithUnit(id, 0, static (unit, _) => unit.Stop());

    public bool SetVolume(int id, float volume) => WithUnit(id, volume, static (unit, value) => unit.SetVolume(value));

    public bool SetPitch(int id, float pitch) => WithUnit(id, pitch, static (unit, value) => unit.SetPitch(value));

    public bool SetOnFinishListener(int id, Action<int>? listener) =>
        WithUnit(id, listener, static (unit, value) => unit.SetOnFinishListener(value));

    private static bool WithUnit<TValue>(int id, TValue value, Action<AudioUnit, TValue> action)
    {
        if (AudioUnit.GetAudioUnitByID(id) is not { } unit)
            return false;

        action(unit, value);
        return true;
    }

    private static bool Switch(ref bool state, bool value, string key)
    {
        if (state == value)
            return false;

        state = value;
        Prefs.SetInt(key, value ? 1 : 0);
        return true;
    }

    private int Play(AudioUnit unit, string name, bool loop, bool isEnable, Action<int>? callBack, int customEventID)
    {
        unit.SetAudio(this, name, loop, isEnable);
        unit.SetOnFinishListener(callBack);
        unit.customEventID = customEventID;
        return unit.id;
    }

    private int PlayNewSingleton(string name)
    {
        var id = PlaySound(name);
        if (AudioUnit.GetAudioUnitByID(id) is { } unit)
        {
            unit.SetOnStopListener(OnSingleAudioFinish);
            m_SingletonSoundMap[name] = unit;
        }

        return id;
    }

    private void OnSingleAudioFinish(int id)
    {
        if (AudioUnit.GetAudioUnitByID(id) is { audioName: { } name })
            m_SingletonSoundMap.Remove(name);
        else
            Log.e("WTF! Not Impossible.");
    }
}
