/*
 * Compose walks the bar table once and lays each bar's melody, bass, pad, chords and shaker on the
 * track at its index times the bar length, then adds the echoes. Sounds takes Seconds as the
 * clip's length, so the loop closes on a bar line. The parts are strings for Instruments.Play,
 * where each token is one step, so a melody needs eight tokens to fill its bar.
 */
using static Tovrane.Content.Instruments;

namespace Tovrane.Content;

/// <summary>The shop's tune: a lightly swung stroll in C major, twice through on the marimba and then a bridge on bells.</summary>
internal static class Music
{
    private const float Eighth = 0.3f;
    private const int EighthsInBar = 8;
    private const float Bar = EighthsInBar * Eighth;
    private const float Swing = 0.18f;
    private const float Strum = 0.014f;
    private const int FirstBridgeBar = 16;

    /// <summary>
    /// Static fields are set from top to bottom, so the chords must stay above s_Bars, which would
    /// otherwise hold nulls.
    /// </summary>
    private static readonly Chord s_C = new("C3", "G2", "G3 C4 E4");
    private static readonly Chord s_Dm = new("D3", "A2", "A3 D4 F4");
    private static readonly Chord s_Em = new("E2", "B2", "G3 B3 E4");
    private static readonly Chord s_F = new("F2", "C3", "A3 C4 F4");
    private static readonly Chord s_G = new("G2", "D3", "G3 B3 D4");
    private static readonly Chord s_Am = new("A2", "E2", "A3 C4 E4");

    private static readonly (Chord Chord, string Melody)[] s_Bars =
    [
        (s_C, "E5 . G5 E5 C5 . D5 E5"),
        (s_Am, "A4 . C5 . E5 . . ."),
        (s_F, "F5 . A5 F5 C5 . D5 E5"),
        (s_G, "D5 . B4 . G4 . . ."),
        (s_C, "E5 . G5 E5 C5 . E5 G5"),
        (s_Am, "A5 . G5 . E5 . C5 ."),
        (s_Dm, "D5 . F5 E5 D5 . A4 C5"),
        (s_G, "B4 . D5 . G5 . . ."),

        (s_C, "E5 . G5 E5 C5 . D5 E5"),
        (s_Am, "A4 . C5 . E5 . . ."),
        (s_F, "F5 . A5 F5 C5 . D5 E5"),
        (s_G, "D5 . G5 . B5 . . ."),
        (s_F, "A5 . C6 A5 F5 . G5 A5"),
        (s_C, "G5 . E5 . C5 . E5 ."),
        (s_G, "D5 . F5 E5 D5 . B4 ."),
        (s_C, "C5 . . . . . . ."),

        (s_F, "A5 . . . G5 . F5 ."),
        (s_G, "G5 . . D5 . . G5 ."),
        (s_Em, "G5 . . . E5 . B4 ."),
        (s_Am, "C5 . . E5 . . A5 ."),
        (s_Dm, "F5 . . . E5 . D5 ."),
        (s_Em, "E5 . . G5 . . B5 ."),
        (s_F, "A5 . G5 . F5 . E5 ."),
        (s_G, "D5 . . . G4 . B4 D5"),
    ];

    /// <summary>
    /// 24 bars of 2.4 seconds make 57.6 seconds.
    /// </summary>
    public static float Seconds => s_Bars.Length * Bar;

    public static void Compose(Track track)
    {
        foreach (var (index, (chord, melody)) in s_Bars.Index())
        {
            var at = index * Bar;
            var isBridge = index >= FirstBridgeBar;
            track.Play(isBridge ? Bell : Marimba, melody, at, Eighth, isBridge ? 0.7f : 1f, Swing);
            track.Play(Pluck, $"{chord.Root} . . {chord.Root} {chord.Fifth} . . .", at, Eighth, 0.6f, Swing);
            // A step of 0 starts the three notes together. They ring for 5 seconds, well into the
            // following bars.
            track.Play(Pad, chord.Notes, at, 0f, isBridge ? 0.22f : 0.12f);
            if (isBridge)
            {
                // The chord's three notes fill steps 1 to 3 and 5 to 7, so a chord of another size
                // would shift the second group.
                track.Play(Marimba, $". {chord.Notes} . {chord.Notes}", at, Eighth, 0.3f, Swing);
            }
            else
            {
                track.Play(Pluck, chord.Notes, at + 2 * Eighth, Strum, 0.2f);
                track.Play(Pluck, chord.Notes, at + 6 * Eighth, Strum, 0.2f);
            }

            Shake(track, at);
        }

        // The echoes copy what the track holds by now, so this must follow the last note.
        track.AddRoom(0.18f);
    }

    private static void Shake(Track track, float at)
    {
        // The swing matches that of Play: step 1 falls at 0.354 seconds instead of 0.3. Steps 2
        // and 6 are accented.
        for (var i = 0; i < EighthsInBar; i++)
            track.Hiss(at + Eighth * (i + i % 2 * Swing), 5500f, 4500f, 0.07f, i % 4 == 2 ? 0.14f : 0.06f, swell: 0.25f);
    }

    private sealed record Chord(string Root, string Fifth, string Notes);
}
