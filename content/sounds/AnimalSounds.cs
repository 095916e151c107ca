namespace Tovrane.Content;

/// <summary>Barks, mews and other voices. A <c>tone</c> above 1 makes a smaller animal.</summary>
internal static class AnimalSounds
{
    public static void Bark(Track track, float at, float tone)
    {
        track.Call(at, 0.16f, [330f * tone, 520f * tone, 430f * tone, 270f * tone], [600f, 1150f * tone, 850f, 500f], 0.8f, swell: 0.12f);
        track.Hiss(at, 1500f * tone, 700f, 0.13f, 2f, swell: 0.15f);
    }

    public static void BarkTwice(Track track, float tone)
    {
        Bark(track, 0f, tone);
        Bark(track, 0.21f, 1.08f * tone);
    }

    public static void Whine(Track track)
    {
        track.Call(0f, 0.2f, [820f, 1120f, 980f], [900f, 1100f], 0.08f, swell: 0.3f);
        track.Call(0.26f, 0.4f, [860f, 1200f, 1080f, 720f], [1100f, 800f], 0.08f, swell: 0.25f);
    }

    /// <summary>The mouth opens from "m" through "ee" and closes on "ow".</summary>
    public static void Mew(Track track, float tone)
    {
        ReadOnlySpan<float> pitches = [560f * tone, 780f * tone, 740f * tone, 520f * tone];
        track.Call(0f, track.Length, pitches, [700f, 2100f, 1600f, 1100f, 700f], 0.12f, swell: 0.3f);
    }

    /// <summary>A squeaky toy and a jingling ball, which suit whichever animal is playing.</summary>
    public static void Playing(Track track)
    {
        foreach (var (at, tone) in (ReadOnlySpan<(float, float)>)[(0f, 1f), (0.22f, 1.15f), (1.1f, 0.9f)])
            track.Call(at, 0.16f, [900f * tone, 1400f * tone, 1150f * tone], [1400f, 2200f], 0.1f, swell: 0.3f);

        track.Slide(0.6f, 180f, 420f, 0.16f, 1f);
        track.Play(Instruments.Chime, "A6 G6 A6", 0.62f, 0.07f, 0.3f);
        track.Slide(1.5f, 200f, 480f, 0.16f, 1f);
    }

    /// <summary>A sinking grumble and a huff.</summary>
    public static void Grumble(Track track)
    {
        track.Call(0f, 0.22f, [210f, 250f, 220f], [500f, 750f], 1f, swell: 0.2f);
        track.Call(0.24f, 0.42f, [200f, 185f, 125f], [750f, 420f], 1f, swell: 0.15f);
        track.Hiss(0.5f, 1400f, 600f, 0.22f, 1.5f, swell: 0.25f);
    }
}
