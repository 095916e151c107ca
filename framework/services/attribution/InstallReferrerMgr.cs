using Stage.Platform;

namespace Brivo;

/// <summary>Asks the host's install referrer whether a campaign brought the installation. Until it answers, none did.</summary>
public sealed class InstallReferrerMgr : TSingleton<InstallReferrerMgr>
{
    private HostObject? m_ActivityObject;
    private HostClass? m_HelperClass;
    private bool m_UserStatus = true;
    private bool m_Init;

    public bool isNonOrganicUser
    {
        get => !m_UserStatus;
        set => m_UserStatus = !value;
    }

    /// <summary>True once an answer has arrived.</summary>
    public bool isInit => m_Init;

    public void GetInstallReferer()
    {
        var proxy = new InstallResultAndroidProxy();
        proxy.OnReceiveRefererResult += OnReceiveRefererResult;
        m_ActivityObject ??= HostBridge.Current.Activity;
        m_HelperClass ??= HostBridge.Current.GetClass("com.ulnoutils.installreferer.IntallRefererHelper");
        m_HelperClass.Call("initInstallReferer", m_ActivityObject, proxy);
    }

    private void OnReceiveRefererResult(object? sender, bool isOrganic)
    {
        m_UserStatus = isOrganic;
        m_Init = true;
        try
        {
            Log.i("install referer geted => " + isOrganic + (isOrganic ? AppsFlyerInstance.Organic : AppsFlyerInstance.NonOrganic));
            EventSystem.S.Send(SDKEventID.OnAFStatusFetched);
        }
        catch (Exception exception)
        {
            Log.e(exception.ToString());
        }
    }
}

/// <summary>Takes the install referrer's answer from the host.</summary>
public sealed class InstallResultAndroidProxy() : HostProxy(result_Interface_Name)
{
    public const string result_Interface_Name = "com.ulnoutils.installreferer.IInstallRefererResult";

    /// <summary>Raised with true for an organic installation.</summary>
    public event EventHandler<bool>? OnReceiveRefererResult;

    public void onReceiveRefererResult(bool isOrganic) => OnReceiveRefererResult?.Invoke(this, isOrganic);
}
