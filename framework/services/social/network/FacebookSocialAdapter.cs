/*
 * Keeps the session with the social network in m_SocialState, which the login, refresh and photo
 * calls check first; sharing needs only a started network. Init starts the network, and a login
 * command then moves the state on. Refresh calls send requests whose replies fill m_Mgr and end in
 * an event, so callers listen for results instead of getting a return value. Sharing answers
 * through a callback. Logging out drops the state, the records and the refresh times together.
 */
using System.Globalization;
using Stage.Platform;

namespace Brivo;

/// <summary>
/// The link to the social network: login, names, scores, pictures and sharing. What it learns goes into <see cref="fbUserInfoMgr"/>
/// and is announced as an <see cref="SDKEventID"/>. It does nothing until <see cref="Init"/> is called.
/// </summary>
public sealed partial class FacebookSocialAdapter : TSingleton<FacebookSocialAdapter>
{
    private const string PublishActions = "publish_actions";
    private const string OwnScoresPath = "/me/scores";
    private const float RankRefreshSeconds = 300f;
    private const float FriendsRefreshSeconds = 1200f;

    public static readonly IReadOnlyList<string> readPermissions = ["public_profile"];
    public static readonly IReadOnlyList<string> publishPermissions = [PublishActions];

    private readonly FBRefreshSelfScoreCommand m_RefreshSelfScoreCommand = new();
    private readonly FBRefreshRankScoreCommand m_RefreshRankScoreCommand = new();
    private readonly FBRefreshFriendsCommand m_RefreshFriendsCommand = new();
    private readonly FBLoginCommand m_LoginCommand = new();
    private readonly DataRefreshTimeRecorder m_RankDataTimeRecorder = new(RankRefreshSeconds);
    private readonly DataRefreshTimeRecorder m_FriendsDataTimeRecorder = new(FriendsRefreshSeconds);
    private readonly FacebookUserInfoMgr m_Mgr = new();
    private SocialState m_SocialState;

    public SocialState socialState => m_SocialState;
    /// <summary>
    /// Relies on the order of SocialState: PublishPermission has to rank above Logined, and Init
    /// and Error below it, or the checks built on this go wrong.
    /// </summary>
    public bool isLoggedIn => m_SocialState >= SocialState.Logined;
    public bool isPublishLoggedIn => m_SocialState == SocialState.PublishPermission;

    /// <summary>
    /// Reads the permissions of the network's current login and is false without one.
    /// isPublishLoggedIn goes by m_SocialState, so the two can differ.
    /// </summary>
    public bool havePublishActions => Network.Login?.Permissions.Contains(PublishActions) ?? false;
    public bool isRankDataNeedRefresh => isLoggedIn && m_RankDataTimeRecorder.needRefresh;
    public bool isFriendsDataNeedRefresh => isLoggedIn && m_FriendsDataTimeRecorder.needRefresh;
    public FacebookUserInfoMgr fbUserInfoMgr => m_Mgr;
    public IReadOnlyList<FacebookUserInfo> allUserInfoList => m_Mgr.allUserInfoList;
    public IReadOnlyList<FacebookUserInfo> allGamerUserInfoList => m_Mgr.gamerUserInfoList;
    public string selfUserID => m_Mgr.userID;
    public FacebookUserInfo? selfUserInfo => m_Mgr.GetSelfUserBase();

    private static ISocialNetwork Network => PlatformServices.Current.SocialNetwork;

    /// <summary>
    /// A missing key and a value that is not a string both give null, so a numeric 5 gives null,
    /// not "5".
    /// </summary>
    public static string? GetStringSafety(IReadOnlyDictionary<string, object?> values, string key) =>
        values.GetValueOrDefault(key) as string;

    public void Init()
    {
        StartNetwork();
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnApplicationPauseChange);
        ResFactory.RegisterResCreate(FBPhotoRes.PREFIX_KEY, FBPhotoRes.Allocate);
    }

    public void PromptForLogin()
    {
        if (!isLoggedIn)
            m_LoginCommand.Execute(toPublish: false);
    }

    public void PromptForPublishLogin()
    {
        if (!isPublishLoggedIn)
            m_LoginCommand.Execute(toPublish: true);
    }

    public void LogOutSocialPlatform()
    {
        if (!Network.IsInitialized || !isLoggedIn)
            return;

        m_SocialState = SocialState.Init;
        Network.LogOut();
        m_Mgr.ClearAllData();
        m_RankDataTimeRecorder.Reset();
        m_FriendsDataTimeRecorder.Reset();
        // Sent last, so that listeners find the records and refresh times already cleared.
        EventSystem.S.Send(SDKEventID.OnFBLogoutEvent);
    }

    public void RefreshSelfPlayerInfo() => RefreshPlayerInfo(selfUserID);

    public void RefreshPlayerInfo(string userID)
    {
        if (!isLoggedIn)
            return;

        // Has no busy guard like the commands, so several players can be asked for at once; the
        // event therefore carries the user id. A failed reply leaves the stored name as it was.
        Network.Get($"/{userID}?fields=first_name,last_name", reply =>
        {
            if (!reply.HasFailed)
                StoreName(userID, reply.Values);

            EventSystem.S.Send(SDKEventID.OnFBRefreshPlayerInfoEvent, userID, !reply.HasFailed);
        });
    }

    public void RefreshFriends()
    {
        if (isLoggedIn)
            m_RefreshFriendsCommand.Execute();
    }

    public void RefreshSelfScore()
    {
        if (isLoggedIn)
            m_RefreshSelfScoreCommand.Execute();
    }

    public void RefreshRankScore(int limit)
    {
        if (isLoggedIn)
            m_RefreshRankScoreCommand.Execute(limit);
    }

    public void RetrieveProfilePhoto()
    {
        if (!isLoggedIn)
            return;

        Network.Get("/me/picture", static reply =>
        {
            // A reply that succeeded but holds no picture counts as a failure. The event carries
            // the picture as its second value only when the first is true.
            if (reply is { HasFailed: false, Texture: { } photo })
            {
                EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, true, photo);
                return;
            }

            Log.e(reply.HasFailed ? "Retrieve Profile Photo Error" + reply.Error : "Retrieve Profile Photo Null");
            EventSystem.S.Send(SDKEventID.OnFBRetrievePhoto, false);
        });
    }

    /// <summary>Posts a score, unless it is lower than the one known.</summary>
    public void PostScore(int score)
    {
        // Without a known record the comparison is with null and gives false, so the score goes
        // on. With 500 known, 499 stops here without an event, while 500 is posted again.
        if (!isLoggedIn || score < selfUserInfo?.gameSocre)
            return;

        // The local record takes the score before the network answers and keeps it if posting
        // fails. The sort has to follow, since the order depends on the score just changed.
        if (selfUserInfo is { } self)
        {
            self.gameSocre = score;
            m_Mgr.SortGamerUserInfo();
        }

        if (havePublishActions)
        {
            var form = new Dictionary<string, string> { ["score"] = score.ToString(CultureInfo.InvariantCulture) };
            Network.Post(OwnScoresPath, form, ReportTo(Announce, "The Post Score Error"));
        }
        else
        {
            Announce(false);
        }

        static void Announce(bool posted) => EventSystem.S.Send(SDKEventID.OnFBPostScoreEvent, posted);
    }

    public void ShareLink(Uri? contentURL, string contentTitle, string contentDescription, Uri? photoURL, Action<bool>? callback)
    {
        if (CanShare(callback))
            Network.ShareLink(contentURL, contentTitle, contentDescription, photoURL, ReportTo(callback, "Share Context 2 FB Error:"));
    }

    public void FeedShare(
        string toId, Uri? link, string linkName, string linkCaption, string linkDescription, Uri? picture, string mediaSource,
        Action<bool>? callback)
    {
        var story = new FeedStory(toId, link, linkName, linkCaption, linkDescription, picture, mediaSource);
        if (CanShare(callback))
            Network.ShareToFeed(story, ReportTo(callback, "FeedShare Context 2 FB Error:"));
    }

    public void RequestFriends(string message, Action<bool>? callBack) => RequestFriends(message, null, null, callBack);

    public void RequestFriends(string message, string? title, string? data, Action<bool>? callBack)
    {
        if (CanShare(callBack))
            Network.SendAppRequest(message, data, title, ReportTo(callBack, "RequestFriends2 FB Error:"));
    }

    /// <summary>
    /// Also answers for the caller: when the network is not started, the callback gets false here
    /// and the share method sends nothing.
    /// </summary>
    private static bool CanShare(Action<bool>? callback)
    {
        var canShare = Network.IsInitialized;
        if (!canShare)
            callback?.Invoke(false);

        return canShare;
    }

    /// <summary>
    /// Wraps the callback for the network: a failure is logged under the prefix, then the callback
    /// gets true or false. Failures are logged even when the callback is null.
    /// </summary>
    private static Action<SocialReply> ReportTo(Action<bool>? callback, string errorPrefix) => reply =>
    {
        if (reply.HasFailed)
            Log.e(errorPrefix + reply.Error);

        callback?.Invoke(!reply.HasFailed);
    };

    private void OnApplicationPauseChange(int key, params object[] args)
    {
        // Matches exactly one argument that is false, the end of a pause. Starting again retries
        // an initialization that failed, and otherwise reads the login anew.
        if (args is [false])
            StartNetwork();
    }

    private void StartNetwork()
    {
        if (Network.IsInitialized)
        {
            OnNetworkStarted();
            return;
        }

        Log.i("Init[Facebook Socail adapter]");
        Network.Initialize(OnNetworkStarted);
    }

    private void OnNetworkStarted()
    {
        if (Network.IsInitialized)
        {
            m_SocialState = SocialState.Init;
            Network.ActivateApp();
        }
        else
        {
            m_SocialState = SocialState.Error;
            Log.e("FaceBook SDK Init Failed");
        }

        // Comes last so that it overrides the state set above: a login the network already holds
        // is taken up without prompting the player.
        if (Network.Login is not null)
            m_SocialState = SocialState.Logined;
    }

    /// <summary>
    /// Creates the record if the id is new. A missing part counts as empty: a first name "Ann"
    /// alone gives "Ann", and neither part gives an empty name, not null.
    /// </summary>
    private void StoreName(string userID, Dictionary<string, object?> person) =>
        m_Mgr.GetOrAdd(userID).userName = GetStringSafety(person, "first_name") + GetStringSafety(person, "last_name");
}
