/*
 * Register gives the catalogue a factory for each sound, under the Audio/ folder. The factory
 * hands SoundClip a callback that wraps the samples in a Track, runs a compose method from Music,
 * ShopSounds or AnimalSounds, and then has Finish set the loudness. Length and composition belong
 * together: a sound that does not loop loses whatever is composed beyond its length, and some
 * methods place their parts by the track's length.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>Every sound of the game: its name, its length, how loud it is beside the others, and the code that makes it.</summary>
public static class Sounds
{
    public const string Folder = "Audio/";

    public static void Register(AssetCatalogue catalogue)
    {
        // The tune is registered under a plain and a numbered name, each with its own factory, so
        // a change to its settings has to be made twice.
        Add("BGM", Music.Seconds, 0.6f, Music.Compose, loops: true);
        Add(NameOf(GameAudio.Bgm), Music.Seconds, 0.6f, Music.Compose, loops: true);

        Add(NameOf(GameAudio.Click), 0.08f, 0.3f, ShopSounds.Click);
        Add(NameOf(GameAudio.PickUpItem), 0.15f, 0.35f, ShopSounds.PickUp);
        // The second chime starts at 0.055 seconds and rings for 0.3, which just fits. The
        // three-note coins below end at 0.41 of their 0.42 seconds.
        Add(NameOf(GameAudio.PickUpMoney), 0.36f, 0.2f, track => ShopSounds.Coins(track, "G6 C7"));
        Add(NameOf(GameAudio.SendMoney), 0.2f, 0.18f, ShopSounds.Pay);
        Add(NameOf(GameAudio.Unlock), 1.6f, 0.5f, ShopSounds.Unlock);
        Add(NameOf(GameAudio.LvUp), 1.6f, 0.55f, ShopSounds.LevelUp);
        Add(NameOf(GameAudio.VipDay), 1.8f, 0.5f, ShopSounds.Boost);
        Add(NameOf(GameAudio.OpenBox), 1.1f, 0.4f, ShopSounds.OpenChest);
        Add(NameOf(GameAudio.WearShoes), 0.45f, 0.35f, ShopSounds.Skates);
        Add(NameOf(GameAudio.WalkLeft), 0.09f, 0.1f, track => ShopSounds.Step(track, 0f, isLeft: true));
        Add(NameOf(GameAudio.WalkRight), 0.09f, 0.1f, track => ShopSounds.Step(track, 0f, isLeft: false));
        Add(NameOf(GameAudio.Walk), 0.6f, 0.1f, ShopSounds.Walk, loops: true);
        Add(NameOf(GameAudio.Shower), 3f, 0.32f, ShopSounds.Shower, loops: true);
        Add(NameOf(GameAudio.HairCat), 1.4f, 0.32f, ShopSounds.Scissors, loops: true);
        Add("audio_coinsget1", 0.42f, 0.25f, track => ShopSounds.Coins(track, "C6 E6 G6"));
        Add("audio_coinsget2", 0.42f, 0.25f, track => ShopSounds.Coins(track, "D6 G6 A6"));
        Add("audio_coinsget3", 0.42f, 0.25f, track => ShopSounds.Coins(track, "E6 G6 C7"));

        // The last part ends at 1.66 seconds, which leaves a short pause before the loop repeats.
        Add(NameOf(GameAudio.CatTalk), 2f, 0.25f, AnimalSounds.Playing, loops: true);
        Add(NameOf(GameAudio.AnimalAngry), 0.75f, 0.45f, AnimalSounds.Grumble);
        Add(NameOf(GameAudio.DogNeedEat), 0.4f, 0.4f, track => AnimalSounds.BarkTwice(track, 0.9f));
        Add(NameOf(GameAudio.DogNeedDrink), 0.68f, 0.2f, AnimalSounds.Whine);
        Add("DogHold0", 0.18f, 0.42f, track => AnimalSounds.Bark(track, 0f, 1f));
        Add("DogHold1", 0.4f, 0.42f, track => AnimalSounds.BarkTwice(track, 1.2f));
        Add("DogHold2", 0.18f, 0.42f, track => AnimalSounds.Bark(track, 0f, 1.45f));
        Add("DogHold3", 0.18f, 0.42f, track => AnimalSounds.Bark(track, 0f, 0.8f));
        // A mew stretches over its whole track, so these lengths set how long the cat cries. Barks
        // have a fixed length: BarkTwice ends at 0.37 seconds.
        Add("CatHold0", 0.55f, 0.3f, track => AnimalSounds.Mew(track, 1f));
        Add("CatHold1", 0.32f, 0.3f, track => AnimalSounds.Mew(track, 1.3f));
        Add("CatHold2", 0.7f, 0.3f, track => AnimalSounds.Mew(track, 0.85f));
        Add("CatHold3", 0.42f, 0.3f, track => AnimalSounds.Mew(track, 1.15f));

        void Add(string name, float seconds, float peak, Action<Track> compose, bool loops = false) =>
            catalogue.Add(Folder + name, () => new SoundClip(seconds, samples =>
            {
                var track = new Track(samples, loops);
                compose(track);
                // This must come last, as it measures the loudest sample and scales that to the
                // peak. Anything added later would be neither scaled nor faded.
                track.Finish(peak);
            }));
    }

    /// <summary>
    /// A member Click with the value 7 would give "7_Click", so renaming or renumbering a member of
    /// GameAudio also changes the name its sound is registered under.
    /// </summary>
    private static string NameOf(GameAudio sound) => $"{(int)sound}_{sound}";
}
