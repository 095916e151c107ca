using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The tap guide: it points at one real button until that is pressed. Each row of its table counts its presses in the preferences
/// and is shown only after the row before it was pressed.
/// </summary>
public class TestGuideMgr : TSingleton<TestGuideMgr>
{
    /// <summary>The row before a first row, which always counts as pressed.</summary>
    private const int NoRow = -1;

    private Action? m_Callback;

    public static int PressCount(int rowId) => Prefs.GetInt(CounterKey(rowId));

    /// <summary>Starts every chain whose last row was never pressed from its beginning.</summary>
    public void Init()
    {
        Prefs.SetInt(CounterKey(NoRow), 1);
        foreach (var row in TDTestGuideConfigTable.dataList)
        {
            if (PressCount(row.finishID) == 0)
                Prefs.SetInt(CounterKey(row.iD), 0);
        }
    }

    /// <summary>Forgets every press, for a game that starts over.</summary>
    public void Reset()
    {
        foreach (var row in TDTestGuideConfigTable.dataList)
            Prefs.SetInt(CounterKey(row.iD), 0);
    }

    /// <summary>Shows a row if it is due.</summary>
    /// <param name="callback">What the real button does.</param>
    /// <param name="args">The row's id and the button's node.</param>
    public void TriggerTestGuide(Action? callback, params object[] args)
    {
        if (args is not [int id, ..] || PressCount(id) != 0 || TDTestGuideConfigTable.GetData(id) is not { } row)
            return;
        if (PressCount(row.lastID) <= 0 || UIMgr.S.FindPanel(UIID.TestGuidePanel) is not null)
            return;

        m_Callback = callback;
        UIMgr.S.OpenTopPanel(UIID.TestGuidePanel, null, args);
    }

    /// <summary>Does what the real button does, and counts the press.</summary>
    public void OnClickCallback(TDTestGuideConfig row)
    {
        m_Callback?.Invoke();
        var presses = PressCount(row.iD) + 1;
        Prefs.SetInt(CounterKey(row.iD), presses);
        if (presses < row.callbackCount)
            return;

        DataAnalysisMgr.S.CustomEvent("test_guide", row.iD);
        m_Callback = null;
    }

    private static string CounterKey(int rowId) => $"test_guide_{rowId}";
}
