/*
 * Loads the game's data tables, both the shipped ones and small ones written inline, and checks
 * their rows, the lookups built on them and the errors logged. Three tests go through
 * LoadStartUpTables, which runs a TableModule until it reports that loading is finished; the
 * others hand text straight to a table's Parse or Reload. Rows and lookups are reached through
 * static members, so the tables are used inside Isolated.Run. In the inline tables a slash
 * separates lines and a comma columns, header first.
 */
using System.Text;
using Brivo;
using CsCheck;
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Tests.Framework;
using static Tovrane.Tests.Framework.ResStage;

namespace Tovrane.Tests.GameTables;

public class GameTableTests
{
    [Fact]
    public void TheShippedTablesLoadOnTheirThreadAndHaveTheColumnsOfTheirRows() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        AppSettings.Register(stage.Catalogue);
        var mainThread = Environment.CurrentManagedThreadId;
        var parsedInBackground = 0;
        // Only entries written off the test's own thread count, so a table parsed on the main
        // thread leaves the total short.
        EngineLog.Written += entry =>
        {
            if (entry.Message.StartsWith("Parse Success", StringComparison.Ordinal) && Environment.CurrentManagedThreadId != mainThread)
                parsedInBackground++;
        };

        LoadStartUpTables(stage);

        Assert.Equal(26, parsedInBackground);
        Assert.StartsWith("Resources/Audio/", TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON));
        foreach (var table in TableConfig.preLoadTableArray!)
        {
            // The row type is the last type argument of the class that declares the onParse
            // method; a handler declared in a non-generic class would throw here. TDMail below
            // lends only the method's name.
            var row = table.onParse!.Method.DeclaringType!.GenericTypeArguments[^1];
            var columns = typeof(AbstractTableRow<>).MakeGenericType(row).GetMethod(nameof(TDMail.GetFieldHeadIndex))!.Invoke(null, null);
            new DataStreamReader(FileMgr.S.ReadSync(TableHelper.GetTableFilePath(table.tableName)))
                .CheckFieldMatch((Dictionary<string, int>)columns!, table.tableName);
        }

        // Checked last, so that whatever the column check logs counts as well as the load's own
        // messages.
        Assert.Empty(stage.Errors.Concat(stage.Warnings));
    });

    [Fact]
    public void MissingFilesAreReportedAndLoadingStillFinishes() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        // One row is shipped and two lie in the persistent folder, so the count of 2 shows that
        // the persistent file replaces the shipped one.
        ShipTable("MapInfo", "MapId/1");
        AtomicFile.Write(FilePath.persistentDataPath4Res + "config/MapInfo.txt", Table("MapId/100/101"));

        LoadStartUpTables(stage);

        Assert.Equal(2, TDMapInfoTable.count);
        Assert.Contains("Can't Find File config/AreaInfo.txt", stage.Errors);
        Assert.Contains("Parse table error TDAreaInfo", stage.Errors);
        Assert.DoesNotContain("Parse table error TDlanguage", stage.Errors);
    });

    [Fact]
    public void GarbageInAnyTableEitherParsesOrIsReported()
    {
        // Tabs are listed three times to be drawn more often, which splits the text into more
        // columns. 9999999999 does not fit an int.
        string[] cells = ["\t", "\t", "\t", "\n", "\r", "1", "-7", "9999999999", "1|x", "{0}", "\0", "é", "2000_2_30", "GetMoney"];
        var pieces = Gen.Int[0, cells.Length - 1].Select(index => cells[index]);
        var body = Gen.OneOf(pieces.Array[0, 80].Select(parts => Encoding.UTF8.GetBytes(string.Concat(parts))), Gen.Byte.Array[0, 200]);
        var samples = body.Array[20].Single();

        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            AppSettings.Register(stage.Catalogue);
            LoadStartUpTables(stage);
            var tables = TableConfig.preLoadTableArray!;
            Directory.CreateDirectory(FilePath.persistentDataPath4Res + "config");

            foreach (var (index, garbage) in samples.Index())
            {
                foreach (var path in tables.Select(table => TableHelper.GetTableFilePath(table.tableName)))
                {
                    // Samples with an even index take 0 header lines, so garbage stands where the
                    // header belongs; odd ones keep the shipped header, so that garbage reaches
                    // the rows.
                    var header = File.ReadLines(FilePath.streamingAssetsPath + path).Take(index % 2 * DataStreamReader.SCHEME_ROW_LEN);
                    var start = Encoding.UTF8.GetBytes(string.Concat(header.Select(line => line + "\n")));
                    File.WriteAllBytes(FilePath.persistentDataPath4Res + path, [.. start, .. garbage]);
                }

                TableMgr.S.ReloadAll();
            }

            // A table must end every pass in a success or an error: 20 samples and the start-up
            // load make 21 outcomes per table, and a table skipped in silence would lower the
            // total.
            var outcomes = stage.Log.Count(entry => entry.Message.StartsWith("Parse Success", StringComparison.Ordinal)
                || entry.Message.StartsWith("Parse table error TD", StringComparison.Ordinal));
            Assert.Equal(tables.Length * (samples.Length + 1), outcomes);
        });
    }

    [Fact]
    public void TasksAndDecorationsAreIndexedAfreshByEachParse() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        TDTaskRewardInfoTable.Parse(Table("ID,TaskRewardId/500,20/501,0"));
        TDTaskInfoTable.Parse(Table("ID,RewardId,NeedType/1,10,GetMoney/2,20,GetMoney"));
        TDBuildSkinInfoTable.Parse(Table("SkinId,AnimalType,Star,SkinMoneyAdd/1,1,2,5"));

        TDTaskInfoTable.Reload(Table("ID,RewardId,NeedType/1,10,GetMoney/3,20,3"));
        TDBuildSkinInfoTable.Reload(Table("SkinId,AnimalType,Star,SkinMoneyAdd/1,1,2,8"));

        Assert.Equal(TaskNeedType.AreaUnlock, TDTaskInfoTable.GetData(3)!.needTypeEnum);
        // Reward 500 points to 20, which task 3 holds since the reload, where task 2 held it
        // before. 501 points to 0 and gives 0 without an error; 502 is not in the table and gives
        // 0 with the one error expected below.
        Assert.Equal([3, 0, 0], new[] { 500, 501, 502 }.Select(TDTaskRewardInfoTable.GetTaskLevel));
        Assert.Equal((8, 0), (TDBuildSkinInfoTable.GetBuffMoney(AnimalType.CAT, 2), TDBuildSkinInfoTable.GetBuffMoney(AnimalType.DOG, 2)));
        Assert.Equal(["未找到502对应的任务Lv,请检查表是否包含此ID"], stage.Errors);
        // The first bad row repeats reward 10, the second writes the type in the wrong case.
        // Either way the old rows 1 and 3 are gone, the bad row is already in the list when Parse
        // throws, and the row after it is not read.
        foreach (var badRow in new[] { "2,10,GetMoney", "2,20,getmoney" })
        {
            Assert.ThrowsAny<Exception>(() => TDTaskInfoTable.Parse(Table($"ID,RewardId,NeedType/1,10,GetMoney/{badRow}/3,30,GetMoney")));
            Assert.Equal([1, 2], TDTaskInfoTable.dataList.Select(row => row.iD));
        }
    });

    [Fact]
    public void AnUpgradeGivesTheValueOfItsLevelOrTheNearestItHas() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        TDNpcUpgradeInfoTable.Parse(Table(
            "ID,NeedCoins,NeedAds,Lv2Num,OwnerType/101,1|2|3,true|False|False,1.5|2|x,DOG/104,1,True,,DOG/201,1,True,9,CAT"));
        static float Value(AnimalType owner, NPCUpgradeInfoType kind, int level) =>
            TDNpcUpgradeInfoTable.GetShopUpgradeInfo(owner, kind, _ => level);

        // Level 3 of row 101 is an x, so it falls back to the 2 of level 2.
        Assert.Equal([1.5f, 2f, 2f], new[] { 1, 2, 3 }.Select(level => Value(AnimalType.DOG, NPCUpgradeInfoType.NPC_SPEED, level)));
        Assert.Equal(9f, Value(AnimalType.CAT, NPCUpgradeInfoType.NPC_SPEED, 1));
        Assert.Equal(99999f, Value(AnimalType.DOG, NPCUpgradeInfoType.NPC_PICK_MONEY, 1));
        Assert.Equal([true], TDNpcUpgradeInfoTable.GetData(104)!.NeedAdArr);
        Assert.Equal(["解析表TDNpcUpg", "解析表TDNpcUpg", "获取NPCUpgrad"], stage.Errors.Select(line => line[..11]));
    });

    [Fact]
    public void SpawnRatesAndOutfitsFollowTheLastCompletedTask() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        TDAnimalSpawnSpeedTable.Parse(Table("ID,RewardId,Type,SpawnInterval/1,0,DOG,20/2,5,DOG,12/3,0,CAT,18"));
        TDMailTable.Parse(Table("TaskId,IsNewSkin/2,1/4,0/6,TRUE"));

        Assert.Equal([20f, 12f], new[] { 4, 5 }.Select(task => TDAnimalSpawnSpeedTable.GetSpawnInterval(AnimalType.DOG, task)));
        Assert.Equal(15f, TDAnimalSpawnSpeedTable.GetSpawnInterval(AnimalType.UNICORN, 9));
        // A mail belongs to the task after the last completed one: row 2 counts from task 1 and
        // row 6 from task 5, so the skin number rises there. Likewise HasMail(3) finds row 4,
        // which brings no skin, and HasMail(4) finds no row 5.
        Assert.Equal([0, 1, 1, 2], new[] { 0, 1, 4, 5 }.Select(task => TDMailTable.GetSkinId(task)));
        Assert.Equal((true, false, false), (TDMailTable.HasMail(3), TDMailTable.HasNewSkin(3), TDMailTable.HasMail(4)));
    });

    private static void LoadStartUpTables(TestStage stage)
    {
        I18Mgr.S.Init();
        var module = new Node("Game").Add<Owner>().AddCom<TableModule>();
        stage.UntilBackground(() => module.isTableLoadFinish);
    }

    private sealed class Owner : AbstractModuleMgr;
}
