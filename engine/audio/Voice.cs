namespace Stage;

/// <summary>
/// One sounding of a clip. It keeps two positions: the host's, which decides whether it counts as playing, and the device's, which
/// decides what is heard and runs a little behind.
/// </summary>
internal sealed class Voice
{
    /// <summary>Changes of volume, pauses and stops glide at this much a sample (5 ms in all), because a jump would click.</summary>
    private const float GlideStep = 1f / (0.005f * SoundMixer.SampleRate);

    /// <summary>How long a voice outlives its end on the host's clock, for the device to catch up.</summary>
    private const float GraceSeconds = 0.5f;

    private SoundClip m_Clip = null!;
    private float m_Volume;
    private float m_Level;
    private bool m_WasHeard;
    private bool m_IsStopped;
    private double m_HostDelay;
    private double m_HostPosition;
    private double m_SecondsOver;
    private int m_DelayFrames;
    private double m_Cursor;

    public SoundSource Source { get; private set; } = null!;
    public bool IsOneShot { get; private set; }
    public bool IsPlaying => !m_IsStopped && !m_Clip.IsDestroyed && (Loops || m_HostPosition < m_Clip.Length);
    public bool IsSpent => m_SecondsOver > GraceSeconds;
    public bool Loops => !IsOneShot && Source.Loops;

    private float Pitch => Source.Pitch > 0f ? Source.Pitch : 0f;

    public void Start(SoundSource source, SoundClip clip, float volume, float delay, bool isOneShot)
    {
        (Source, m_Clip, m_Volume, IsOneShot) = (source, clip, volume, isOneShot);
        (m_HostDelay, m_HostPosition, m_SecondsOver) = (delay, 0, 0);
        (m_DelayFrames, m_Cursor) = ((int)Math.Round((double)delay * SoundMixer.SampleRate), 0);
        (m_WasHeard, m_IsStopped) = (false, false);
    }

    public void Stop() => m_IsStopped = true;

    /// <summary>Moves the host's position on.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            m_SecondsOver += seconds;
        }
        else if (!Source.IsPaused)
        {
            var waited = Math.Min(m_HostDelay, seconds);
            m_HostDelay -= waited;
            m_HostPosition += (seconds - waited) * Pitch;
            if (Loops && m_Clip.Length > 0f)
                m_HostPosition %= m_Clip.Length;
        }
    }

    /// <summary>Adds the next stretch of the clip to stereo output, and moves the device's position on.</summary>
    public void MixInto(Span<float> output)
    {
        var isHalted = m_IsStopped || m_Clip.IsDestroyed || Source.IsPaused;
        var target = isHalted || Source.IsMuted ? 0f : Maths.Clamp01(Source.Volume) * m_Volume;
        if (!m_WasHeard)
            m_Level = target;
        if (isHalted && m_Level == 0f)
            return;

        var waited = Math.Min(m_DelayFrames, output.Length / 2);
        m_DelayFrames -= waited;
        var (frames, channels, loops) = (m_Clip.FrameCount, m_Clip.Channels, Loops);
        if (frames == 0 || m_Clip.RequestSamples() is not { } samples)
            return;

        var step = (double)Pitch * m_Clip.SampleRate / SoundMixer.SampleRate;
        for (var i = waited * 2; i + 1 < output.Length && m_Cursor < frames; i += 2)
        {
            m_WasHeard = true;
            m_Level = Maths.MoveTowards(m_Level, target, GlideStep);
            if (isHalted && m_Level == 0f)
                return;

            var frame = (int)m_Cursor;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var share = (float)(m_Cursor - frame);
            for (var side = 0; side < 2; side++)
            {
                var channel = side % channels;
                output[i + side] += m_Level * float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], share);
            }

            m_Cursor += step;
            if (loops && m_Cursor >= frames)
                m_Cursor %= frames;
        }
    }
}
