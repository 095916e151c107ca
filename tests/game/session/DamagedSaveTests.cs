/*
 * Feeds damaged save and preference files to the game and checks that whatever the damage did not
 * touch survives. The property tests draw their input from the generators of DamagedSave: the
 * first deserializes saves in memory beside one booted stage, the others go through StartFrom,
 * which writes both files to a temporary folder and boots a game on them. Two more tests use fixed
 * input to pin down exact repairs, warnings and the placing of level records. A cut save must
 * yield no data and one exception, while lesser damage is repaired value by value.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Brivo;
using CsCheck;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

public sealed class DamagedSaveTests
{
    [Fact]
    public void EveryDamagedSaveLoadsWithWhatItsChangesLeftAlone() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        // The samples share the stage above, so they run on one thread, and each must take the
        // exceptions it caused or they would count against a later sample.
        DamagedSave.Gen.Sample(damaged =>
        {
            var loaded = SerializeHelper.DeserializeJson<GameData>(new MemoryStream(Encipher(damaged.Json)), encrypt: true);
            // This holds both ways: a cut file must give null, and a file that is damaged but not
            // cut must still give an object.
            Assert.Equal(damaged.IsCut, loaded is null);
            if (loaded is null)
            {
                Assert.Single(stage.TakeExceptions());
                return;
            }

            // The stage booted with its own data, so the steps that finish a loaded save are
            // called here by hand, before the comparison.
            loaded.OnDataLoadFinish();
            LockMgr.RegisterLocks(loaded);
            damaged.AssertKept(loaded);
        }, iter: Count(2000), threads: 1, print: damaged => damaged.ToString());
    });

    /// <summary>
    /// Each sample boots its own game inside StartFrom, so two threads can share the work, and far
    /// fewer samples are tried than in memory.
    /// </summary>
    [Fact]
    public void ADamagedSaveStartsTheShop() =>
        DamagedSave.Gen.Sample(damaged => StartFrom(damaged.Point, damaged.Json, damaged.Touched, damaged.IsCut, isPreferences: false),
            iter: Count(16), threads: 2, print: damaged => damaged.ToString());

    /// <summary>
    /// The damage lies in the preferences alone, so the list of touched save values is empty and
    /// the save has to come through as a whole.
    /// </summary>
    [Fact]
    public void DamagedPreferencesStartTheShop() =>
        DamagedSave.PreferencesGen.Sample(damaged => StartFrom(damaged.Point, damaged.Json, [], damaged.IsCut, isPreferences: true),
            iter: Count(8), threads: 2, print: damaged => damaged.ToString());

    [Fact]
    public void TheFaultsOnceFoundInSavesCostOnlyThemselves() => Isolated.Run(() =>
    {
        var (save, preferences) = DamagedSave.Original("campaign-20");
        var shop = save["levelDatas"]![0]!;
        // The nulls go in front of and between real entries, so the comparison with the original
        // below also shows that dropping them leaves the others in order.
        shop["lockInfos"]!.AsArray().Insert(0, null);
        shop["floorLockInfos"]!.AsArray().Insert(3, null);
        shop["NpcUpgradeLvs"]!.AsArray().Insert(0, null);
        save["levelDatas"]!.AsArray().Insert(1, null);
        // 1L << 40 is 1099511627776, beyond the 2147483647 that an Int32 holds. It is expected to
        // be capped, whereas the text "many" on the next line has no usable number and gives way
        // to the default 0.
        save["playerMoney"] = 1L << 40;
        save["TaskTempCount"] = "many";
        save["levelIndex"] = 1;
        using var folder = new TempFolder();
        using var stage = StageWith(folder.Path, save.ToJsonString(), preferences.ToJsonString());

        stage.Boot();

        // The original is fetched again because the edits above changed the first copy in place.
        var original = DamagedSave.Original("campaign-20").Save;
        Assert.Equal((int.MaxValue, 0, 0), (Shop.Data.playerMoney, Shop.Data.TaskTempCount, Shop.Data.levelIndex));
        Assert.Equal(original["CompletedTaskIdList"]!.AsArray().Select(id => (int)id!), Shop.Data.CompletedTaskIdList);
        Assert.Equal(
            original["levelDatas"]!.AsArray().SelectMany(level => level!["lockInfos"]!.AsArray()).Select(info => info!.ToJsonString()),
            Shop.Data.levelDatas.SelectMany(level => level.lockInfos).Select(info => JsonSerializerText(info)));
        // Repairs of single values do not set the file aside; that is kept for a file that cannot
        // be read at all.
        Assert.False(File.Exists(SaveFile.PathIn(App.DataPath) + ".damaged-1"));
        // The order is asserted too. It differs from the order of the edits above, and levelIndex
        // comes last, after the list it points into. Indexes in the paths count the entries of the
        // damaged file, nulls included.
        Assert.Equal(
            [
                "Repaired GameData.TaskTempCount: \"many\" is no Int32; the default stays",
                "Repaired GameData.playerMoney: 1099511627776 is no whole Int32; 2147483647 taken",
                "Repaired GameData.levelDatas[0].lockInfos[0]: null is no LockInfo; dropped",
                "Repaired GameData.levelDatas[0].floorLockInfos[3]: null is no FloorLockInfo; dropped",
                "Repaired GameData.levelDatas[0].NpcUpgradeLvs[0]: null is no NpcLevelUpData; dropped",
                "Repaired GameData.levelDatas[1]: null is no LevelData; dropped",
                "Repaired GameData.levelIndex: 1 names no open level; the game starts on 100",
            ],
            stage.Warnings.Where(line => line.StartsWith("Repaired", StringComparison.Ordinal)));

        // The records are compared as text, so the names and order of these members must match the
        // lock records in the save.
        static string JsonSerializerText(LockInfo info) => new JsonObject
        {
            ["LockID"] = info.LockID,
            ["CurMoney"] = info.CurMoney,
            ["MaxMoney"] = info.MaxMoney,
        }.ToJsonString();
    });

    [Fact]
    public void EachLevelsRecordFindsItsPlaceAndTheGameStartsOnAnOpenLevel() => Isolated.Run(() =>
    {
        // Expected lists level:LastUnlockId for each level, then the start index. Of two records
        // for one level, the one already in that level's place wins: 101 twice keeps the second,
        // 100 twice the first. Level 7 is unknown and is dropped, a missing level starts with 0,
        // and index 1 stands only where level 101 is marked as unlocked.
        using var stage = new GameStage().Boot();
        (string Json, string Expected)[] cases =
        [
            ("""[{"level":101,"LastUnlockId":1},{"level":100,"LastUnlockId":2}],"levelIndex":1""", "100:2 101:1 at 0"),
            ("""[{"level":101,"LastUnlockId":1},{"level":101,"LastUnlockId":2}]""", "100:0 101:2 at 0"),
            ("""[{"level":100,"LastUnlockId":1},{"level":100,"LastUnlockId":2},{"level":101,"LastUnlockId":3}]""", "100:1 101:3 at 0"),
            ("""[{"level":7,"LastUnlockId":1},{"level":101,"LastUnlockId":3,"isSceneUnLock":true}],"levelIndex":1""", "100:0 101:3 at 1"),
            ("""[],"levelIndex":5""", "100:0 101:0 at 0"),
            ("""[{"level":100,"LastUnlockId":1}],"levelIndex":-3""", "100:1 101:0 at 0"),
        ];

        foreach (var (json, expected) in cases)
        {
            // The case is spliced in behind levelDatas, so it can close the array and go on with
            // levelIndex as a further member.
            using var file = new MemoryStream(Encoding.UTF8.GetBytes($$"""{"levelDatas":{{json}}}"""));
            var loaded = SerializeHelper.DeserializeJson<GameData>(file, encrypt: false)!;
            loaded.OnDataLoadFinish();

            var levels = string.Join(' ', loaded.levelDatas.Select(level => $"{level.level}:{level.LastUnlockId}"));
            Assert.Equal(expected, $"{levels} at {loaded.levelIndex}");
        }
    });

    /// <summary>How many damaged files a run tries; the variable of the property tests asks for another number.</summary>
    private static long Count(long usual) =>
        long.TryParse(Environment.GetEnvironmentVariable("CsCheck_Iter"), CultureInfo.InvariantCulture, out var asked) ? asked : usual;

    /// <summary>
    /// The enciphered text is stored as UTF-8, the form that DeserializeJson reads when encrypt is
    /// true.
    /// </summary>
    private static byte[] Encipher(string json) =>
        Encoding.UTF8.GetBytes(EncryptUtil.AesStr(json, SaveCipherSettings.S.KeyText, SaveCipherSettings.S.IvText));

    /// <summary>A game whose data folder holds these files, written as they are.</summary>
    private static GameStage StageWith(string folder, string save, string preferences)
    {
        File.WriteAllText(Path.Combine(folder, Prefs.FileName), preferences);
        var stage = new GameStage(folder);
        // The preferences lie in the data folder itself, but the save may lie deeper, so its
        // folder is created first. The stage is returned unbooted, with both files in place for
        // the caller's Boot.
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFile.PathIn(folder))!);
        File.WriteAllBytes(SaveFile.PathIn(folder), Encipher(save));
        return stage;
    }

    private static void StartFrom(string point, string json, string[] touched, bool isCut, bool isPreferences) => Isolated.Run(() =>
    {
        var (save, preferences) = DamagedSave.Original(point);
        // The partner file comes undamaged from the same point, so a failure can be traced to the
        // one damaged file.
        var (saveText, preferencesText) = isPreferences ? (save.ToJsonString(), json) : (json, preferences.ToJsonString());
        using var folder = new TempFolder();
        using var stage = StageWith(folder.Path, saveText, preferencesText);
        var damagedFile = isPreferences ? Path.Combine(App.DataPath, Prefs.FileName) : SaveFile.PathIn(App.DataPath);

        stage.Boot();

        Assert.Equal(isCut, File.Exists(damagedFile + ".damaged-1"));
        // Only a cut save has its exception counted; for cut preferences the test asks just for
        // the file set aside.
        if (isCut && !isPreferences)
            Assert.Single(stage.TakeExceptions());

        new DamagedSave(point, json, [], touched, isCut, isPreferences).AssertKept(Shop.Data);

        // The shop goes on, with its staff and customers.
        stage.Seconds(3f);
    });
}
