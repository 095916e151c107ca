using Brivo;

namespace Tovrane.Game;

/// <summary>Opens a panel of words with all its parameters. The first says whether the panel goes with the step (it does).</summary>
public abstract class AbstractWordsCommand(UIID panelID) : AbstractGuideCommand
{
    private bool m_NeedClose = true;

    protected object[] Params { get; private set; } = [];

    /// <summary>Null to open nothing.</summary>
    protected virtual PanelType? Placement => PanelType.Top;

    public override void SetParam(object?[]? pv) => ReadParams(pv, GetType().Name + " Init With Invalid Param.", () =>
    {
        Params = pv!;
        m_NeedClose = pv.FlagAt(0, whenAbsent: true);
    });

    protected override void OnStart()
    {
        if (Placement is { } placement)
            UIMgr.S.OpenPanel(panelID, placement, null, Params);
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            (UIMgr.S.FindPanel(panelID) as AbstractAnimPanel)?.HideSelfWithAnim();
    }
}

/// <summary>Shows a <see cref="GuideWordsPanel"/>.</summary>
public class CharaWordsCommand() : AbstractWordsCommand(UIID.GuideWordsPanel);

/// <summary>Shows a <see cref="MyGuideWordsPanel"/>. A fifth parameter, "Top" or "Bottom", places it among the panels.</summary>
public class MyGuideWordsCommand() : AbstractWordsCommand(UIID.MyGuideWordsPanel)
{
    private const int PlacementParam = 4;

    protected override PanelType? Placement => (Params.Length > PlacementParam ? Params.TextAt(PlacementParam) : "Top") switch
    {
        "Top" => PanelType.Top,
        "Bottom" => PanelType.Bottom,
        _ => null,
    };
}
