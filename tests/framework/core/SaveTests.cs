/*
 * Checks that saved data survives restarts, failed writes and damaged files, and that the binary
 * index reader and the preference-backed record store keep their formats. Most tests load and save
 * a Purse through the static DataClassHandler, then read the file back with SerializeHelper to see
 * what is on disk and not what is in memory. The stage must exist before a path or the data is
 * used, and Load comes before Save.
 */
using Brivo;

namespace Tovrane.Tests.Core;

public class SaveTests
{
    private static Purse Data => DataClassHandler<Purse>.data;
    private static string SavePath => DataClassHandler<Purse>.GetDataFilePathByType(typeof(Purse));

    [Fact]
    public void FileNameAndCipherStayWhatExistingSavesRelyOn() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        Assert.Equal(-985112063, StableHash.Of("Tovrane.Game.GameData"));

        DataClassHandler<Purse>.Load();
        DataClassHandler<Purse>.Save();

        // The file is named by a hash of the type's full name, so renaming or moving a data class
        // would leave its old save unfound.
        var path = Path.Combine(App.DataPath, "cache", $"{StableHash.Of(typeof(Purse).FullName)}");
        // The exact text also depends on the field's name and its starting value of 10, so
        // changing Purse changes it too.
        Assert.Equal("YeQjcm+LW1LM3YivV0J8f79madcBn4fPBh2GdhMumq8=", File.ReadAllText(path));
    });

    [Theory]
    [InlineData("timer")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void AutoSavedChangeSurvivesARestart(string trigger)
    {
        // The folder outlives both runs below. The first plays the session and the second the
        // restart, so the value can pass between them only through the disk.
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var stage = new TestStage(path);
            _ = Application.S;
            DataClassHandler<Purse>.Load();
            new DataClassHandler<Purse>().EnableAutoSave();
            // The change is not marked as dirty here, and auto-save must pick it up all the same.
            Data.playerMoney = 77;
            // Neither 179 seconds nor the notice of a return from pause may write the file. The
            // timer case then reaches 181 seconds, so the save falls between the two.
            stage.Seconds(179f);
            EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, false);
            Assert.False(File.Exists(SavePath));

            if (trigger == "timer")
                stage.Seconds(2f);
            else if (trigger == "pause")
                stage.Host.SetPaused(true);
            else
                stage.Host.Quit();
        });
        Isolated.Run(() =>
        {
            using var stage = new TestStage(path);
            DataClassHandler<Purse>.Load();
            Assert.Equal(77, Data.playerMoney);
            Assert.False(Data.GetIsDataDirty());
        });
    }

    [Fact]
    public void FailedWriteLeavesTheLastSaveAndIsRetried() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        DataClassHandler<Purse>.Load();
        DataClassHandler<Purse>.Save();
        // A directory at the temporary path makes the write fail before the real save is touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        Data.playerMoney = 99;
        Data.SetDataDirty();
        DataClassHandler<Purse>.Save();
        Assert.Single(stage.TakeExceptions());
        // The flag has to stay set after a failure, since the second Save below is expected to
        // write without a new call to SetDataDirty.
        Assert.True(Data.GetIsDataDirty());
        Assert.Equal(10, SerializeHelper.DeserializeJson<Purse>(SavePath, true)!.playerMoney);

        obstacle.Delete();
        DataClassHandler<Purse>.Save();
        Assert.Equal(99, SerializeHelper.DeserializeJson<Purse>(SavePath, true)!.playerMoney);
    });

    /// <summary>
    /// The first two texts cannot be read as an encrypted save. Null keeps the properly written
    /// file, whose playerMoney of -1 is readable but refused by OnDataLoadFinish.
    /// </summary>
    [Theory]
    [InlineData("YeQjcm+LW1LM3YivV0J8", true)]
    [InlineData("{\"playerMoney\":5}", true)]
    [InlineData(null, false)]
    public void UnusableSaveIsKeptBesideEarlierBackups(string? garbage, bool isUnreadable) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        SerializeHelper.SerializeJson(SavePath, new Purse { playerMoney = -1 }, true);
        var damaged = garbage ?? File.ReadAllText(SavePath);
        File.WriteAllText(SavePath, damaged);
        // Backup number 1 is taken, so the damaged file must go to number 2 and leave the earlier
        // one alone.
        File.WriteAllText(SavePath + ".damaged-1", "earlier");

        DataClassHandler<Purse>.Load();
        DataClassHandler<Purse>.Save();

        Assert.Single(stage.TakeExceptions());
        Assert.Equal(isUnreadable, stage.Warnings.Contains("DeserializeJson Failed!"));
        Assert.Equal(10, SerializeHelper.DeserializeJson<Purse>(SavePath, true)!.playerMoney);
        Assert.Equal("earlier", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-2"));
    });

    [Fact]
    public void MissingCipherSettingsDoNotCostTheSave() => Isolated.Run(() =>
    {
        // Pointing the content path at the data folder leaves the cipher settings unfound. That
        // says nothing against the save itself, so Load throws instead of starting afresh, and
        // even a forced Save must not overwrite the file.
        using var stage = new TestStage(configure: options => options with { ContentPath = options.DataPath });
        File.WriteAllText(SavePath, "a sound save");

        Assert.ThrowsAny<IOException>(DataClassHandler<Purse>.Load);
        DataClassHandler<Purse>.Save(force: true);

        Assert.Equal("a sound save", File.ReadAllText(SavePath));
    });

    [Fact]
    public void BinaryReaderBuildsIndexRecordsAndNothingElse() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        static AssetDataPackage.SerializeData? Read(ReadOnlySpan<byte> bytes) =>
            SerializeHelper.DeserializeBinary(new MemoryStream([.. bytes]));

        Assert.Equal("k", Read("""{"m_Key":"k","m_ABUnitArray":[],"m_AssetDataArray":[],"m_BuildTime":1}"""u8)?.m_Key);
        Assert.Null(Read("""{"$type":"System.Diagnostics.Process"}"""u8));
        Assert.Null(Read([0, 1, 0, 0, 255]));

        Assert.Equal(["DeserializeBinary Failed!", "DeserializeBinary Failed!"], stage.Warnings);
        Assert.Single(stage.TakeExceptions());
    });

    [Fact]
    public void RecordStoreKeepsItsCellsInOnePreference() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // A cell is a key and a value split at the first colon, so k holds "x:y". "broken" has no
        // colon and is gone after the next save.
        Prefs.SetString("DataRecord", "|k:x:y|broken|word:true");
        DataRecord.S.AddInt("a", 5);
        DataRecord.S.AddInt("a", 1);
        DataRecord.S.SetBool("b", true);
        DataRecord.S.SetFloat("f", 1.5f);
        DataRecord.S.Save();
        // Reading the preference again makes the checks below see stored text, not cells still in
        // memory.
        DataRecord.S.Init();

        Assert.Equal("|k:x:y|word:true|a:6|b:1|f:1.5", Prefs.GetString("DataRecord"));
        Assert.Equal(("x:y", 6, 1.5f), (DataRecord.S.GetString("k"), DataRecord.S.GetInt("a"), DataRecord.S.GetFloat("f")));
        // The default of true applies to absent keys; a stored word that is not a number counts as
        // false.
        Assert.False(DataRecord.S.GetBool("word", true));
        Assert.Equal(3, DataRecord.S.GetInt("absent", 3));
    });

    private sealed class Application : AbstractApplicationMgr<Application>;

    private sealed class Purse : IDataClass
    {
        public int playerMoney = 10;

        public Purse() => SetDirtyRecorder(new DataDirtyRecorder());

        public override void OnDataLoadFinish() => ArgumentOutOfRangeException.ThrowIfNegative(playerMoney);
    }
}
