/*
 * Checks when the save is written, what it contains, and how the game starts from saves that are
 * old, partial, damaged or left at another time. The tests boot a GameStage inside Isolated; those
 * about a restart run one isolated game after another on the folder in m_Folder, so the later game
 * takes its state from disk. SaveFile reads or replaces the file directly, while Shop.Data shows
 * the state of the running game.
 */
using System.Text.Json.Nodes;
using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share this
    /// folder.
    /// </summary>
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void ANewGameStartsCleanlyAndItsSaveHasTheKnownShape() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        // Losing the focus makes the game write its save, which the next line reads back.
        stage.Host.SetFocus(false);
        var save = SaveFile.Read(App.DataPath);

        Assert.Empty(stage.Errors);
        // KeysOf joins the names in file order, so a member that is renamed, added, removed or
        // moved fails here. A renamed member would no longer match the saves that players already
        // have.
        Assert.Equal(
            "IsSound IsBgm IsShock CompletedTaskIdList TaskTempCount CoinKey totalPlayTime lastTaskCompleteTime lastPlayTimeString "
            + "vibrateFlag playerMoney tempPlayerMoney IsVipFirst IsSpeedFirst IsBoxFirst IsSkatingFirst levelIndex levelDatas "
            + "UnlockBuildSkinIds buildSkinData",
            KeysOf(save));
        Assert.Equal("LockID CurMoney MaxMoney needItemType", KeysOf(save["levelDatas"]![0]!["floorLockInfos"]![0]!));
        Assert.Equal("Length buildSkinDataList", KeysOf(save["buildSkinData"]!));

        static string KeysOf(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));
    });

    /// <summary>
    /// A new game has 10 coins and the test adds 500. So 510 in the file means that the moment
    /// caused a write, and 10 that the file is still the one from before.
    /// </summary>
    [Theory]
    [InlineData("focus", 510)]
    [InlineData("pause", 510)]
    [InlineData("quit", 510)]
    [InlineData("minute", 510)]
    [InlineData("nothing", 10)]
    public void TheSaveIsWrittenWhenThePlayerLeavesAndEveryMinute(string moment, int coins) => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        Shop.Data.AddMoney(500);

        // 61 seconds pass the one-minute mark, while one second stays well short of it.
        stage.Seconds(moment == "minute" ? 61f : 1f);
        // In the other cases this reports focus gained and no pause. Neither may write, as the
        // "nothing" case shows.
        stage.Host.SetFocus(moment != "focus");
        stage.Host.SetPaused(moment == "pause");
        if (moment == "quit")
            stage.Host.Quit();

        Assert.Equal(coins, (int)SaveFile.Read(App.DataPath)["playerMoney"]!);
    });

    /// <summary>
    /// Each save holds 777 coins, the progress that must survive. Around it the cases vary: members
    /// left out, an unknown member, a time that is no number, null lists, only one of the levels,
    /// the upgrade 101 listed twice, and a levelIndex beyond the two levels.
    /// </summary>
    [Theory]
    [InlineData("""{"playerMoney":777}""")]
    [InlineData("""{"playerMoney":777,"gone":1,"lastPlayTimeString":"soon","UnlockBuildSkinIds":[1001,9001],"buildSkinData":{}}""")]
    [InlineData("""{"playerMoney":777,"levelDatas":[{"level":101,"lockInfos":null}],"CompletedTaskIdList":null}""")]
    [InlineData("""{"playerMoney":777,"levelDatas":[{"level":100,"NpcUpgradeLvs":[{"ID":101,"Level":99},{"ID":101,"Level":2}]}]}""")]
    [InlineData("""{"playerMoney":777,"levelIndex":2,"buildSkinData":{"buildSkinDataList":[{}]}}""")]
    public void AnOldOrPartialSaveLoadsWithItsProgress(string json) => Isolated.Run(() =>
    {
        using var stage = new GameStage();
        SaveFile.Write(App.DataPath, json);
        // The run goes on past the first minute, so the timed save of the repaired data is
        // exercised as well.
        stage.Boot().Seconds(61f);

        Assert.Equal(777, Shop.Data.playerMoney);
        Assert.Equal([LevelIds.Shop, LevelIds.Farm], Shop.Data.levelDatas.Select(level => level.level));
        // The lookup must hold eight upgrades for each level: those missing from the file are
        // filled in, and an ID listed twice counts once.
        Assert.All(Shop.Data.levelDatas, level => Assert.Equal(8, level.GetNpcUpgradeLvDic().Count));
    });

    [Fact]
    public void ADamagedSaveIsKeptAndTheNewGameBeginsWithItsFirstLesson()
    {
        var path = m_Folder.Path;
        Isolated.Run(() =>
        {
            // With tasks 1 and 2 done the first lesson counts as done. This gives the last
            // assertion its meaning, since the lesson can only be open again if the progress is
            // gone.
            using var stage = new GameStage(path).Boot(save => save.CompletedTaskIdList.AddRange([1, 2]));
            Assert.True(SpecialGuideType.SpGuide_First.IsDone());
            stage.Host.Quit();
        });
        File.WriteAllText(SaveFile.PathIn(path), "damaged");

        Isolated.Run(() =>
        {
            using var stage = new GameStage(path).Boot();

            Assert.Single(stage.TakeExceptions());
            // The unreadable text must survive under the new name, because the new game goes on to
            // use the save's own path.
            Assert.Equal("damaged", File.ReadAllText(SaveFile.PathIn(path) + ".damaged-1"));
            Assert.False(SpecialGuideType.SpGuide_First.IsDone());
        });
    }

    [Fact]
    public void ASaveChangedBeforeTheShopIsBuiltStartsAsItDoesFromItsFile()
    {
        var path = m_Folder.Path;
        var prepared = Isolated.Get(() =>
        {
            using var stage = new GameStage(path).Boot(save =>
            {
                save.CompletedTaskIdList.AddRange([1, 2]);
                // With the lists emptied, the start itself has to put back the breeds that cost
                // nothing.
                save.levelDatas.ForEach(level => level.AnimalUnLockSkins.Clear());
            });
            stage.Host.Quit();
            return Progress();
        });

        Isolated.Run(() =>
        {
            using var stage = new GameStage(path).Boot();
            var freeBreeds = TDAnimalSkinInfoTable.dataList.Where(row => row.price == 0).Select(row => row.skinId).Order();
            // Task 3 comes next after 1 and 2, two tasks fewer are left, the lesson is done, and
            // the breeds are those priced 0. Without this check, two starts that went wrong in the
            // same way would still compare equal below.
            Assert.Equal($"3 {TDTaskInfoTable.count - 2} True {string.Join(' ', freeBreeds)}", prepared);
            Assert.Equal(prepared, Progress());
        });

        // The skin IDs are sorted, so the order within the levels does not affect the comparison.
        static string Progress() => string.Join(' ', [
            TaskMgr.S.GetCurTask()?.iD, TaskMgr.S.NoCompleteTask.Count, SpecialGuideType.SpGuide_First.IsDone(),
            .. Shop.Data.levelDatas.SelectMany(level => level.AnimalUnLockSkins).Select(skin => skin.ID).Order()]);
    }

    [Theory]
    [InlineData("AreaInfo")]
    [InlineData("TaskInfo")]
    [InlineData("NpcUpgradeInfo")]
    [InlineData("BuildSkinInfo")]
    public void AStartWithoutATableNamesItAndDestroysNothing(string table)
    {
        var path = m_Folder.Path;
        Isolated.Run(() =>
        {
            // The callback changes tasks, locks, skins, an upgrade and money, so a start that
            // wipes any of these shows up when the files are compared.
            using var stage = new GameStage(path).Boot(save =>
            {
                save.CompletedTaskIdList.AddRange([1, 2]);
                save.SetLockInfo(PublicData.TaskId, 0, 0);
                save.UnlockBuildSkin(AnimalType.DOG, 1002);
                save.EquipSkin(AnimalType.DOG, BuildSkinType.WallAndFloor, 1002);
                save.levelDatas[0].NpcUpgradeLvs![0].Level = 2;
                save.AddMoney(500);
            });
            stage.Host.Quit();
        });

        Isolated.Run(() =>
        {
            using var content = ShippedFilesWithout($"{table}.txt");
            using var stage = new GameStage(path, options => options with { ContentPath = content.Path });
            // Taken from disk before the game starts. The forced save further down then writes out
            // whatever the crippled start made of the data.
            var before = Progress();
            // The stage is stepped until the tables are loaded, without Boot, since this start
            // need not reach a working shop.
            stage.UntilBackground(() => TableMgr.S.isPreloadFinished);
            stage.Seconds(5f);
            PlayerInfoMgr.Save(force: true);

            // The shop need not work without its table.
            stage.TakeExceptions();
            // Later errors may follow from the first, so only the first has to name the missing
            // table.
            Assert.Equal($"Can't Find File config/{table}.txt", stage.Errors[0]);
            Assert.Equal(before, Progress());

            string Progress()
            {
                var save = SaveFile.Read(path).AsObject();
                // The play time and the time of the last play move on in a running game, so they
                // are left out of the comparison.
                save.Remove(nameof(GameData.totalPlayTime));
                save.Remove(nameof(GameData.lastPlayTimeString));
                return save.ToJsonString();
            }
        });
    }

    [Fact]
    public void AFullDiskLeavesTheLastSaveAndTheNextWriteCatchesUp() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        // A save is written by way of this scratch path, so blocking it makes the write fail while
        // the last good save stays untouched.
        var scratchFile = SaveFile.PathIn(App.DataPath) + ".tmp";
        Shop.Data.AddMoney(500);

        // Nothing can be written where a folder is in the way.
        Directory.CreateDirectory(scratchFile);
        PlayerInfoMgr.Save();
        Assert.Single(stage.TakeExceptions());
        Assert.Equal(10, (int)SaveFile.Read(App.DataPath)["playerMoney"]!);

        Directory.Delete(scratchFile);
        // The data has not changed since the failed attempt, yet this call must write. A failed
        // save must therefore not count as done.
        PlayerInfoMgr.Save();
        Assert.Equal(510, (int)SaveFile.Read(App.DataPath)["playerMoney"]!);
    });

    [Theory]
    [InlineData(2, true)]
    [InlineData(-2, false)]
    public void TimeAwayIsRewardedUnlessTheClockWasSetBack(int hoursLater, bool isRewarded)
    {
        var path = m_Folder.Path;
        Isolated.Run(() => new GameStage(path).Boot(save => save.CompletedTaskIdList.AddRange([1, 2, 3, 4, 5])).Dispose());

        Isolated.Run(() =>
        {
            using var stage = new GameStage(path, options => options with { StartUtc = options.StartUtc.AddHours(hoursLater) });
            // Read before Boot, because the running game replaces the stamp.
            var left = long.Parse((string)SaveFile.Read(path)["lastPlayTimeString"]!, null);
            stage.Boot().Seconds(2f);

            Assert.Equal(isRewarded, GameStage.IsOpen(UIID.OfflinePanel));
            // With the clock two hours back, the stamp may be neither later nor earlier than
            // before, so it must stay the same. Were it to follow the clock back, setting the
            // clock right again would count as time away.
            Assert.Equal(isRewarded, Shop.Data.GetLastPlayStamp() > left);
            Assert.True(Shop.Data.GetLastPlayStamp() >= left);
        });
    }

    [Fact]
    public void CoinsNeverWrapRound() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        // Added to the 10 coins of a new game, this would wrap to a negative number in plain Int32
        // arithmetic; the total must stop at int.MaxValue.
        Shop.Data.AddMoney(int.MaxValue);
        Shop.Data.AddTempMoney(int.MaxValue);
        Shop.Data.AddTempMoney(1);

        Assert.Equal((int.MaxValue, int.MaxValue), (Shop.Data.playerMoney, Shop.Data.tempPlayerMoney));
    });

    [Fact]
    public void TheSwitchesSilenceTheGameAndAreRemembered()
    {
        var path = m_Folder.Path;
        Isolated.Run(() =>
        {
            using var stage = new GameStage(path).Boot(save => save.CompletedTaskIdList.Add(1));
            Assert.True(IsAudible(stage));
            UIMgr.S.OpenPanel(UIID.SettingPanel);
            // The first two items are the switches for music and sound, as the second game
            // confirms; the vibration switch is left on.
            foreach (var item in stage.Panel<SettingPanel>(UIID.SettingPanel)._items[..2])
                stage.Tap(item.Get<Button>()!);

            stage.Seconds(2f);
            Assert.False(IsAudible(stage));
            stage.Host.Quit();
        });
        Isolated.Run(() =>
        {
            using var stage = new GameStage(path).Boot();
            Assert.Equal((false, false, true), (Shop.Data.IsBgm, Shop.Data.IsSound, Shop.Data.IsShock));
            Assert.False(IsAudible(stage));
        });

        static bool IsAudible(GameStage stage)
        {
            // A sound is started first, so that silence means muting and not merely that nothing
            // was due to play. The search covers all sound sources, music included.
            CustomAudioMgr.PlayAudio(GameAudio.Unlock, false);
            stage.Seconds(0.3f);
            return Scenes.FindComponents<SoundSource>().Exists(source => source is { IsPlaying: true, IsMuted: false, Volume: > 0f });
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void PlayBeginsOnceWhetherTheLogoEndsFirstOrLast(float logoSeconds) => Isolated.Run(() =>
    {
        using var stage = new GameStage();
        // The duration is set on the loaded panel before Boot, so the logo of this start uses it.
        // The check of RealNow confirms that the game did not cut the logo short.
        Assets.Load<Node>("UI/Panels/LogoPanel/LogoPanel")!.Get<LogoPanel>()!.m_ShowTime = logoSeconds;
        stage.Boot();

        Assert.True(Time.RealNow > logoSeconds);
        // If play began twice, there would be a second player in the scene.
        Assert.Single(Scenes.FindComponents<PlayerCtr>());
        Assert.Empty(stage.Errors);
    });

    private static TempFolder ShippedFilesWithout(string fileName)
    {
        var copy = new TempFolder();
        // BaseDirectory ends with a separator, so joining the folder name directly gives a valid
        // path.
        var shipped = new[] { "config", "fonts", "icons", "panels", "settings" }
            .SelectMany(folder => Directory.GetFiles(AppContext.BaseDirectory + folder, "*", SearchOption.AllDirectories));
        // The file is left out by name alone, in whichever folder it lies. Relative paths are
        // kept, so the copy can stand in as ContentPath; the caller disposes it.
        foreach (var file in shipped.Where(file => Path.GetFileName(file) != fileName))
        {
            var target = new FileInfo(Path.Combine(copy.Path, Path.GetRelativePath(AppContext.BaseDirectory, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }
}
