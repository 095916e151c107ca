/*
 * Plays the game to two moments in separate folders, puts the preferences of one beside the save
 * of the other, and lets the bot play on from the mixture. PlayTo makes each folder's files in an
 * isolated run of its own, and a third run reads the result.
 */
using Tovrane.Game;
using Tovrane.Playtest;

namespace Tovrane.Tests.Playtest;

/// <summary>The save and the preferences are two files, and the game must go on whichever of them is the older.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// PlayTo stops on reaching this level, while the test demands a higher one, so even a save
    /// from LessonsOver has to make progress.
    /// </summary>
    private const int PastTheFirstLessons = 7;

    public enum Moment
    {
        NewGame,
        KennelPaid,
        SecondDog,
        LessonsOver,
    }

    [Theory]
    [InlineData(Moment.KennelPaid, Moment.NewGame)]
    [InlineData(Moment.NewGame, Moment.KennelPaid)]
    [InlineData(Moment.KennelPaid, Moment.SecondDog)]
    [InlineData(Moment.LessonsOver, Moment.NewGame)]
    [InlineData(Moment.NewGame, Moment.LessonsOver)]
    public void TheBotGoesOnFromASaveAndPreferencesOfDifferentMoments(Moment ofSave, Moment ofPreferences)
    {
        using var saved = new TempFolder();
        using var other = new TempFolder();
        var path = saved.Path;
        PlayTo(path, ofSave);
        PlayTo(other.Path, ofPreferences);
        // Both games have quit and been disposed by now. Overwriting is needed because the first
        // folder may hold preferences from its own run, and File.Copy would throw on them.
        File.Copy(Path.Combine(other.Path, Prefs.FileName), Path.Combine(path, Prefs.FileName), overwrite: true);

        Isolated.Run(() =>
        {
            using var game = new HeadlessGame(new HostOptions { DataPath = path });

            Assert.True(game.PlayUntil(() => TaskMgr.S.GetLevelNum() > PastTheFirstLessons, 900f), game.Bot.Describe());
            Assert.False(FirstLesson.IsUnfinished);
            Assert.Empty(game.Errors);
        });
    }

    private static void PlayTo(string path, Moment moment) => Isolated.Run(() =>
    {
        using var game = new HeadlessGame(new HostOptions { DataPath = path });
        // NewGame holds at once, and the last arm serves LessonsOver; a new moment needs an arm of
        // its own or it would be played to that point.
        Func<bool> isThere = moment switch
        {
            Moment.NewGame => () => true,
            Moment.KennelPaid => () => Shop.Data.IsIdUnLock(PublicData.TaskId),
            Moment.SecondDog => () => SpecialGuide.S.isCanTakeFood,
            _ => () => TaskMgr.S.GetLevelNum() >= PastTheFirstLessons,
        };

        Assert.True(game.PlayUntil(isThere, 900f), game.Bot.Describe());
        game.Host.Quit();
    });
}
