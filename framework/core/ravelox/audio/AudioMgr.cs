/*
 * Plays music, effects, a sting and a voice through sound sources that sit on child nodes of one
 * persistent node. Initialize has to come first, since it builds the sources that the play methods
 * look up; without them nothing is played. Music alternates between two channels: SetBGMusic moves
 * m_BgmIndex to the other one and leaves the volumes to Fade, which keeps one routine for a
 * source. Muting is separate from volume: Switch copies it to the sources and stores it, so a fade
 * can go on while the music is muted.
 */
namespace Ravelox.Game;

/// <summary>
/// A small self-contained sound player: two music channels that cross-fade, five effect sources used in turn, a sting and a voice.
/// The two mute switches are kept in the preferences.
/// </summary>
public sealed class AudioMgr : Component
{
    public const float FADE_DURATION = 1f;
    public const string PREFS_BGM_MUTE = "BGMMute";
    public const string PREFS_SFX_MUTE = "SFXMute";

    private const int MusicChannels = 2;
    private const int EffectSources = 5;

    private readonly List<SoundSource> m_BgmIntro = [];
    private readonly List<SoundSource> m_BgmLoop = [];
    private readonly List<SoundSource> m_Sfx = [];
    /// <summary>
    /// The latest fade of each source, kept so that a new fade can stop it first.
    /// </summary>
    private readonly Dictionary<SoundSource, Routine> m_Fades = [];
    private SoundSource? m_Sting;
    private SoundSource? m_Voice;
    private int m_SfxIndex;
    private int m_BgmIndex;

    /// <summary>Null before <see cref="Initialize"/>.</summary>
    public static AudioMgr? Instance { get; private set; }

    public static void Initialize()
    {
        var node = new Node("[AudioMgr]");
        node.MakePersistent();
        Instance = node.Add<AudioMgr>();
        // Done here and not in WhenStarted, so that a caller can play something as soon as
        // Initialize returns.
        Instance.CreateObjects();
    }

    public void CreateObjects()
    {
        m_BgmIntro.Clear();
        m_BgmLoop.Clear();
        m_Sfx.Clear();
        for (var channel = 0; channel < MusicChannels; channel++)
        {
            m_BgmIntro.Add(CreateSource($"Intro{channel}"));
            m_BgmLoop.Add(CreateSource($"Loop{channel}", loops: true));
        }

        for (var i = 0; i < EffectSources; i++)
            m_Sfx.Add(CreateSource($"SFX{i}"));

        m_Sting = CreateSource("Sting");
        m_Voice = CreateSource("Voice");
    }

    public bool IsBGMusicEnabled() => Prefs.GetInt(PREFS_BGM_MUTE) == 0;

    public bool IsSFXEnabled() => Prefs.GetInt(PREFS_SFX_MUTE) == 0;

    public void SetBGMusicActive(bool isActive) => Switch(PREFS_BGM_MUTE, isActive, [.. m_BgmIntro, .. m_BgmLoop]);

    /// <summary>
    /// Sting and voice are governed by this switch alone: they still start while muted, only
    /// unheard, whereas PlaySFX does not start at all.
    /// </summary>
    public void SetSFXActive(bool isActive) => Switch(PREFS_SFX_MUTE, isActive, [.. m_Sfx, m_Sting, m_Voice]);

    /// <summary>Plays an effect on the next source, over whatever that still plays.</summary>
    public void PlaySFX(SoundClip? clip, float volume = 1f, float pitch = 1f)
    {
        if (clip is null || !IsSFXEnabled())
            return;

        // The index moves before it is used, so the first effect goes to source 1, and the order
        // is 1, 2, 3, 4, 0.
        m_SfxIndex = (m_SfxIndex + 1) % EffectSources;
        if (m_Sfx.ElementAtOrDefault(m_SfxIndex) is not { IsRunning: true } source)
            return;

        source.Pitch = pitch;
        source.PlayOneShot(clip, Maths.Clamp01(volume));
    }

    public void PlaySFX(InfoClip? infoClip, float pitch = 1f) => PlaySFX(infoClip?.clip, infoClip?.volume ?? 1f, pitch);

    public void PlaySting(SoundClip? clip) => PlayOnce(m_Sting, clip);

    public void PlayVoice(SoundClip? clip) => PlayOnce(m_Voice, clip);

    /// <summary>Fades the music out, and another piece in on the other channel.</summary>
    public void SetBGMusic(BGMParts? parts)
    {
        var old = m_BgmIndex;
        m_BgmIndex = (old + 1) % MusicChannels;
        if (!HasChannel(m_BgmIndex))
            return;

        if (HasChannel(old))
        {
            // Only the intro is asked whether it plays; the loop may still be waiting for its
            // delayed start and has to be faded out too.
            if (m_BgmIntro[old].IsPlaying)
                Fade(m_BgmIntro[old], fadeIn: false);

            Fade(m_BgmLoop[old], fadeIn: false);
        }

        // Null, or a piece without clips, just ends the music. The channel has changed all the
        // same.
        if (parts is null or { intro: null, loop: null })
            return;

        if (parts.intro is not null)
        {
            PlayOnce(m_BgmIntro[m_BgmIndex], parts.intro);
            Fade(m_BgmIntro[m_BgmIndex], fadeIn: true);
        }

        var loop = m_BgmLoop[m_BgmIndex];
        loop.Clip = parts.loop;
        // The loop waits for the length of the intro, but its fade starts now. After an intro of 5
        // seconds the loop comes in at full volume, its fade having ended after 1.
        loop.PlayAfter(parts.intro?.Length ?? 0f);
        Fade(loop, fadeIn: true);
    }

    protected override void WhenStarted()
    {
        // Pushes the stored switches to the new sources, which were created without regard to
        // them.
        SetBGMusicActive(IsBGMusicEnabled());
        SetSFXActive(IsSFXEnabled());
    }

    private static void Switch(string muteKey, bool isActive, SoundSource?[] sources)
    {
        foreach (var source in sources)
            source?.IsMuted = !isActive;

        Prefs.SetInt(muteKey, isActive ? 0 : 1);
    }

    private static void PlayOnce(SoundSource? source, SoundClip? clip)
    {
        if (!source.IsAlive())
            return;

        source.Loops = false;
        source.Clip = clip;
        source.Play();
    }

    private static IEnumerator<Wait> RunFade(SoundSource source, bool fadeIn)
    {
        for (var elapsed = 0f; elapsed < FADE_DURATION && source.IsAlive(); elapsed += Time.Delta)
        {
            // After a quarter of a second the volume is 0.25 when fading in and 0.75 when fading
            // out.
            source.Volume = fadeIn ? elapsed / FADE_DURATION : 1f - elapsed / FADE_DURATION;
            yield return Wait.Frame;
        }

        source.Volume = fadeIn ? 1f : 0f;
        if (!fadeIn)
            source.Stop();
    }

    /// <summary>
    /// Counting the loops is enough, as CreateObjects adds intro and loop in pairs.
    /// </summary>
    private bool HasChannel(int channel) => channel < m_BgmLoop.Count && m_BgmIntro[channel].IsAlive() && m_BgmLoop[channel].IsAlive();

    private SoundSource CreateSource(string name, bool loops = false) => new Node(name, Node).Add(new SoundSource { Loops = loops });

    private void Fade(SoundSource source, bool fadeIn)
    {
        // An unfinished fade-out would stop the piece that has just begun on this source.
        StopRoutine(m_Fades.GetValueOrDefault(source));
        m_Fades[source] = StartRoutine(RunFade(source, fadeIn));
    }
}
