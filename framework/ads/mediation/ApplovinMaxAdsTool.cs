using Brivo;
using Stage.Platform;

namespace SDKAdapter.ApplovinMax;

/// <summary>The log of the mediation's manager and handlers, which the host can switch off, errors included.</summary>
public sealed class ApplovinMaxAdsTool : TSingleton<ApplovinMaxAdsTool>
{
    private bool m_ShowLog = true;

    /// <summary>Asks the host for the switch; a host that has none leaves the log on.</summary>
    public void Init()
    {
        try
        {
            m_ShowLog = MainActivity.Call<bool>("ApplovinMaxAdsLog");
        }
        catch (HostCallException exception)
        {
            LogWarning(exception.Message);
        }
    }

    public void LogInfo(string _Msg)
    {
        if (m_ShowLog)
            Log.i(_Msg);
    }

    public void LogWarning(string _Msg)
    {
        if (m_ShowLog)
            Log.w(_Msg);
    }

    public void LogError(string _Msg)
    {
        if (m_ShowLog)
            Log.e(_Msg);
    }
}
