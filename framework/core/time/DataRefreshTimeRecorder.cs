namespace Brivo;

/// <summary>Tells whether more than a minimum of real time has passed since something was last refreshed.</summary>
public sealed class DataRefreshTimeRecorder(float minRefreshOffset)
{
    private float m_LastRefreshTime = float.MinValue;

    /// <summary>True also before the first refresh.</summary>
    public bool needRefresh => minRefreshOffset < Time.RealNow - m_LastRefreshTime;

    public void RecordRefreshTime() => m_LastRefreshTime = Time.RealNow;

    public void Reset() => m_LastRefreshTime = float.MinValue;
}
