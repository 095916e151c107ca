/*
 * Plays clips through the game's audio manager and the framework's, which share a class name and
 * so need the aliases, and checks timing, muting, reuse and release. CreateStage supplies the
 * 3-second clips that the expected times are built on. Play calls return an id, through which
 * tests pause, stop or look up the AudioUnit and its source; -1 means that nothing was started.
 * Loading and playback move on only when the stage runs frames or seconds. The clip set test uses
 * neither manager.
 */
using FrameworkAudio = Brivo.AudioMgr;
using GameAudioMgr = Tovrane.Game.AudioMgr;

namespace Tovrane.Tests.Framework;

public class AudioMgrTests
{
    [Fact]
    public void APausedSoundEndsAfterTheTimeItHadLeftEvenWhenMuted() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        var audio = GameAudioMgr.S;
        audio.isSoundEnable = false;
        var endedAt = 0f;

        var id = audio.PlaySound("Long", callBack: _ => endedAt = Time.RealNow);
        stage.Seconds(1f);
        // Muting silences the source but keeps the unit, whose remaining time still has to run
        // down.
        Assert.False(GameAudioMgr.AudioUnit.GetAudioUnitByID(id)!.audioSource!.IsPlaying);
        audio.Pause(id);
        stage.Seconds(10f);
        audio.Resume(id);
        stage.Seconds(3f);

        // One second played, ten paused and the two left of a 3-second clip make 13; the callback
        // is expected 0.2 seconds after that, give or take 0.06.
        Assert.Equal(13.2f, endedAt, 0.06f);
        // The unit has ended and is gone, so there is nothing left to stop.
        Assert.False(audio.Stop(id));
        // The default of 1 makes the check fail if turning sound off had stored nothing.
        Assert.Equal(0, Prefs.GetInt(GameAudioMgr.SOUND_STATE_RECORD_KEY, 1));
    });

    [Fact]
    public void EachSwitchSilencesOnlyItsOwnManagersUnitsOfItsKind() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        var musicId = GameAudioMgr.S.PlayBg("Long");
        // The order is game music, game sound, framework sound; the lists of flags below follow
        // it.
        SoundSource[] sources =
        [
            GameAudioMgr.AudioUnit.GetAudioUnitByID(musicId)!.audioSource!,
            GameAudioMgr.AudioUnit.GetAudioUnitByID(GameAudioMgr.S.PlaySound("Long"))!.audioSource!,
            FrameworkAudio.AudioUnit.GetAudioUnitByID(FrameworkAudio.S.PlaySound("Resources/Audio/Long"))!.audioSource!,
        ];
        stage.Frames(2);
        Assert.All(sources, source => Assert.True(source.IsPlaying));

        FrameworkAudio.S.isSoundEnable = false;
        Assert.Equal([true, true, false], sources.Select(source => source.IsPlaying));
        GameAudioMgr.S.isMusicEnable = false;
        Assert.Equal([false, true, false], sources.Select(source => source.IsPlaying));
        GameAudioMgr.S.isMusicEnable = true;
        // Turning music off kept the unit, so asking for the same clip returns the old id instead
        // of starting a second one.
        Assert.Equal(musicId, GameAudioMgr.S.PlayBg("Long"));
        Assert.True(sources[0].IsPlaying);
    });

    [Fact]
    public void SingleSoundsShareOrReplaceTheirUnitAndSurplusSourcesGo() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        var audio = GameAudioMgr.S;

        var first = audio.PlaySoundSingleton("Long", replace: false);
        // Without replace, a second request is refused while the first still plays. PlaySoundShoot
        // instead hands back the running unit, and replace: true starts a new one with a higher
        // id.
        Assert.Equal(-1, audio.PlaySoundSingleton("Long", replace: false));
        Assert.Equal(first, audio.PlaySoundShoot("Long"));
        Assert.True(audio.PlaySoundSingleton("Long", replace: true) > first);
        for (var i = 0; i < 8; i++)
            audio.PlaySound("Long");

        // Four seconds outlast the 3-second clips, so all the sounds have ended. Of the sources
        // they used, five are kept for reuse and the rest are removed.
        stage.Seconds(4f);
        Assert.Equal(5, audio.Node.GetAll<SoundSource>().Count);
        Assert.True(audio.PlaySoundSingleton("Long", replace: false) > 0);
    });

    [Fact]
    public void MusicStartedByTheEndOfTheLastPlaysOn() => Isolated.Run(() =>
    {
        using var stage = CreateStage();

        // The next music starts from inside the callback of the one that is ending, so clearing up
        // the old music must not stop or forget the new.
        GameAudioMgr.S.PlayBg("Intro", loop: false, _ => GameAudioMgr.S.PlayBg("Long"));
        stage.Seconds(10f);

        var unit = GameAudioMgr.AudioUnit.GetAudioUnitByID(GameAudioMgr.S.GetBGID())!;
        // Intro takes about 3 of the 10 seconds. The 7 left hold two full passes of Long, with a
        // third under way.
        Assert.Equal(("Long", 2), (unit.audioName, unit.playCount));
    });

    [Fact]
    public void ABadClipReleasesItsUnitAndLoader() => Isolated.Run(() =>
    {
        using var stage = CreateStage();
        stage.Catalogue.Add("Text", () => new TextAsset(""));

        // The first two names are refused at once. The next two, a text asset and a missing one,
        // are given to the loader, and their units must be gone some frames later.
        Assert.Equal(-1, GameAudioMgr.S.PlaySound("../None"));
        Assert.Equal(-1, FrameworkAudio.S.PlaySound("no prefix"));
        int[] ids = [FrameworkAudio.S.PlaySound("Resources/Text"), FrameworkAudio.S.PlaySound("Resources/None")];
        stage.Frames(3);

        Assert.All(ids, id => Assert.False(FrameworkAudio.S.Stop(id)));
        // A failed load has to give back its loader and its resource as well as its unit.
        Assert.Equal((0, 0), (Brivo.ResLoader.activeResLoaderCount, Brivo.ResMgr.S.totalResCount));
        Assert.Contains("Asset Is Invalid AudioClip:../None", stage.Errors);
        Assert.Contains("Asset Is Invalid AudioClip:Resources/Text", stage.Errors);
    });

    [Fact]
    public void AClipSetKeepsOneClipOfANameAndSortsByTheTrailingNumber() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var set = new Brivo.AudioClipData();
        Assert.Null(set.GetRandomClip());
        // The second "step_10" is dropped, which leaves four clips.
        foreach (var name in new[] { "step_10", "bark", "a_step_2", "step_10", "step_1" })
            set.AddAudioClip(new SoundClip([0f]) { Name = name });

        set.SortAsFileName();

        // The trailing numbers 1, 2 and 10 decide, where a plain text sort would put "a_step_2"
        // first. "bark" has no number and stands second, as it did before the sort.
        Assert.Equal(["step_1", "bark", "a_step_2", "step_10"], set.audioClipList.Select(clip => clip.Name));
        Assert.Same(set.GetAudioClip(1), set.Find("bark"));
        // With even odds, the chance that 100 draws miss one of the four clips is about 4 ×
        // 0.75^100, or roughly one in 10^12.
        Assert.Equal(4, Enumerable.Range(0, 100).Select(_ => set.GetRandomClip()).Distinct().Count());
        set.ClearAllData();
        Assert.Null(set.Find("bark"));
    });

    /// <summary>
    /// Names other than Long and Intro give null, which is how a missing clip is played out.
    /// </summary>
    private static TestStage CreateStage()
    {
        var stage = new TestStage();
        stage.Catalogue.AddFolder("Audio/", name => name is "Long" or "Intro" ? new SoundClip(3f, _ => { }) : null);
        return stage;
    }
}
