namespace Brivo;

/// <summary>
/// Starts the outside services in their order. It sends <see cref="SDKEventID.OnPemissionCallBack"/> exactly once a run, online or
/// not, and the game waits for that; a device that starts offline gets the online services when it is first found reachable.
/// </summary>
[TSceneSingleton("[SDK]/SDKMgr")]
public sealed class SDKMgr : TSceneSingleton<SDKMgr>
{
    private const float RetrySeconds = 10f;

    private readonly List<Action> m_FirebaseDepFuncs = [];
    private bool m_NetEnvirMgrsInited;
    private bool m_PermissionChecked;
    private int m_Timer = -1;

    public void Init()
    {
        Log.i("Init[SDKMgr]");
        if (m_Timer != -1)
            Timer.S.Cancel(m_Timer);

        if (CustomExtensions.GetInternetState())
        {
            ERunner.Run(FirebaseMgr.S.Init);
            ERunner.Run(DataAnalysisMgr.S.Init);
        }
        else
        {
            m_Timer = Timer.S.Post2Really(OnRetryTick, RetrySeconds, -1);
        }

        CheckPermission();
    }

    /// <summary>Asks for the runtime permissions. Whatever the answers, the start-up goes on.</summary>
    public void CheckPermission()
    {
        string[] permissions =
        [
            AndroidPermissionDefine.READ_PHONE_STATE,
            AndroidPermissionDefine.WRITE_EXTERNAL_STORAGE,
            AndroidPermissionDefine.ACCESS_COARSE_LOCATION,
        ];
        Action<string> onAnswer = _ => InitSDKAfterRequestPermission();
        CustomExtensions.RequestPermissions(permissions, onAnswer, onAnswer, onAnswer);
        Log.i("Init[SDKMgr] Permissions");
    }

    /// <summary>Follows every answer, so it runs several times for one request. A service that fails to start does not stop it.</summary>
    public void InitSDKAfterRequestPermission()
    {
        if (m_NetEnvirMgrsInited)
            return;

        if (!m_PermissionChecked)
            AccountMgr.S.Init();

        if (CustomExtensions.GetInternetState())
        {
            ERunner.Run(DataAnalysisMgr.S.InitSupplement);
            ERunner.Run(SocialMgr.S.Init);
            ERunner.Run(AdsMgr.S.Init);
            m_NetEnvirMgrsInited = true;
            Log.i("Init[SDKMgr] After Permission : NetEnvirMgrsInited");
        }

        if (m_PermissionChecked)
            return;

        m_PermissionChecked = true;
        EventSystem.S.Send(SDKEventID.OnPemissionCallBack);
        Log.i("Init[SDKMgr] After Permission : PermissionChecked");
    }

    public void RegisterFilebaseDepInitCB(Action callback) => m_FirebaseDepFuncs.Add(callback);

    protected override void WhenAppFocused(bool focused)
    {
        if (focused && DataAnalysisMgr.S.isAdapterInited)
            DataAnalysisMgr.S.CheckRetention(true);
    }

    private void OnRetryTick(int tick)
    {
        if (CustomExtensions.GetInternetState())
            Init();
    }
}
