using System.Globalization;
using Brivo;

namespace Tovrane.Game;

/// <summary>
/// Whether the lock of an area or a floor may be paid yet, and how that is shown: the pad's two faces, the guide arrow, and the
/// camera's visit when it opens for business. The owner's name is its interact id.
/// </summary>
public sealed class LockGate
{
    /// <summary>When this lock opens for business, the player is asked for a review.</summary>
    private const int ReviewLockId = 1000601;

    private const float FadeSeconds = 0.5f;
    private const float TourStopSeconds = 2f;
    private const float TourFieldOfView = 60f;
    private const float RegistrationDelay = 1f;

    private readonly Node m_Owner;
    private readonly bool m_AsksForReviewAfterVisit;
    private readonly CanvasGroup? m_LockGoOn;
    private readonly CanvasGroup? m_LockGoOff;
    private Node? m_ArrowObj;

    /// <param name="owner">The area's or the floor lock's node.</param>
    /// <param name="faces">The node with the children "On" and "Off".</param>
    /// <param name="asksForReviewAfterVisit">Whether the review lock asks after a camera visit as after a silent unlock.</param>
    public LockGate(Node owner, Node? faces, bool asksForReviewAfterVisit)
    {
        (m_Owner, m_AsksForReviewAfterVisit) = (owner, asksForReviewAfterVisit);
        m_LockGoOn = faces?.Find("On")?.Get<CanvasGroup>();
        m_LockGoOff = faces?.Find("Off")?.Get<CanvasGroup>();
        Id = int.TryParse(owner.Name, CultureInfo.InvariantCulture, out var id) ? id : 0;

        var row = TDTaskRewardInfoTable.GetData(Id);
        if (row is not null && (row.taskRewardId == 0 || TaskMgr.S.GetLevelNum() >= row.taskRewardId))
            Remember(Id);

        IsOpen = Prefs.GetInt(PreferenceKey(Id)) == 1 || (row is not null && TaskMgr.S.CheckTaskRewardId(row.taskRewardId));
        EventSystem.S.Register(EventID.OnLockGuideMessage, OnLockGuideMessage);
        EventSystem.S.Register(EventID.OnSilenceUnlock, OnSilenceUnlock);
    }

    public int Id { get; }

    /// <summary>The lock may be paid. It never closes again.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Notes in the preferences that these locks may be paid from their next set-up on.</summary>
    public static void Remember(params ReadOnlySpan<int> ids)
    {
        foreach (var id in ids)
            Prefs.SetInt(PreferenceKey(id), 1);
    }

    /// <summary>Takes back <see cref="Remember"/>, for a game that starts over.</summary>
    public static void Forget(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Prefs.Delete(PreferenceKey(id));
    }

    /// <summary>Hands an area or a floor to the area module, once the scene has settled.</summary>
    public static void RegisterLater(AnimalType wing, IArea area) =>
        SceneLogicMgr.S.CallWithDelay(() => Shop.Scene.areaModule.RegisterArea(wing, area), RegistrationDelay);

    public void StopListening()
    {
        EventSystem.S.UnRegister(EventID.OnLockGuideMessage, OnLockGuideMessage);
        EventSystem.S.UnRegister(EventID.OnSilenceUnlock, OnSilenceUnlock);
    }

    public void ShowFaces()
    {
        m_LockGoOn?.Alpha = IsOpen ? 1f : 0f;
        m_LockGoOff?.Alpha = IsOpen ? 0f : 1f;
    }

    /// <summary>Keeps an arrow over the lock while the player can pay all that is due.</summary>
    /// <param name="due">What is left to pay; null when the lock is paid off.</param>
    public void UpdateArrow(int? due)
    {
        if (IsOpen && Shop.Data.playerMoney >= due)
        {
            m_ArrowObj ??= Shop.Scene.areaModule.ShowArrow(m_Owner.Position + Vector3.Up);
            return;
        }

        Shop.Scene.areaModule.HideArrow(m_ArrowObj);
        m_ArrowObj = null;
    }

    private static string PreferenceKey(int id) => $"{id}_interactstate";

    private void OnSilenceUnlock(int key, params object[] args)
    {
        if (args is not [int[] ids, ..] || !ids.Contains(Id))
            return;

        IsOpen = true;
        ShowFaces();
        AskForReviewIfDue();
    }

    private void OnLockGuideMessage(int key, params object[] args)
    {
        if (args is [int id] && id == Id)
            Visit();
        else if (args is [int[] tour, _, ..] && Array.IndexOf(tour, Id) is >= 0 and var stop)
            VisitOnTour(stop, isLast: stop == tour.Length - 1);
    }

    private void Visit()
    {
        Shop.Scene.ChangeMovieState(true, true);
        Shop.Scene.LetSceneStateFocusBackToScene();
        CameraMgr.S.SetCameraState(CameraState.Guide, m_Owner);
        GameTimer.After(1f, OpenWithFade);
        GameTimer.After(2.5f, () => Shop.SetCameraUnlessOnMap(CameraState.Follow));
        GameTimer.After(3.5f, EndVisit);
    }

    private void VisitOnTour(int stop, bool isLast)
    {
        var arrival = stop * TourStopSeconds;
        Shop.Scene.ChangeMovieState(true, true);
        GameTimer.After(arrival, () =>
        {
            CameraMgr.S.guideCamera.FieldOfView = TourFieldOfView;
            CameraMgr.S.SetCameraState(CameraState.Guide, m_Owner);
        });
        GameTimer.After(arrival + 0.5f, OpenWithFade);
        if (!isLast)
            return;

        GameTimer.After(arrival + 1.5f, () => Shop.SetCameraUnlessOnMap(CameraState.Follow));
        GameTimer.After(arrival + TourStopSeconds, EndVisit);
    }

    private void OpenWithFade()
    {
        IsOpen = true;
        m_LockGoOff?.TweenFade(0f, FadeSeconds).OnComplete(() => m_LockGoOn?.TweenFade(1f, FadeSeconds));
    }

    private void EndVisit()
    {
        Shop.Scene.ChangeMovieState(false, false);
        if (m_AsksForReviewAfterVisit)
            AskForReviewIfDue();
    }

    private void AskForReviewIfDue()
    {
        if (Id == ReviewLockId)
            UIMgr.S.OpenPanel(UIID.ReviewPanel);
    }
}
