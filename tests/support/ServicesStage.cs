using Brivo;
using Stage.Platform;
using Tovrane.Content;

namespace Tovrane.Tests;

/// <summary>
/// A stage with the game's assets and the local stand-ins, on which the outside services can be started without the game.
/// </summary>
public sealed class ServicesStage : TestStage
{
    /// <param name="dataPath">A data folder that outlives the stage.</param>
    /// <param name="daysLater">How long after the default date, a noon, this run starts.</param>
    /// <param name="platform">Stand-ins other than the plain ones.</param>
    public ServicesStage(string? dataPath = null, double daysLater = 0, PlatformServices? platform = null)
        : base(dataPath, plain => plain with { Catalogue = GameSetup.CreateCatalogue(), StartUtc = plain.StartUtc.AddDays(daysLater) })
    {
        PlatformServices.Install(platform ?? new PlatformServices());
        Font.Default = GameFont.Create();
        I18Mgr.S.Init();
    }

    public LocalDevice Device => (LocalDevice)PlatformServices.Current.Device;
    public LocalAdMediation Ads => (LocalAdMediation)PlatformServices.Current.Ads;

    /// <summary>The events that went through the hub, as the user analytics got them: "name label" or "name key=value ...".</summary>
    public string[] HubEvents => RecordedHubEvents();

    /// <inheritdoc cref="HubEvents"/>
    public static string[] RecordedHubEvents() =>
    [
        .. RecordedCalls(LocalUserAnalytics.JournalName)
            .Select(line => line.Replace(" open_udid=not_set", "").Replace(" label=empty", "").Replace("label=", "")),
    ];

    /// <summary>The calls that one stand-in was given.</summary>
    public string[] Journal(string service) => RecordedCalls(service);

    /// <inheritdoc cref="Journal"/>
    public static string[] RecordedCalls(string service) =>
        [.. ServiceJournal.Entries.Where(entry => entry.Service == service).Select(entry => entry.ToString())];

    /// <summary>The hub's events that come of an action.</summary>
    public string[] HubEventsOf(Action action)
    {
        var before = HubEvents.Length;
        action();
        return HubEvents[before..];
    }

    /// <summary>Reads the tables, starts the services and lets the first ads load.</summary>
    public void Start()
    {
        LoadTables();
        SDKMgr.S.Init();
        Frames(5);
    }

    public void LoadTables()
    {
        TableConfig.preLoadTableArray =
            [TDLanguageTable.GetLanguageMetaData(), TDAdConfigApplovinMaxTable.metaData, TDRemoteConfigTable.metaData];
        ResMgr.S.StartRoutine(TableMgr.S.PreReadAll(null));
        UntilBackground(() => TableMgr.S.isPreloadFinished);
    }

    /// <summary>Tells the event bus of the focus, as the application manager would.</summary>
    public void Focus(bool focused)
    {
        Host.SetFocus(focused);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
    }
}
