/*
 * OnComAwake fills the two table lists and starts a routine that reads the tables; its callback,
 * OnTableLoadFinish, prepares the const table and then opens the tables to readers through
 * isTableLoadFinish. The language switch in the other part of the class lowers and raises the same
 * flag, so it can turn false again after start-up.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Loads the game's start-up tables in the background as soon as it is added.</summary>
public partial class TableModule : AbstractModule
{
    /// <summary>No table may be read before this is true.</summary>
    public bool isTableLoadFinish { get; private set; }

    protected override void OnComAwake()
    {
        // Both lists go into TableConfig before the read starts, because PreReadAll is handed
        // nothing but the callback.
        InitPreLoadTableMetaData();
        InitDelayLoadTableMetaData();
        isTableLoadFinish = false;
        actor!.StartRoutine(TableMgr.S.PreReadAll(OnTableLoadFinish));
    }

    /// <summary>
    /// A table has to be listed here to take part in the start-up read. The language entry comes
    /// from a method, as the table's name varies with the language.
    /// </summary>
    private static void InitPreLoadTableMetaData() => TableConfig.preLoadTableArray =
    [
        TDConstTable.metaData,
        TDLanguageTable.GetLanguageMetaData(),
        TDSocialAdapterTable.metaData,
        TDAdConfigTable.metaData,
        TDAdPlacementTable.metaData,
        TDAdNativeViewTable.metaData,
        TDAppConfigTable.metaData,
        TDRemoteConfigTable.metaData,
        TDAdConfigApplovinMaxTable.metaData,
        TDAreaInfoTable.metaData,
        TDFloorInfoTable.metaData,
        TDNpcInfoTable.metaData,
        TDNpcUpgradeInfoTable.metaData,
        TDShopUpgradeInfoTable.metaData,
        TDTaskRewardInfoTable.metaData,
        TDBoxRewardInfoTable.metaData,
        TDGetCoinInfoTable.metaData,
        TDTaskInfoTable.metaData,
        TDNewSceneInfoTable.metaData,
        TDAnimalSkinInfoTable.metaData,
        TDMapInfoTable.metaData,
        TDBuildSkinInfoTable.metaData,
        TDOfflineRewardInfoTable.metaData,
        TDTestGuideConfigTable.metaData,
        TDAnimalSpawnSpeedTable.metaData,
        TDMailTable.metaData,
    ];

    private static void InitDelayLoadTableMetaData() => TableConfig.delayLoadTableArray = [];

    private void OnTableLoadFinish()
    {
        // Runs once the rows are in and before the flag is raised, so code that waits for the flag
        // finds the const arrays ready.
        TDConstTable.InitArrays(typeof(ConstType));
        isTableLoadFinish = true;
    }
}
