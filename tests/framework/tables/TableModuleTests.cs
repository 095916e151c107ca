/*
 * Checks that table modules load their tables, that switching the language replaces the texts on
 * show, and that overlapping loads end with the right one. Language files are written by
 * ShipTable, a module or TableMgr reads them in the background, and the tests wait on a flag
 * before looking. The two small classes at the end provide a node's actor and a module that
 * preloads just the language table.
 */
using System.Threading;
using Brivo;
using Tovrane.Content;
using static Tovrane.Tests.Framework.ResStage;

namespace Tovrane.Tests.Framework;

public class TableModuleTests
{
    [Fact]
    public void ASwitchOfLanguageReloadsTheTextsAndTranslatesWhatIsShown() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        CommonPanels.Register(stage.Catalogue);
        ShipTable("language", "Id,Value/Hi,hello");
        ShipTable("language_fr", "Id,Value/Hi,salut");
        I18Mgr.S.Init();
        var module = new Node("Modules").Add<Actor>().AddCom<LanguageModule>();
        stage.UntilBackground(() => module.isTableLoadFinish);
        var label = UIMgr.S.uiRoot.panelRoot.Translated("Hi");
        Assert.Equal("hello", label.Text);
        // Keeps what the label shows while the event is being raised, which proves the translation
        // is done before listeners hear of it.
        List<string> shownAtTheEvent = [];
        EventSystem.S.Register(EngineEventID.OnLanguageTableSwitchFinish, (_, _) => shownAtTheEvent.Add(label.Text));

        I18Mgr.S.SwitchLanguage(SystemLanguage.French);
        // Asking again for the same language must not raise a second event.
        I18Mgr.S.SwitchLanguage(SystemLanguage.French);
        // The flag was already true from the first load, so this wait only means something if the
        // switch clears it.
        stage.UntilBackground(() => module.isTableLoadFinish);

        Assert.Equal(["salut"], shownAtTheEvent);
        Assert.Equal(14, Prefs.GetInt(I18Mgr.LAN_KEY));
    });

    [Fact]
    public void OfTwoOverlappingLoadsOfATableTheLaterStays() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        ShipTable("early", "Id,Value/Hi,early");
        ShipTable("late", "Id,Value/Hi,late");
        // Its 100 ms sleep holds up the first batch before that reaches "early". The second batch
        // could overtake it, and "early" must still not replace "late".
        var slowTable = new TDTableMetaData(_ => Thread.Sleep(100), "early");

        ResMgr.S.PostRoutine(TableMgr.S.ReadAll([slowTable, new(TDLanguageTable.Parse, "early")], null));
        ResMgr.S.PostRoutine(TableMgr.S.ReadAll([new(TDLanguageTable.Parse, "late")], null));
        // Covers both batches, so the check cannot run while the slow one is still to parse.
        stage.UntilBackground(() => !TableMgr.S.hasRunningBatch);

        Assert.Equal("late", TDLanguageTable.Get("Hi"));
    });

    [Fact]
    public void TheGamesModuleLoadsTheLanguageFileOfAKey() => Isolated.Run(() =>
    {
        using var stage = new ResStage();
        ShipTable("language_de", "Id,Value/Hi,hallo");
        var events = new EventRecorder().Listen(Tovrane.Game.EventID.OnLanguageTableSwitchFinish);
        var module = new Node("Modules").Add<Actor>().AddCom<Tovrane.Game.TableModule>();
        stage.UntilBackground(() => module.isTableLoadFinish);

        module.SwitchLanguage("de");
        stage.UntilBackground(() => module.isTableLoadFinish);

        // The key "de" picks language_de. The single event belongs to the switch, so the module's
        // first load raises none.
        Assert.Equal(("hallo", 1), (TDLanguageTable.Get("Hi"), events.Count));
    });

    private sealed class Actor : AbstractActor;

    private sealed class LanguageModule : AbstractTableModule
    {
        /// <summary>
        /// The list goes into TableConfig, so it has to be set before the module starts to load.
        /// </summary>
        protected override void InitPreLoadTableMetaData() => TableConfig.preLoadTableArray = [TDLanguageTable.GetLanguageMetaData()];
    }
}
