using System.Globalization;

namespace Brivo;

/// <summary>
/// Keeps the one record of a type for the whole run, and its file. A file that cannot be used is never overwritten: it is kept under
/// a backup name. Main thread only.
/// </summary>
public class DataClassHandler<T> where T : IDataClass, new()
{
    private const float AutoSaveSeconds = 180f;

    private static T? s_Data;
    private static string? s_FileNameKey;
    private static bool s_IsFileUnusable;
    private static bool s_AutoSave;
    private static int s_AutoSaveTimer;

    /// <summary>Whether the file is enciphered, and named by the hash of the type's name instead of the name.</summary>
    public static bool ENCRY { get; set; } = true;

    /// <summary>The record; null before <see cref="Load"/>.</summary>
    public static T data => s_Data!;

    /// <summary>The folder of the saves, which is created on first use.</summary>
    public static string persistentDataPath4Recorder => field ??= FilePath.GetPersistentPath("cache/");

    protected static string dataFilePath => field ??= GetDataFilePathByType(typeof(T)) + s_FileNameKey;

    /// <summary>Adds a text to the file's name. It counts only before the first load or save.</summary>
    public static void SetFileNameKey(string? key) => s_FileNameKey = key;

    public static string GetDataFilePathByType(Type type) =>
        persistentDataPath4Recorder + (ENCRY ? StableHash.Of(type.FullName).ToString(CultureInfo.InvariantCulture) : type.FullName);

    /// <summary>Reads the record, once. Without a usable file it starts as a new, dirty one.</summary>
    public static void Load()
    {
        if (s_Data is not null)
            return;

        s_Data = SerializeHelper.DeserializeJson<T>(dataFilePath, ENCRY);
        if (s_Data is null)
            StartAfresh();

        if (ERunner.Run(data.OnDataLoadFinish))
            return;

        StartAfresh();
        data.OnDataLoadFinish();
    }

    /// <summary>Writes the record when it is dirty or forced. After a failed write it stays dirty and the last good file stays.</summary>
    public static void Save(bool force = false)
    {
        if (s_Data is null || !(force || s_Data.GetIsDataDirty()))
            return;

        if (KeepUnusableFile() && SerializeHelper.SerializeJson(dataFilePath, s_Data, ENCRY))
            s_Data.ResetDataDirty();
    }

    /// <summary>Replaces the record by a new one, which the next save writes.</summary>
    public void ResetAsNew()
    {
        CreateEmpty();
        data.OnDataLoadFinish();
    }

    /// <summary>From now on saves a dirty record every three minutes, on pause and on quit.</summary>
    public void EnableAutoSave()
    {
        if (s_AutoSave)
            return;

        s_AutoSave = true;
        EventSystem.S.Register(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.Register(EngineEventID.OnApplicationQuit, OnAppQuit);
        s_AutoSaveTimer = Timer.S.Post2Really(OnAutoSaveTimer, AutoSaveSeconds, -1);
    }

    public void DisableAutoSave()
    {
        if (!s_AutoSave)
            return;

        s_AutoSave = false;
        EventSystem.S.UnRegister(EngineEventID.OnAfterApplicationPauseChange, OnAutoSaveChecker);
        EventSystem.S.UnRegister(EngineEventID.OnApplicationQuit, OnAppQuit);
        Timer.S.Cancel(s_AutoSaveTimer);
    }

    protected static void OnAutoSaveTimer(int tick) => Save();

    protected static void OnAutoSaveChecker(int key, params object[] args)
    {
        if (args is [true, ..])
            Save();
    }

    protected static void OnAppQuit(int key, params object[] args) => Save();

    private static void StartAfresh()
    {
        s_IsFileUnusable = File.Exists(dataFilePath);
        KeepUnusableFile();
        CreateEmpty();
    }

    private static void CreateEmpty()
    {
        s_Data = new T();
        s_Data.InitWithEmptyData();
        s_Data.SetDataDirty();
    }

    /// <summary>Moves an unusable file out of the way; false while it is still where a save would overwrite it.</summary>
    private static bool KeepUnusableFile()
    {
        s_IsFileUnusable = s_IsFileUnusable && File.Exists(dataFilePath) && !ERunner.Run(static () => AtomicFile.SetAside(dataFilePath));
        return !s_IsFileUnusable;
    }
}
