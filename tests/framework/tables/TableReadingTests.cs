/*
 * Checks how table files are split into rows and how the typed tables treat duplicates, unknown
 * values, missing keys and reloads. Most tests parse a small table made by the Table helper and
 * query the static table class, then compare the stage's errors and warnings. The language tests
 * add the choice of file and the race between shipped texts and a copy from the cloud. Since
 * tables and managers are static, each body runs in Isolated.Run.
 */
using System.Text;
using Brivo;
using Tovrane.Content;
using Tovrane.Game;
using static Tovrane.Tests.Framework.ResStage;

namespace Tovrane.Tests.Framework;

public class TableReadingTests
{
    /// <summary>
    /// The third line names the columns. The two lines above it must be present, but their content
    /// is not used to find the cells.
    /// </summary>
    private const string Header = "a\tb\nint\tint\nAreaId\tPrice\n";

    /// <summary>
    /// A last row without a line feed is not read, "5x" becomes 0, surplus cells are ignored, and
    /// columns may stand in any order. Text without a line feed gives no rows and no error. A row
    /// with too few cells stops the reading: row 1 stays, and row 3 after it is never reached.
    /// Missing header lines fail as well.
    /// </summary>
    [Theory]
    [InlineData(Header + "1\t5\n2\t6\n", "1:5 2:6", false)]
    [InlineData("\uFEFFa\tb\r\nint\tint\r\nAreaId\tPrice\r\n1\t5\r\n", "1:5", false)]
    [InlineData(Header + "1\t5\n2\t6", "1:5", false)]
    [InlineData(Header + "1\t5x\textra\n", "1:0", false)]
    [InlineData("a\tb\tc\n\t\t\nPrice\tOther\tAreaId\n5\tx\t1\n", "1:5", false)]
    [InlineData("no line feed", "", false)]
    [InlineData(Header + "1\t5\n2\n3\t7\n", "1:5", true)]
    [InlineData("\n", "", true)]
    [InlineData("a\nint\n", "", true)]
    public void AFileGivesItsRowsUpToTheFirstFailure(string file, string rows, bool fails) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        // Row 77 is there to be replaced. It would show up in the comparison if a reading, even a
        // failing one, left old rows behind.
        TDAreaInfoTable.Parse(Table("AreaId/77"));
        AtomicFile.Write(FilePath.streamingAssetsPath + "config/AreaInfo.txt", Encoding.UTF8.GetBytes(file));

        TableReadThreadWork.ReadSync(TDAreaInfoTable.Parse, "AreaInfo");

        Assert.Equal(rows, string.Join(' ', TDAreaInfoTable.dataList.Select(row => $"{row.areaId}:{row.price}")));
        Assert.Equal(fails ? "Parse table error TDAreaInfo" : null, stage.Errors.FirstOrDefault());
    });

    [Fact]
    public void TheFirstRowOfAKeyWinsAndAReloadLeavesTheOldListWhole() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        TDFloorInfoTable.Parse(Table("AreaId,NeedItemType/1,Key/1,Coin/2,key/3,7"));
        var before = TDFloorInfoTable.dataList;

        TDFloorInfoTable.Reload(Table("AreaId/9"));

        // The second row with id 1 was dropped, so three rows remain. "key" and "7" are not names
        // of the enumeration as written and fall back to Coin. The list fetched before the reload
        // still holds its rows, so code that is walking it is not disturbed.
        Assert.Equal([NeedItemType.Key, NeedItemType.Coin, NeedItemType.Coin], before.Select(row => row.itemType));
        Assert.Null(TDFloorInfoTable.GetData(1));
        // This table was never filled, and asking it for a key gives null without a warning.
        Assert.Null(TDAreaInfoTable.GetData(1));
        Assert.Equal(["Invaild,  TDFloorInfoTable Id already exists 1"], stage.Errors);
        Assert.Equal(["Can't find key 1 in TDFloorInfo"], stage.Warnings);
    });

    [Fact]
    public void ConstantsAreFoundByTheNamesOfAnEnumeration() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        TDConstTable.Parse(Table("Id,Key,Value/1,GAME_TIP_COST,0.5/1,SOUND_CANCEL,x"));
        // Until InitArrays has linked the names to the rows, a query returns its default.
        Assert.Equal(7, TDConstTable.QueryInt(ConstType.GAME_TIP_COST, 7));

        TDConstTable.InitArrays(typeof(ConstType));

        // Both rows share the id 1 and are still found, since constants go by Key. As an integer
        // 0.5 gives 0, not the default, and MAX has no row and so gives "none".
        Assert.Equal((0, 0.5f), (TDConstTable.QueryInt(ConstType.GAME_TIP_COST, 7), TDConstTable.QueryFloat(ConstType.GAME_TIP_COST)));
        Assert.Equal(("x", "none"), (TDConstTable.QueryString(ConstType.SOUND_CANCEL), TDConstTable.QueryString(ConstType.MAX, "none")));
        Assert.Null(TDConstTable.GetData(9));
        Assert.Equal(["Can't find key 9 in TDConst"], stage.Errors);
    });

    [Fact]
    public void ThePromotedAppsLeaveOutThisOneAndPreferTheLocalName() => Isolated.Run(() =>
    {
        using var stage = new ResStage(language: SystemLanguage.French);
        I18Mgr.S.Init();
        TDAppConfigTable.Parse(Table($"Id,Value/{App.Identifier},Android/b,Universal/c,iOS/b.name,Farm/b.name_fr,Ferme/b.desc,Cows"));

        var other = Assert.Single(TDAppConfigTable.GetExtensionConfigList());

        // This app and b remain, while the iOS entry c is left out. The promoted list then drops
        // this app too.
        Assert.Equal(2, TDAppConfigTable.GetConfigHandlerList().Count);
        // The French name wins over b.name, the description has no French row and falls back to
        // b.desc, and a missing icon is empty.
        Assert.Equal(("Ferme", "Cows", ""), (other.name, other.desc, other.icon));
    });

    /// <summary>
    /// A stored 14 beats the device's English, while -1 leaves the choice to the device. Chinese
    /// gets its own prefix but the plain file, as only a French one is shipped here.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 14, "fr", "language_fr")]
    [InlineData(SystemLanguage.Unknown, -1, "en", "language")]
    [InlineData(SystemLanguage.ChineseSimplified, -1, "zh", "language")]
    [InlineData(SystemLanguage.ChineseTraditional, -1, "tw", "language")]
    public void TheStoredLanguageOrElseTheDevicesChoosesTheFile(SystemLanguage device, int stored, string prefix, string file) =>
        Isolated.Run(() =>
        {
            using var stage = new ResStage(language: device);
            ShipTable("language_fr", "Id,Value");
            // Has to be set before Init, which reads it.
            Prefs.SetInt(I18Mgr.LAN_KEY, stored);

            I18Mgr.S.Init();

            Assert.Equal((prefix, file), (I18Mgr.S.langugePrefix, TDLanguageTable.GetLanguageMetaData().tableName));
        });

    [Theory]
    [InlineData("Id,Value")]
    [InlineData("Key,Key")]
    [InlineData(",")]
    [InlineData("Text,Id,Note")]
    public void TextsAreTheSecondCellWhateverTheColumnsAreCalled(string names) => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        TDLanguageTable.Parse(Table(names + "/Hi,{0} there {1},x/Odd,100{x}% {0},x"));

        Assert.Equal("you there 2", TDLanguageTable.GetFormat("Hi", "you", 2));
        // With an argument missing or a placeholder that cannot be formatted, the raw text comes
        // back instead of an exception.
        Assert.Equal(("{0} there {1}", "100{x}% {0}"), (TDLanguageTable.GetFormat("Hi", "you"), TDLanguageTable.GetFormat("Odd", 5)));

        // A row with no second cell still counts and gives an empty text.
        TDLanguageTable.Parse(Table("Id/Hi"));
        Assert.Equal(("", 1), (TDLanguageTable.Get("Hi"), TDLanguageTable.count));
        Assert.Empty(stage.Warnings);
    });

    [Fact]
    public void ASoundCloudCopyWinsOverTheShippedTextsAndABadOneChangesNothing() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        CommonPanels.Register(stage.Catalogue);
        var label = UIMgr.S.uiRoot.hideRoot.Translated("Hi");
        ShipTable("language", "Id,Value/Hi,shipped");
        using var mayParse = new System.Threading.ManualResetEventSlim();
        // Holds the batch until mayParse is set, so the cloud copy arrives before the shipped
        // texts are parsed. They must then not overwrite it.
        var slowTable = new TDTableMetaData(_ => mayParse.Wait(), "language");
        ResMgr.S.PostRoutine(TableMgr.S.ReadAll([slowTable, TDLanguageTable.metaData], null));

        TDLanguageTable.OnGetCloudTextSuccess(Encoding.UTF8.GetString(Table(@"Any,Name/Hi,two\nlines {0}")));
        mayParse.Set();
        stage.UntilBackground(() => !TableMgr.S.isLoading);
        stage.Frames();
        // The last reply has a good row before the short one. Its "half" must not appear, so a
        // copy is accepted whole or not at all.
        foreach (var reply in new[] { "", "<html>\n", Encoding.UTF8.GetString(Table("Id,Value/Hi,half/Short")) })
            TDLanguageTable.OnGetCloudTextSuccess(reply);

        Assert.Equal("two\nlines 1.5", TDLanguageTable.GetFormat("Hi", 1.5f));
        // The key NULL gives an empty text without a warning, while an unknown key is returned as
        // it is and reported.
        Assert.Equal(("", "Missing"), (TDLanguageTable.Get("NULL"), TDLanguageTable.Get("Missing")));
        // The label sits under hideRoot, so translation reaches what is hidden too, and the
        // written \n has become a real line feed.
        Assert.Equal("two\nlines {0}", label.Text);
        Assert.Equal(3, stage.Errors.Length);
        Assert.Equal(["Can't find key Missing in TDLanguage"], stage.Warnings);
    });
}
