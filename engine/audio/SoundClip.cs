using System.Threading;
using System.Threading.Tasks;

namespace Stage;

/// <summary>
/// A mono or stereo sound, as interleaved samples between -1 and 1. Its length is known from the start, so a run without a sound device
/// never pays for making the samples.
/// </summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<float[]> m_Samples;
    private int m_IsRequested;

    /// <summary>A clip of samples that exist already.</summary>
    public SoundClip(float[] samples, int channels = 1, int sampleRate = SoundMixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Channels, SampleRate, FrameCount) = (channels, sampleRate, samples.Length / channels);
        m_Samples = new Lazy<float[]>(samples);
    }

    /// <summary>A mono clip at the mixer's rate. <paramref name="fill"/> writes its samples when first needed, on any thread.</summary>
    public SoundClip(float seconds, Action<float[]> fill)
    {
        (Channels, SampleRate, FrameCount) = (1, SoundMixer.SampleRate, (int)Math.Round((double)seconds * SoundMixer.SampleRate));
        m_Samples = new Lazy<float[]>(() =>
        {
            var samples = new float[FrameCount];
            EngineLog.Guard(() => fill(samples));
            return samples;
        });
    }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>The samples; waits for them if they are still to be made.</summary>
    public ReadOnlySpan<float> GetSamples() => m_Samples.Value;

    /// <summary>The samples, or null while they are being made in the background.</summary>
    internal float[]? RequestSamples()
    {
        if (m_Samples.IsValueCreated)
            return m_Samples.Value;

        if (Interlocked.Exchange(ref m_IsRequested, 1) == 0)
            Task.Run(MakeSamples);

        return null;
    }

    private void MakeSamples() => GetSamples();
}
