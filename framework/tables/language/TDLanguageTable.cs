using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Brivo;

/// <summary>The texts of the current language. Everything that the player reads passes through here.</summary>
public class TDLanguageTable() : AbstractTable<TDLanguageTable, string, TDLanguage>("language")
{
    private const string CloudFileSuffix = ".txt";

    /// <summary>The file of the current language, or the neutral one when it has none. A cloud copy may replace it later.</summary>
    public static TDTableMetaData GetLanguageMetaData()
    {
        var name = TableHelper.FormatTableName(metaData.tableName, I18Mgr.S.langugePrefix);
        if (AppConfig.S.isCloudLanguage)
            CloudMgr.S.GetCloudTextRes(name + CloudFileSuffix, OnGetCloudTextSuccess, OnGetCloudError);

        return FileMgr.S.FileExists(TableHelper.GetTableFilePath(name)) ? new TDTableMetaData(Parse, name) : metaData;
    }

    /// <summary>The text of a key. An unset key gives ""; a missing one is logged and gives the key itself.</summary>
    public static string Get(string? key) => key is not null && Helper.IsConfigStringValid(key) ? GetData(key)?.value ?? key : "";

    /// <summary>The text filled with the arguments as a log line is; a text that they do not fit is shown as it stands.</summary>
    public static string GetFormat(string? key, params object?[] args) => Get(key) is { Length: > 0 } text ? Log.Format(text, args) : "";

    public static bool TryGet(string key, [NotNullWhen(true)] out string? value)
    {
        value = Find(key)?.value;
        return value is not null;
    }

    public static void DumppAllKey()
    {
        foreach (var row in Enumerable.Reverse(dataList))
            Log.i(row.id);
    }

    /// <summary>Replaces the texts by a downloaded table. One that is malformed or has no rows is logged and changes nothing.</summary>
    public static void OnGetCloudTextSuccess(string msg)
    {
        // The loading thread would put the shipped file over the cloud copy.
        if (TableMgr.S.hasRunningBatch)
        {
            App.Post(() => OnGetCloudTextSuccess(msg));
            return;
        }

        try
        {
            if (!ParseIfNotEmpty(Encoding.UTF8.GetBytes(msg)))
                throw new InvalidDataException("It has no rows.");
        }
        catch (InvalidDataException exception)
        {
            Log.e("The cloud language table was not used: {0}", exception.Message);
            return;
        }

        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
        AutoTranslation.ReTranslationAll();
    }

    /// <summary>Falls back to the cloud's neutral table; when that fails too, the shipped texts stay.</summary>
    public static void OnGetCloudError(string msg) =>
        CloudMgr.S.GetCloudTextRes(metaData.tableName + CloudFileSuffix, OnGetCloudTextSuccess, static _ => { });

    protected override void Read(byte[]? fileData)
    {
        if (fileData is not null)
            base.Read(fileData);
    }
}
