namespace Brivo;

/// <summary>A module that loads the start-up tables when it wakes, and the language table again whenever the language changes.</summary>
public abstract class AbstractTableModule : AbstractModule
{
    /// <summary>False until the tables are loaded, and again while a language is being reloaded.</summary>
    public bool isTableLoadFinish { get; private set; }

    public void ReloadTable(TDTableMetaData[] tables, Action? callback) => actor!.StartRoutine(TableMgr.S.ReadAll(tables, callback));

    protected override void OnComAwake()
    {
        InitPreLoadTableMetaData();
        isTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.PreReadAll(HandleTableLoadFinish));
        EventSystem.S.Register(EngineEventID.OnLanguageChange, OnLanguageSwitch);
    }

    protected override void OnComDestroy() => EventSystem.S.UnRegister(EngineEventID.OnLanguageChange, OnLanguageSwitch);

    /// <summary>Runs on the main thread once the start-up tables are loaded.</summary>
    protected virtual void OnTableLoadFinish()
    {
    }

    /// <summary>The place to fill <see cref="TableConfig.preLoadTableArray"/>.</summary>
    protected virtual void InitPreLoadTableMetaData()
    {
    }

    private void HandleTableLoadFinish()
    {
        OnTableLoadFinish();
        isTableLoadFinish = true;
    }

    private void OnLanguageSwitch(int key, params object[] args)
    {
        isTableLoadFinish = false;
        ReloadTable([TDLanguageTable.GetLanguageMetaData()], OnLanguageSwitchLoadFinish);
    }

    private void OnLanguageSwitchLoadFinish()
    {
        isTableLoadFinish = true;
        Log.i("OnLanguageSwitchLoadFinish.");
        AutoTranslation.ReTranslationAll();
        EventSystem.S.Send(EngineEventID.OnLanguageTableSwitchFinish);
    }
}
