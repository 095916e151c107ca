namespace Brivo;

/// <summary>Shows toasts: short texts that rise over everything and fade.</summary>
public class FloatMessage : TSingleton<FloatMessage>
{
    public void ShowMsg(string? msg) => Show(EngineUI.FloatMessagePanel, msg);

    public void ShowLightMsg(string? msg) => Show(EngineUI.LightMessagePanel, msg);

    private static void Show(EngineUI uiID, string? msg)
    {
        if (UIMgr.S.FindPanel(uiID) is FloatMessagePanel live)
            live.ShowMsg(msg);
        else
            UIMgr.S.OpenPanel(uiID, panel => (panel as FloatMessagePanel)?.ShowMsg(msg));
    }
}
