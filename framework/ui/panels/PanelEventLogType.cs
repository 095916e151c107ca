namespace Brivo;

/// <summary>How a panel's opens and closes are reported to the <see cref="IPanelEventLogger"/>.</summary>
public enum PanelEventLogType
{
    None,
    Single,
    LifeCircleSingle,
    Repeat,
    Mix,
}
