namespace Tovrane.Content;

/// <summary>Plays one note on a track.</summary>
internal delegate void Instrument(Track track, float at, float hertz, float gain);

/// <summary>
/// The instruments of the music and the effects, each a handful of ringing partials, and the notation that they play from.
/// </summary>
internal static class Instruments
{
    private const string Rest = ".";
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a natural note such as "A4".</summary>
    public static float Pitch(string note)
    {
        var semitones = Octave.IndexOf(note[0]) - Octave.IndexOf('A') + Octave.Length * (note[1] - '4');
        return 440f * MathF.Pow(2f, (float)semitones / Octave.Length);
    }

    /// <summary>
    /// Plays notes such as "C5 . G5" one step apart; a dot is a rest. Every second step is late by <paramref name="swing"/> steps.
    /// </summary>
    public static void Play(this Track track, Instrument instrument, string notes, float at, float step, float gain = 1f, float swing = 0f)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != Rest)
                instrument(track, at + step * (index + index % 2 * swing), Pitch(note), gain * track.Between(0.85f, 1f));
        }
    }

    public static void Marimba(Track track, float at, float hertz, float gain)
    {
        track.Ring(at, hertz, 1f, gain);
        track.Ring(at, 4f * hertz, 0.2f, 0.25f * gain);
        track.Ring(at, 9.2f * hertz, 0.04f, 0.05f * gain);
    }

    public static void Bell(Track track, float at, float hertz, float gain)
    {
        track.Ring(at, hertz, 1.8f, gain);
        track.Ring(at, 2f * hertz, 0.9f, 0.25f * gain);
        track.Ring(at, 5.4f * hertz, 0.15f, 0.08f * gain);
    }

    public static void Chime(Track track, float at, float hertz, float gain)
    {
        track.Ring(at, hertz, 0.3f, gain);
        track.Ring(at, 2.76f * hertz, 0.1f, 0.2f * gain);
    }

    /// <summary>A soft plucked string. Its overtones carry low notes on small speakers.</summary>
    public static void Pluck(Track track, float at, float hertz, float gain)
    {
        for (var harmonic = 1; harmonic <= 4; harmonic++)
            track.Ring(at, harmonic * hertz, 1.4f / MathF.Sqrt(harmonic), gain / MathF.Pow(harmonic, 1.6f), attack: 0.006f);
    }

    /// <summary>A slow swell of two slightly detuned tones.</summary>
    public static void Pad(Track track, float at, float hertz, float gain)
    {
        track.Ring(at, 0.999f * hertz, 5f, gain, attack: 0.6f);
        track.Ring(at, 1.001f * hertz, 5f, 0.5f * gain, attack: 0.6f);
    }
}
