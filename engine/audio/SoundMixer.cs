using System.Threading;

namespace Stage;

/// <summary>
/// Sums what all sources play. The owner of a sound device gets it with <c>host.Get&lt;SoundMixer&gt;()</c> and calls <see cref="Mix"/>;
/// the game behaves the same when nobody does.
/// </summary>
public sealed class SoundMixer : AbstractSystem
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>No sample of the output is larger.</summary>
    public const float Ceiling = 0.95f;

    private const int MaxVoices = 64;

    /// <summary>After a peak, the limiter lets the volume come back with a time constant of 150 ms.</summary>
    private const float LimiterRelease = 1f - 1f / (0.15f * SampleRate);

    private readonly Lock m_Lock = new();
    private readonly List<Voice> m_Voices = new(MaxVoices);
    private readonly Stack<Voice> m_IdleVoices = new(Enumerable.Range(0, MaxVoices).Select(_ => new Voice()));
    private float m_Peak;

    /// <summary>Overwrites <paramref name="output"/> with the next samples, left and right in turn. Safe on any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
                voice.MixInto(output);

            Limit(output);
        }
    }

    internal void Start(SoundSource source, SoundClip clip, float volume, float delay, bool isOneShot)
    {
        lock (m_Lock)
        {
            if (m_IdleVoices.Count == 0)
                Retire(FindLeastMissed());

            var voice = m_IdleVoices.Pop();
            voice.Start(source, clip, volume, delay, isOneShot);
            m_Voices.Add(voice);
        }
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        lock (m_Lock)
        {
            foreach (var voice in m_Voices)
            {
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot))
                    voice.Stop();
            }
        }
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var voice in m_Voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }

        return false;
    }

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Audio)
            return;

        lock (m_Lock)
        {
            for (var i = m_Voices.Count - 1; i >= 0; i--)
            {
                m_Voices[i].Advance(Time.RealDelta);
                if (m_Voices[i].IsSpent)
                    Retire(i);
            }
        }
    }

    /// <summary>The voice that gives way when all are taken: one that has ended, or else the oldest that is not a loop.</summary>
    private int FindLeastMissed()
    {
        var ended = m_Voices.FindIndex(static voice => !voice.IsPlaying);
        return ended >= 0 ? ended : Math.Max(0, m_Voices.FindIndex(static voice => !voice.Loops));
    }

    private void Retire(int index)
    {
        m_IdleVoices.Push(m_Voices[index]);
        m_Voices.RemoveAt(index);
    }

    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Channels)
        {
            var loudest = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            m_Peak = MathF.Max(MathF.Max(loudest, Ceiling), m_Peak * LimiterRelease);
            output[i] = output[i] / m_Peak * Ceiling;
            output[i + 1] = output[i + 1] / m_Peak * Ceiling;
        }
    }
}
