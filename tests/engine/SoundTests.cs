/*
 * Checks playback by running a test stage and pulling samples straight from the host's mixer.
 * Clips of one constant level let a sample's value tell which sources are heard and how loudly.
 * AddSource puts a source on a new node, where it starts without a call to Play, and Listen moves
 * playback on by the frames it mixes, so the order of calls matters. The wave file tests need no
 * stage and decode bytes that Wave builds.
 */
namespace Tovrane.Tests.Engine;

public class SoundTests
{
    private const int Rate = SoundMixer.SampleRate;

    [Fact]
    public void PlayingFollowsRealTimeAndPitchWithoutMakingSamples() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var wasMade = false;
        Time.Scale = 0f;
        var source = AddSource(new SoundSource { Clip = new SoundClip(2f, _ => wasMade = true), Pitch = 2f });
        // Two seconds of clip at pitch 2 last one real second, even at time scale 0. Played time
        // is 0.5 here, 0.9 after resuming and 1.1, past the end, at the last check; the 5 paused
        // seconds do not count.
        stage.Seconds(0.5f);
        source.Pause();
        stage.Seconds(5f);
        Assert.False(source.IsPlaying);

        source.Resume();
        stage.Seconds(0.4f);
        Assert.True(source.IsPlaying);
        stage.Seconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(wasMade);
    });

    [Fact]
    public void DisablingFadesOutAndEnablingStartsTheClipAgain() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var source = AddSource(new SoundSource { Clip = Level(0.8f, 100), Loops = true, Volume = 0.5f });
        Assert.All(Listen(1000), sample => Assert.Equal(0.4f, sample, 0.001f));

        source.Enabled = false;
        // Play must not revive a disabled source: the fade starts near 0.8 * 0.5 = 0.4, without a
        // jump, and ends at exactly 0.
        source.Play();
        var fading = Listen(1000);
        Assert.Equal(0.4f, fading[0], 0.01f);
        Assert.Equal(0f, fading[^1]);

        source.Enabled = true;
        stage.Seconds(3f);
        Assert.Equal(0.4f, Listen(10)[0], 0.001f);
    });

    [Fact]
    public void ScheduledLoopFollowsAnIntroWithoutAGap() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var intro = Level(0.25f, 700);
        AddSource(new SoundSource { Clip = intro });
        AddSource(new SoundSource { Clip = Level(0.5f, 100), Loops = true }).PlayAfter(intro.Length);

        // Two mixes of 512 put the join, frame 700, 188 frames into the second, so the loop must
        // start on the exact frame and not at the edge of a mix.
        float[] heard = [.. Listen(512), .. Listen(512)];
        Assert.All(heard[..700], sample => Assert.Equal(0.25f, sample, 0.001f));
        Assert.All(heard[700..], sample => Assert.Equal(0.5f, sample, 0.001f));
    });

    [Fact]
    public void FloodOfOneShotsNeitherClipsNorDrivesOutTheMusic() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var music = AddSource(new SoundSource { Clip = Level(0.2f, 100), Loops = true });
        var effects = AddSource(new SoundSource());
        for (var i = 0; i < 500; i++)
            effects.PlayOneShot(Level(0.9f, 100));

        // Two seconds outlast the 100-frame effects and leave the level time to recover, so the
        // last sample is the music alone.
        var heard = Listen(2 * Rate);
        Assert.Equal(SoundMixer.Ceiling, heard.Max());
        Assert.Equal(0.2f, heard[^1], 0.001f);
        Assert.True(music.IsPlaying);
    });

    [Fact]
    public void SynthesisedClipIsHeardFromItsBeginningOnceItIsMade() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        AddSource(new SoundSource { Clip = new SoundClip(100f, samples => samples[0] = 0.5f) });
        // Only the first sample is not silent, so it would be missed for good if playback moved on
        // while the clip was being made.
        stage.UntilBackground(() => Listen(16)[0] > 0.49f);
    });

    /// <summary>
    /// Each row holds one stereo frame of 0.5 and -0.5. Eight bits are unsigned around 128, so C0
    /// is (192 - 128) / 128 = 0.5; the wider sizes are signed and little-endian, and encoding 3 is
    /// floating point.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "C040")]
    [InlineData(1, 16, "004000C0")]
    [InlineData(1, 24, "0000400000C0")]
    [InlineData(3, 32, "0000003F000000BF")]
    public void WaveFilesOfEachSampleSizeDecode(int encoding, int bits, string samples)
    {
        var clip = WaveFile.Decode(Wave(encoding, bits, samples));
        Assert.Equal((2, 8000, 1), (clip.Channels, clip.SampleRate, clip.FrameCount));
        Assert.Equal([0.5f, -0.5f], clip.GetSamples().ToArray());
    }

    [Fact]
    public void CompressedOrHeadlessWaveFilesAreRefused()
    {
        Assert.Throws<InvalidDataException>(() => WaveFile.Decode(Wave(2, 16, "00000000")));
        var empty = Wave(1, 16, "");
        // Cuts the file at every possible length, down to nothing, so each header field is missing
        // or incomplete once.
        for (var length = 0; length < empty.Length; length++)
            Assert.Throws<InvalidDataException>(() => WaveFile.Decode(empty.AsSpan(0, length)));
    }

    private static SoundSource AddSource(SoundSource source) => new Node("Speaker").Add(source);

    private static SoundClip Level(float level, int frames) => new([.. Enumerable.Repeat(level, frames)]);

    /// <summary>The left channel of the next frames.</summary>
    private static float[] Listen(int frames)
    {
        var output = new float[frames * SoundMixer.Channels];
        Host.Current.Get<SoundMixer>().Mix(output);
        return [.. output.Where((_, index) => index % SoundMixer.Channels == 0)];
    }

    /// <summary>A stereo file at 8 kHz, with an odd-sized chunk to skip and a data size that overstates.</summary>
    internal static byte[] Wave(int encoding, int bits, string samples) =>
    [
        .. "RIFF\0\0\0\0WAVEnote"u8, 1, 0, 0, 0, 7, 0,
        .. "fmt "u8, 16, 0, 0, 0, (byte)encoding, 0, 2, 0, 0x40, 0x1F, 0, 0, 0, 0, 0, 0, 0, 0, (byte)bits, 0,
        .. "data"u8, 255, 255, 255, 255, .. Convert.FromHexString(samples),
    ];
}
