/*
 * Exercises the social network adapter and its panels against LocalSocialNetwork, whose players,
 * replies and outages the tests set directly. LogIn brings the adapter to the logged-in state,
 * after which requests are made and frames run until their answers arrive. Answers show up as
 * recorded events, as data in the adapter, or as panels and buttons. The request journal tells how
 * often something was really asked for, which the tests use to check that answers are reused.
 */
using Brivo;
using Stage.Platform;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class SocialNetworkTests
{
    /// <summary>
    /// Serves both as key for a fixed reply and as the journal name of the request, so it must
    /// match the adapter's request exactly. Its limit of 30 is the number passed to
    /// RefreshRankScore.
    /// </summary>
    private const string RankPath = "/app/scores?fields=score,user.limit(30)";

    /// <summary>
    /// Looked up at each use, so a test gets the adapter and network of its own run and not objects
    /// kept from an earlier one.
    /// </summary>
    private static FacebookSocialAdapter Adapter => FacebookSocialAdapter.S;
    private static LocalSocialNetwork Network => (LocalSocialNetwork)PlatformServices.Current.SocialNetwork;

    [Fact]
    public void ALoginFillsTheRankingAndALogoutEmptiesIt() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // Listens to all SDK events, so that an unexpected one fails the comparison too.
        var events = new EventRecorder().Listen(Enum.GetValues<SDKEventID>());
        Network.Player.Score = 50;
        Network.Friends.AddRange([new("2", "Ann", "Lee") { Score = 80 }, new("3", "Bo", "Kim")]);
        // Comes before the login and must have no effect, which is why no friend event appears
        // below.
        Adapter.RefreshFriends();
        LogIn(stage);
        Assert.Equal(["OnFBLoginEvent True", "OnFBRefreshPlayerInfoEvent 1 True"], events.Take());

        Adapter.RefreshFriends();
        stage.Frames();
        // The player heads the list of friends. Names are joined without a blank here, but have
        // one in the ranking.
        Assert.Equal(["LocalPlayer", "BoKim", "AnnLee"], Adapter.allUserInfoList.Select(user => user.userName));

        Adapter.RefreshRankScore(30);
        // A second request while the first is under way is not answered separately: only one event
        // follows.
        Adapter.RefreshRankScore(30);
        stage.Frames(2);
        Assert.Equal(["OnFBRefreshFriendEvent True", "OnFBRefreshRankScoreEvent True"], events.Take());
        // Bo has no score and is left out of the ranking.
        Assert.Equal(
            ["1 Ann Lee 80", "2 Local Player 50"], Adapter.allGamerUserInfoList.Select(u => $"{u.rank} {u.userName} {u.gameSocre}"));
        // Looks for someone strictly above the given score: Ann's 80 is beyond 60, but not beyond
        // 80 itself.
        Assert.Equal("2", Adapter.fbUserInfoMgr.GetNextUserInfoBeyondScore(60)?.userID);
        Assert.Null(Adapter.fbUserInfoMgr.GetNextUserInfoBeyondScore(80));
        Assert.False(Adapter.isRankDataNeedRefresh);

        Adapter.LogOutSocialPlatform();
        Assert.Equal(["OnFBLogoutEvent"], events.Take());
        Assert.Null(Adapter.selfUserInfo);
        Assert.Null(Adapter.fbUserInfoMgr.GetUserBase("2"));
        // The ranking rows stay after the logout, although the users behind them can no longer be
        // looked up.
        Assert.Equal(2, Adapter.allGamerUserInfoList.Count);

        LogIn(stage);
        // The table kept from before counts as outdated after a new login.
        Assert.True(Adapter.isRankDataNeedRefresh);
    });

    /// <summary>
    /// In the last row the entries fail one by one: not an object, no user, a user without id, a
    /// score that is no number. Only the last is usable, with the text "5" read as a number.
    /// Without a usable table the refresh remains due.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, true)]
    [InlineData("not json", 0, true)]
    [InlineData("""{"data":[7,{"score":5},{"user":{}},{"score":"x","user":{"id":"8"}},{"score":"5","user":{"id":"9"}}]}""", 1, false)]
    public void AScoreTableIsReadAsFarAsItMakesSense(string reply, int ranked, bool stillDue) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        LogIn(stage);
        // Listening starts after the login, so its events do not get into the results.
        var events = new EventRecorder().Listen(SDKEventID.OnFBRefreshRankScoreEvent, SDKEventID.OnFBRefreshSelfScoreEvent);
        Network.FixedReplies[RankPath] = reply;
        Adapter.RefreshRankScore(30);
        stage.Frames();

        // An answer that makes no sense still reports True. Only a failed request, as with the
        // outage below, reports False.
        Assert.Equal(["OnFBRefreshRankScoreEvent True"], events.Take());
        Assert.Equal(ranked, Adapter.allGamerUserInfoList.Count);
        Assert.Equal(stillDue, Adapter.isRankDataNeedRefresh);

        Network.Outage = "down";
        Adapter.RefreshSelfScore();
        stage.Frames();
        Assert.Equal(["OnFBRefreshSelfScoreEvent False"], events.Take());
    });

    [Fact]
    public void AScoreIsPostedOnlyWithPermissionAndNeverLowered() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        LogIn(stage);
        var events = new EventRecorder().Listen(SDKEventID.OnFBPostScoreEvent);
        // Without the publish permission the answer is an immediate False, with no frame in
        // between.
        Adapter.PostScore(80);
        Assert.Equal(["OnFBPostScoreEvent False"], events.Take());

        Adapter.PromptForPublishLogin();
        stage.Frames(2);
        // Both scores are posted before a frame passes. A single event answers them, and the
        // higher score is the one that reaches the network.
        Adapter.PostScore(50);
        Adapter.PostScore(80);
        stage.Frames();
        Assert.Equal(["OnFBPostScoreEvent True"], events.Take());
        Assert.Equal(80, Network.Player.Score);

        // Returning from a pause must leave the login as it is.
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, false);
        Assert.Equal(SocialState.Logined, Adapter.socialState);
    });

    [Fact]
    public void SharingTellsItsCallerOfEveryOutcome() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        List<bool> outcomes = [];
        // Not logged in yet, so this must answer false by itself rather than leave the caller
        // waiting.
        Adapter.ShareLink(null, "title", "text", null, outcomes.Add);
        LogIn(stage);
        Adapter.RequestFriends("come", outcomes.Add);
        stage.Frames();
        Network.Outage = "down";
        Adapter.FeedShare("2", null, "", "", "", null, "", outcomes.Add);
        stage.Frames();

        // One outcome per call, in call order. Only the network failure is logged as an error, not
        // the refusal before the login.
        Assert.Equal([false, true, false], outcomes);
        Assert.Contains("FeedShare Context 2 FB Error:down", Assert.Single(stage.Errors));
    });

    [Fact]
    public void APhotoIsDownloadedOnceAndAgainWhenItsFileIsDamagedOrCannotBeWritten() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        LogIn(stage);
        var picture = new UiNode("Photo").Add<TexturePicture>();
        // The size becomes part of the request and of the resource name, as the strings in Show
        // repeat.
        var view = picture.Node.Add(new FBPhotoView { m_PhotoWidth = 100, m_PhotoHeight = 60 });

        // A download is shown as it came, a picture from the file compressed.
        Assert.Equal((true, 1, false), Show());
        Assert.Equal((true, 1, true), Show());
        var file = Assert.Single(Directory.GetFiles(FilePath.persistentDataPath4Photo));
        File.WriteAllText(file, "damaged");
        // The damaged file is neither shown nor replaced at once. The failed load clears the way,
        // so the next one downloads again and the count rises to 2.
        Assert.Equal((false, 1, false), Show());
        Assert.Equal((true, 2, false), Show());
        // A height that is not a number makes the whole parameter unusable.
        Assert.Null(FBPhotoRes.URL2FBGetParam("1?100&tall"));

        // A picture that cannot be cached is shown all the same, and the next load downloads it again.
        File.Delete(file);
        // A directory with the file's name makes writing the file fail.
        Directory.CreateDirectory(file);
        // The damaged file may already have logged errors, so only an increase is checked.
        var errors = stage.Errors.Length;
        Assert.Equal((true, 3, false), Show());
        Assert.True(stage.Errors.Length > errors);
        Assert.Equal((true, 4, false), Show());

        (bool IsShown, int Downloads, bool IsCompressed) Show()
        {
            // Taking the user away and running two frames lets go of the old picture, so that
            // setting the user again causes a new load.
            view.userBase = null;
            stage.Frames(2);
            view.userBase = Adapter.selfUserInfo;
            // Ends when the resource is no longer loading, or when there is none at all.
            stage.UntilBackground(() => ResMgr.S.GetRes("FBPhoto:1?100&60")?.resState != eResState.kLoading);
            var isShown = picture.Enabled;
            // The texture is read only when the picture is shown, since it may be missing
            // otherwise.
            return (isShown, Requests("GET /1/picture?width=100&height=60"), isShown && picture.Texture!.IsCompressed);
        }
    });

    [Fact]
    public void TheLoginDialogOffersAnotherTryAndTheLogoutDialogLogsOut() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        // The buttons are placed 200 apart so that a tap hits only the one intended. OK starts
        // hidden, as it is offered only after a successful login.
        stage.Register((int)SDKUI.FBLoginPanel, "Login", root =>
        {
            var ok = root.Button(null);
            ok.Node.Active = false;
            return new FBLoginPanel
            {
                m_RetryButton = root.Button(null).At(0f, 200f),
                m_OKButton = ok,
                m_CloseButton = root.Button(null).At(0f, -200f),
            };
        });
        stage.Register((int)SDKUI.FBLogoutPanel, "Logout", root => new FBLogoutPanel
        {
            m_OKButton = root.Button(null),
            m_CloseButton = root.Button(null).At(0f, -200f),
        });

        // The adapter is not running yet, so the request is dropped and no answer comes.
        FBHelper.S.Login();
        stage.Frames(10);
        Assert.Equal((false, false, false), Buttons());
        // With no button on offer, the back key is the only way out of the dialog.
        EventSystem.S.Send(EngineEventID.BackKeyDown, new KeyCodeEventInfo());
        stage.Frames();
        Assert.Null(UIMgr.S.FindPanel(SDKUI.FBLoginPanel));

        Adapter.Init();
        stage.Frames();
        Network.Outage = "down";
        FBHelper.S.Login();
        stage.Frames(2);
        // A failed login offers retry and close, and a successful one only OK. While an attempt
        // runs there are no buttons, so it cannot be started twice.
        Assert.Equal((true, false, true), Buttons());

        Network.Outage = "";
        stage.Tap(Login().m_RetryButton);
        Assert.Equal((false, false, false), Buttons());
        stage.Frames();
        Assert.Equal((false, true, false), Buttons());
        stage.Tap(Login().m_OKButton);
        stage.Frames();
        Assert.Null(UIMgr.S.FindPanel(SDKUI.FBLoginPanel));

        // For a player who is already logged in the dialog goes straight to OK.
        FBHelper.S.Login();
        stage.Frames(2);
        Assert.Equal((false, true, false), Buttons());
        stage.Tap(Login().m_OKButton);

        // Without the publish permission the helper opens no logout dialog, and one opened by hand
        // closes on OK but leaves the player logged in. After PromptForPublishLogin both work.
        FBHelper.S.Logout();
        stage.Frames(2);
        Assert.Null(UIMgr.S.FindPanel(SDKUI.FBLogoutPanel));
        stage.Tap(((FBLogoutPanel)stage.Open((int)SDKUI.FBLogoutPanel)).m_OKButton);
        stage.Frames(2);
        Assert.Equal((true, null), (Adapter.isLoggedIn, UIMgr.S.FindPanel(SDKUI.FBLogoutPanel)));

        Adapter.PromptForPublishLogin();
        stage.Frames(2);
        FBHelper.S.Logout();
        stage.Frames(2);
        stage.Tap(((FBLogoutPanel)UIMgr.S.FindPanel(SDKUI.FBLogoutPanel)!).m_OKButton);
        Assert.False(Adapter.isLoggedIn);
        Assert.Empty(stage.Shown);

        static FBLoginPanel Login() => (FBLoginPanel)UIMgr.S.FindPanel(SDKUI.FBLoginPanel)!;

        static (bool Retry, bool Ok, bool Close) Buttons() =>
            (Login().m_RetryButton.Node.Active, Login().m_OKButton.Node.Active, Login().m_CloseButton.Node.Active);
    });

    [Fact]
    public void TheOwnCardAsksForAMissingNameOnlyOnce() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Register((int)SDKUI.FBPlayerInfoPanel, "Card", root => new FBPlayerInfoPanel
        {
            m_HighQualityIcon = root.Backdrop().Node.Add<FBPhotoView>(),
            m_LowQualityIcon = root.Backdrop().Node.Add<FBPhotoView>(),
            m_CloseButton = root.Button(null),
            m_NameLabel = root.Text(),
            m_ScoreLabel = root.Text(),
            m_RankLabel = root.Text(),
        });
        LogIn(stage);
        // Forgets the name that the login fetched, so the card has to ask for it, while the outage
        // makes that request fail.
        Adapter.fbUserInfoMgr.ClearAllData();
        Network.Outage = "down";
        var card = (FBPlayerInfoPanel)stage.Open((int)SDKUI.FBPlayerInfoPanel);
        stage.Frames(10);
        // One request belongs to the login and one to the card. The card must not ask again in
        // each of the ten frames.
        Assert.Equal(2, Requests("GET /1?fields=first_name,last_name"));

        Network.Outage = "";
        // The open card has to pick up the name when it arrives later by another request.
        Adapter.RefreshSelfPlayerInfo();
        stage.Frames();
        Assert.Equal("LocalPlayer", card.m_NameLabel.Text);
    });

    [Fact]
    public void TheRankPanelCrownsTheFirstThreeAndAsksForItsTableOnce() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Register((int)SDKUI.FBRankPanel, "Rank", BuildRankPanel);
        // Friends 2 to 5 have their id as score, so the ranking should run from 5 down to 2.
        Network.Friends.AddRange(Enumerable.Range(2, 4).Select(id => new LocalSocialNetwork.Person($"{id}", "No", $"{id}") { Score = id }));
        LogIn(stage);

        // Closed before the table arrives. The second opening must make do with that first
        // request.
        stage.Open((int)SDKUI.FBRankPanel).CloseSelfPanel();
        stage.Frames(2);
        var panel = (FBRankPanel)stage.Open((int)SDKUI.FBRankPanel);

        Assert.Equal((true, 1), (panel.isReady2Show, Requests($"GET {RankPath}")));
        // The first three rows show a crown, and from the fourth on the name is read instead.
        Assert.Equal(
            ["No.1 5 crown", "No.2 4 crown", "No.3 3 crown", "No.4 2 No 2"],
            panel.Node.GetAllInChildren<FBRankCell>().Select(cell =>
                $"{cell.m_RankNum.Text} {cell.m_MaxScore.Text} {(cell.m_RankIcon.Node.Active ? "crown" : cell.m_NameLabel.Text)}"));
    });

    private static FBRankPanel BuildRankPanel(UiNode root)
    {
        // The cell is only a template that the list copies, so it stays inactive itself.
        var cell = root.Group("Cell", 400f, 80f).Inactive();
        // The same image serves as icon and as all three crowns, so a test can see that a crown is
        // shown, but not which one.
        var crown = cell.Icon("crown");
        cell.Add(new FBRankCell
        {
            m_RankNum = cell.Text(),
            m_NameLabel = cell.Text(),
            m_MaxScore = cell.Text(),
            m_Icon = cell.Backdrop().Node.Add<FBPhotoView>(),
            m_SelfBackGround = cell.Plate(Color.White),
            m_RankIcon = crown,
            m_CrownImage = [crown, crown, crown],
        });
        var list = root.Group("List", 400f, 400f).Add<ScrollView>().Node.Add(new USimpleListView { itemTemplate = cell });
        return new FBRankPanel { m_ListView = list };
    }

    /// <summary>
    /// Counts the journal entries whose whole name equals the text, so method, path and parameters
    /// must all match.
    /// </summary>
    private static int Requests(string request) => ServiceJournal.Entries.Count(entry => entry.Name == request);

    /// <summary>
    /// Init has to come first, since a login request before it is dropped. The frames let the start
    /// and then the answer come through. Calling it again after a logout is allowed.
    /// </summary>
    private static void LogIn(TestStage stage)
    {
        Adapter.Init();
        stage.Frames();
        Adapter.PromptForLogin();
        stage.Frames(2);
    }
}
