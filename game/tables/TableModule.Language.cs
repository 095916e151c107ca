/*
 * Reads the language table again under the name formed from the key, and holds isTableLoadFinish
 * at false until that read ends.
 */
using Brivo;

namespace Tovrane.Game;

public partial class TableModule
{
    /// <summary>Loads the texts of a language prefix, then sends <see cref="EventID.OnLanguageTableSwitchFinish"/>.</summary>
    public void SwitchLanguage(string key)
    {
        var name = TableHelper.FormatTableName(TDLanguageTable.metaData.tableName, key);
        isTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.ReadAll([new TDTableMetaData(TDLanguageTable.Parse, name)], OnLanguageSwitchLoadFinish));
    }

    private void OnLanguageSwitchLoadFinish()
    {
        // Set before the event goes out, so that its listeners already find the tables readable.
        isTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        EventSystem.S.Send(EventID.OnLanguageTableSwitchFinish);
    }
}
