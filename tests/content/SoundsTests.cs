/*
 * Loads each sound by the name the game uses and checks its samples for loudness and for a clean
 * end.
 */
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Content;

public class SoundsTests
{
    [Fact]
    public void EverySoundThatTheGameNamesIsAudibleAndEndsWithoutAClick() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        Sounds.Register(stage.Catalogue);
        // Enum sounds are named by number and name joined with an underscore; the numbered
        // families start at 0 for holds and at 1 for coins.
        string[] names =
        [
            "BGM",
            .. Enum.GetValues<GameAudio>().Select(sound => $"{(int)sound}_{sound}"),
            .. Enumerable.Range(0, 4).SelectMany(number => new[] { $"DogHold{number}", $"CatHold{number}" }),
            .. Enumerable.Range(1, 3).Select(number => $"audio_coinsget{number}"),
        ];

        Assert.All(names, name =>
        {
            var clip = Assets.Load<SoundClip>("Audio/" + name);
            Assert.NotNull(clip);
            var samples = clip.GetSamples().ToArray();
            // The lower bound catches a silent clip, the upper one keeps the peak well below full
            // scale.
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.7f);

            // The step from the end to the start is the seam of a loop; for any other sound, both must be silent.
            var usualStep = Enumerable.Range(1, 20).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
            // With a usual step of 0.01 near the end, the seam may jump by 0.021; after a silent
            // tail, by only 0.001.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, 2f * usualStep + 0.001f);
        });
        Assert.True(Assets.Load<SoundClip>("Audio/BGM")!.Length >= 45f);
    });
}
