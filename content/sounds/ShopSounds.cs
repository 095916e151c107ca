/*
 * Each method composes one effect by adding slides, rings, hisses and notes to the track that
 * Sounds hands it. Gains only balance the parts against each other, since Track.Finish later
 * scales the whole to the peak set in Sounds. Start times are counted from the start of the clip,
 * and whatever runs past the end is dropped unless the clip loops. Where there are echoes, AddRoom
 * comes last so that it catches every note.
 */
using static Tovrane.Content.Instruments;

namespace Tovrane.Content;

/// <summary>The sounds of buttons, money, rewards and work. Their notes are in the key of the music.</summary>
internal static class ShopSounds
{
    public static void Click(Track track)
    {
        track.Slide(0f, 520f, 880f, 0.06f, 1f);
        track.Ring(0f, Pitch("G6"), 0.04f, 0.2f);
    }

    public static void PickUp(Track track)
    {
        track.Slide(0f, 260f, 780f, 0.11f, 1f);
        track.Slide(0.05f, 700f, 1170f, 0.08f, 0.35f);
    }

    public static void Coins(Track track, string notes) => track.Play(Chime, notes, 0f, 0.055f);

    public static void Pay(Track track)
    {
        track.Slide(0f, 900f, 620f, 0.04f, 0.5f);
        // Called directly, the chime skips the slight random change of loudness that Play gives
        // each note. It would ring for 0.3 seconds, but the clip of 0.2 cuts it short.
        Chime(track, 0f, Pitch("E6"), 1f);
    }

    public static void Unlock(Track track)
    {
        track.Slide(0f, 160f, 480f, 0.14f, 1.4f);
        track.Play(Marimba, "G4 C5 E5 G5", 0.06f, 0.075f);
        // The bells enter where a fifth marimba note would fall: 0.06 + 4 * 0.075 = 0.36.
        track.Play(Bell, "C6 E6", 0.36f, 0.02f, 0.5f);
        track.AddRoom(0.2f);
    }

    public static void LevelUp(Track track)
    {
        track.Play(Marimba, "C5 E5 G5 C6 . G5 C6", 0f, 0.09f);
        // The chord lands with the last C6, which is step 6: 6 * 0.09 = 0.54.
        track.Play(Pluck, "C4 E4 G4", 0.54f, 0.012f, 0.4f);
        track.Play(Chime, "E6 G6 C7", 0.62f, 0.07f, 0.4f);
        track.AddRoom(0.2f);
    }

    public static void Boost(Track track)
    {
        // A swell of 0.6 makes the rush loudest at 0.36 seconds, between the last marimba note at
        // 0.3 and the bells at 0.42.
        track.Hiss(0f, 600f, 4000f, 0.6f, 0.6f, swell: 0.6f);
        track.Play(Marimba, "C5 D5 E5 G5 A5 C6", 0f, 0.06f, 0.7f);
        track.Play(Bell, "G5 C6 E6", 0.42f, 0.03f, 0.6f);
        track.AddRoom(0.2f);
    }

    public static void OpenChest(Track track)
    {
        track.Slide(0f, 240f, 130f, 0.09f, 1.2f);
        track.Slide(0.1f, 200f, 620f, 0.16f, 1f);
        track.Play(Chime, "C6 E6 G6 A6 C7 G6 C7", 0.22f, 0.06f, 0.6f);
        track.AddRoom(0.25f);
    }

    public static void Skates(Track track)
    {
        track.Hiss(0f, 500f, 3000f, 0.4f, 1f, swell: 0.4f);
        track.Slide(0.1f, 400f, 1200f, 0.3f, 0.4f);
    }

    public static void Step(Track track, float at, bool isLeft)
    {
        var hertz = isLeft ? 230f : 270f;
        track.Slide(at, hertz, 0.55f * hertz, 0.07f, 1f);
        track.Hiss(at, 5f * hertz, 3f * hertz, 0.04f, 0.8f);
    }

    public static void Walk(Track track)
    {
        Step(track, 0f, isLeft: true);
        // Half the length puts the same gap before and after this step, so the loop keeps an even
        // pace: 0.3 seconds in a clip of 0.6.
        Step(track, track.Length / 2f, isLeft: false);
    }

    /// <summary>Spray and rising bubbles.</summary>
    public static void Shower(Track track)
    {
        // Bursts of 0.5 seconds start every 0.1, so about five overlap. On a looping track the
        // last ones also cover the start.
        for (var at = 0f; at < track.Length; at += 0.1f)
            track.Hiss(at, track.Between(1500f, 3800f), track.Between(1500f, 3800f), 0.5f, 0.3f, swell: 0.4f);

        // The gaps come from the same random sequence as the noise above, so an added or removed
        // draw changes all the bubbles after it.
        for (var at = 0f; at < track.Length; at += track.Between(0.04f, 0.14f))
        {
            var hertz = track.Between(400f, 1100f);
            track.Slide(at, hertz, 1.7f * hertz, track.Between(0.04f, 0.08f), track.Between(0.2f, 0.7f));
        }
    }

    /// <summary>Blades that slide shut and click.</summary>
    public static void Scissors(Track track)
    {
        foreach (var at in (ReadOnlySpan<float>)[0f, 0.2f, 0.6f, 0.8f, 1f])
        {
            track.Hiss(at, 2500f, 5500f, 0.08f, 0.6f, swell: 0.7f);
            // The click comes just after the hiss peaks, at 0.7 * 0.08 = 0.056 seconds.
            track.Ring(at + 0.065f, track.Between(2900f, 3200f), 0.06f, 0.5f);
            track.Slide(at + 0.065f, 1300f, 800f, 0.02f, 0.7f);
        }
    }
}
