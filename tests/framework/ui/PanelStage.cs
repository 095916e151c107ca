using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

/// <summary>A stage with the game's UI root and common panels, on which a test can register panels of its own.</summary>
public sealed class PanelStage : TestStage
{
    public PanelStage(string? dataPath = null) : base(dataPath, options => options with { Catalogue = GameSetup.CreateCatalogue() })
    {
        Font.Default = GameFont.Create();
        PanelData.PREFIX_PATH = PageData.PREFIX_PATH = "Resources/UI/Panels/{0}";
        foreach (var id in new[] { EngineUI.FloatMessagePanel, EngineUI.MsgBoxPanel, EngineUI.MaskPanel })
            UIDataTable.AddPanelData(id, null, $"Common/{id}", true, 1);

        Seconds(0.2f);
    }

    /// <summary>The panels that are in view, from the bottom up.</summary>
    public string[] Shown => [.. Panels.Where(panel => panel.Node is { Active: true, Layer: Layers.Ui }).Select(panel => panel.uiName)];

    private IEnumerable<AbstractPanel> Panels =>
        UIMgr.S.uiRoot.panelRoot.GetAllInChildren<AbstractPanel>().OrderBy(panel => panel.maxSortingOrder);

    public void Register(int id, string name, Func<UiNode, AbstractPanel> build, int cacheCount = 0, bool singleton = true)
    {
        Catalogue.AddPanel(name, build);
        UIDataTable.AddPanelData(id, null, name, singleton, cacheCount);
    }

    /// <summary>Registers a <see cref="ProbePanel"/> with a button in its middle.</summary>
    public void RegisterProbe(int id, string name, int cacheCount = 0, PanelHideMask mask = PanelHideMask.None, bool dims = false) =>
        Register(id, name, root => new ProbePanel { m_HideMask = mask, Dims = dims, Button = root.Button(null) }, cacheCount);

    public AbstractPanel Open(int id, object[]? args = null)
    {
        UIMgr.S.OpenPanel(id, args);
        Frames();
        return UIMgr.S.FindPanel(id)!;
    }

    public void Tap(Component control) => Tap(control.UiNode.GetScreenRect().Center);
}

/// <summary>A panel that writes its hooks and clicks into a shared list.</summary>
public sealed class ProbePanel : AbstractPanel
{
    private static readonly List<string> s_Calls = [];

    public Button Button { get; init; } = null!;
    public bool Dims { get; init; }
    public BackKeyCodeResult BackKeyAnswer { get; set; }
    public Action? Initialising { get; set; }
    public Action? Closing { get; set; }

    public static void Note(string call) => s_Calls.Add(call);

    /// <summary>The calls since the last time, separated by commas.</summary>
    public static string TakeCalls()
    {
        var calls = string.Join(", ", s_Calls);
        s_Calls.Clear();
        return calls;
    }

    public override BackKeyCodeResult OnBackKeyDown()
    {
        Note($"{uiName} back");
        return BackKeyAnswer;
    }

    protected override void OnUIInit()
    {
        Note($"{uiName} init");
        Button.Clicked += () => Note($"{uiName} click");
        Initialising?.Invoke();
    }

    protected override void OnOpen() => Note($"{uiName} open");

    protected override void OnPanelOpen(object[] args)
    {
        Note($"{uiName} args({string.Join(' ', args)})");
        if (Dims)
            OpenDependPanel(EngineUI.MaskPanel, -1);
    }

    protected override void OnClose()
    {
        Note($"{uiName} close");
        Closing?.Invoke();
    }
}
