namespace Stage;

/// <summary>
/// Plays its clip, and any number of one-shots on top of it, in real time and without a place in the world. It is silent while it is
/// not running: disabling stops it, and enabling starts the clip that it holds.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Repeats the clip; one-shots never repeat.</summary>
    public bool Loops { get; set; }

    /// <summary>From 0 to 1; values outside count as the nearer end.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>A muted source plays on, unheard.</summary>
    public bool IsMuted { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is under way or scheduled. This follows the host's clock, not the sound device.</summary>
    public bool IsPlaying => !IsPaused && Mixer.IsPlaying(this);

    private static SoundMixer Mixer => Host.Current.Get<SoundMixer>();

    /// <summary>Starts the clip from its beginning, also after a pause; <see cref="Resume"/> goes on instead.</summary>
    public void Play() => PlayAfter(0f);

    /// <summary>Starts the clip after exactly that many real seconds, so that it can follow another without a gap.</summary>
    public void PlayAfter(float seconds)
    {
        Mixer.Stop(this, oneShotsToo: false);
        IsPaused = false;
        if (IsRunning && Clip is { IsDestroyed: false })
            Mixer.Start(this, Clip, 1f, MathF.Max(0f, seconds), isOneShot: false);
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing. Its volume is multiplied by the source's.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1f)
    {
        if (IsRunning)
            Mixer.Start(this, clip, volume, 0f, isOneShot: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        Mixer.Stop(this, oneShotsToo: true);
        IsPaused = false;
    }

    protected override void WhenEnabled() => Play();

    protected override void WhenDisabled() => Stop();
}
