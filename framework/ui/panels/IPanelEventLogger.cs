namespace Brivo;

/// <summary>Is told when a panel that asks for it opens and closes.</summary>
public interface IPanelEventLogger
{
    void LogPanelOpen(string name, PanelEventLogType eventType);

    void LogPanelClose(string name, PanelEventLogType eventType);
}
