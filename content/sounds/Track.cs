namespace Tovrane.Content;

/// <summary>
/// The samples of a sound in the making, to which tones and noise are added. Times are in seconds and frequencies in hertz. On a track
/// that loops, whatever rings past the end comes in again at the start, so that the seam cannot be heard.
/// </summary>
internal sealed class Track(float[] samples, bool loops)
{
    private const int Rate = SoundMixer.SampleRate;

    /// <summary>A tone has fallen to a thousandth after this many of its time constants.</summary>
    private const float RingOut = 6.9f;

    private const float EdgeSeconds = 0.004f;
    private const float HighestHarmonic = 5000f;
    private const float FormantWidth = 0.3f;

    /// <summary>Fixed, so that a sound is the same in every run and takes nothing from the game's dice.</summary>
    private readonly Random m_Random = new(1);

    public float Length => (float)samples.Length / Rate;

    public float Between(float low, float high) => float.Lerp(low, high, m_Random.NextSingle());

    /// <summary>A struck sine wave that dies away within <paramref name="seconds"/>.</summary>
    public void Ring(float at, float hertz, float seconds, float gain, float attack = 0.002f)
    {
        var (start, count) = (ToFrames(at), ToFrames(seconds));
        var turn = Complex.FromPolarCoordinates(Math.Exp(-RingOut / count), Math.Tau * hertz / Rate);
        var wave = new Complex(gain, 0);
        for (var i = 0; i < count; i++, wave *= turn)
            Add(start + i, (float)wave.Imaginary * MathF.Min(1f, i / (attack * Rate)));
    }

    /// <summary>A fading sine wave that slides between two frequencies: a pop, a drip or a thud.</summary>
    public void Slide(float at, float fromHertz, float toHertz, float seconds, float gain)
    {
        var (start, count) = (ToFrames(at), ToFrames(seconds));
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            phase += MathF.Tau * float.Lerp(fromHertz, toHertz, MathF.Sqrt(progress)) / Rate;
            Add(start + i, gain * Envelope(progress, EdgeSeconds / seconds) * MathF.Sin(phase));
        }
    }

    /// <summary>
    /// A burst of noise in a band that slides between two frequencies. It is loudest after the share <paramref name="swell"/>.
    /// </summary>
    public void Hiss(float at, float fromHertz, float toHertz, float seconds, float gain, float swell = 0.1f)
    {
        var (start, count) = (ToFrames(at), ToFrames(seconds));
        var (low, band, smooth) = (0f, 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            // A state-variable band-pass filter, then a gentle low-pass that takes the harshness off.
            var progress = (float)i / count;
            var tuning = 2f * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, progress) / Rate);
            low += tuning * band;
            band += tuning * (Between(-1f, 1f) - low - 0.6f * band);
            smooth += MathF.Min(1f, tuning) * (band - smooth);
            Add(start + i, gain * Envelope(progress, swell) * smooth);
        }
    }

    /// <summary>
    /// An animal's voice: the harmonics of a moving pitch, shaped by the moving resonance of a mouth. Both glide through their values
    /// at an even pace. <paramref name="roughness"/> goes from 0 for a clear voice to 1 for a growl.
    /// </summary>
    public void Call(float at, float seconds, ReadOnlySpan<float> pitches, ReadOnlySpan<float> mouth, float roughness, float swell)
    {
        var (start, count) = (ToFrames(at), ToFrames(seconds));
        var (phase, jitter) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            var progress = (float)i / count;
            jitter += 0.02f * (Between(-1f, 1f) - jitter);
            var pitch = Glide(pitches, progress) * (1f + roughness * jitter);
            var formant = Glide(mouth, progress);
            phase = (phase + MathF.Tau * pitch / Rate) % (2f * MathF.Tau);

            var sum = 0f;
            for (var harmonic = 1; harmonic * pitch < HighestHarmonic; harmonic++)
            {
                var hertz = harmonic * pitch;
                var weight = 0.25f / (harmonic * harmonic) + Resonance(hertz, formant) + 0.3f * Resonance(hertz, 2.2f * formant);
                sum += weight * (1f - hertz / HighestHarmonic) * MathF.Sin(harmonic * phase);
            }

            // A rough throat beats at half the pitch.
            var rasp = 1f + 0.6f * roughness * MathF.Sin(phase / 2f);
            Add(start + i, MathF.Sqrt(Envelope(progress, swell)) * MathF.Min(1f, progress / swell) * rasp * sum);
        }
    }

    /// <summary>Adds a few soft echoes, as of a small room.</summary>
    public void AddRoom(float amount)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in (ReadOnlySpan<float>)[0.031f, 0.053f, 0.089f, 0.137f, 0.199f, 0.283f])
        {
            var offset = ToFrames(delay);
            for (var i = 0; i < dry.Length; i++)
                Add(i + offset, amount * dry[i]);

            amount *= -0.75f;
        }
    }

    /// <summary>Scales the sound to a peak, and fades the end of one that does not loop.</summary>
    public void Finish(float peak)
    {
        var scale = peak / samples.Max(MathF.Abs);
        var fade = ToFrames(5f * EdgeSeconds);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loops ? scale : scale * MathF.Min(1f, (float)(samples.Length - 1 - i) / fade);
    }

    private static int ToFrames(float seconds) => (int)(seconds * Rate);

    private static float Envelope(float progress, float swell)
    {
        var left = (1f - progress) / (1f - swell);
        return progress < swell ? progress / swell : left * left;
    }

    private static float Resonance(float hertz, float centre)
    {
        var distance = (hertz - centre) / (FormantWidth * centre);
        return 1f / (1f + distance * distance);
    }

    private static float Glide(ReadOnlySpan<float> values, float progress)
    {
        var position = progress * (values.Length - 1);
        var index = (int)position;
        return float.Lerp(values[index], values[index + 1], (1f - MathF.Cos(MathF.PI * (position - index))) / 2f);
    }

    private void Add(int frame, float value)
    {
        if (frame < samples.Length)
            samples[frame] += value;
        else if (loops)
            samples[frame % samples.Length] += value;
    }
}
