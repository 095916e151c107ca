using Brivo;
using static Tovrane.Game.SpecialGuideType;

namespace Tovrane.Game;

/// <summary>
/// The tutorial. It teaches by pointing, with the player's arrow and bubble, tips over animals and the camera. A lesson begins when
/// the task that it belongs to is current, and is given once.
/// </summary>
public partial class SpecialGuide : TSceneSingleton<SpecialGuide>
{
    private const int NoLesson = -1;
    private const float StartDelay = 0.5f;
    private const float PollSeconds = 0.1f;

    // The reward ids of the tasks that carry a lesson.
    private const int FirstTask = 1;
    private const int MoodTask = 3;
    private const int VipTask = 6;
    private const int ShowerTask = 11;
    private const int HaircutTask = 13;
    private const int PlayTask = 18;
    private const int IllTask = 32;

    private readonly EventRegisterHelper m_Events = new(EventSystem.S);

    /// <summary>The running lesson as a <see cref="SpecialGuideType"/> value; -1 for none.</summary>
    public int nowHandleTaskGuideId { get; private set; } = NoLesson;

    private static PlayerCtr Player => Shop.Player;
    private static GamingPanel? Hud => UIMgr.S.FindPanel(UIID.GamingPanel) as GamingPanel;

    /// <summary>Starts the current task's lesson, if it has one that is still to be given.</summary>
    public void CheckTaskGuide()
    {
        switch (TaskMgr.S.GetCurTask()?.rewardId)
        {
            case FirstTask when IsDue(SpGuide_First):
                index = -1;
                GuideTaskFirst();
                break;
            case MoodTask when IsDue(SpGuide_Mood):
                SpGuide_Mood.MarkDone();
                StartRoutine(ShowWaitingDog("NGuide_State"));
                break;
            case VipTask when IsDue(SpGuide_Vip):
                nowHandleTaskGuideId = (int)SpGuide_Vip;
                EventSystem.S.Send(EventID.ShowReward, RewardType.Vip);
                EventSystem.S.Send(EventID.OnGuideBtnMaskTarget, GamingPanel.BoostButtonTarget);
                break;
            case ShowerTask:
                TeachService(SpGuide_Shower, ShowerTask, AnimalDemandType.SHOWER, "NGuide_Bath");
                break;
            case HaircutTask:
                TeachService(SpGuide_HairCut, HaircutTask, AnimalDemandType.HAIRCUT, "NGuide_Cut");
                break;
            case PlayTask:
                TeachService(SpGuide_Play, PlayTask, AnimalDemandType.PLAY, "");
                break;
            case IllTask:
                TeachService(SpGuide_IllDog, IllTask, AnimalDemandType.ILL, "NGuide_Cure");
                break;
        }
    }

    /// <summary>Ends the VIP lesson, when the player has started the free boost.</summary>
    public void GuideTaskVip()
    {
        if (nowHandleTaskGuideId != (int)SpGuide_Vip)
            return;

        SpGuide_Vip.MarkDone();
        nowHandleTaskGuideId = NoLesson;
        StartRoutine(ShowWaitingDog("Vip_Tip"));
    }

    /// <summary>Ends the hint about droppings, when the player has thrown one away.</summary>
    public void ThrowShit()
    {
        if (SpGuide_PickShit.IsDone())
            return;

        Player.SetArrow(null);
        SpGuide_PickShit.MarkDone();
        Player.SetBubble("", false);
    }

    protected override void WhenStarted()
    {
        m_Events.Register(EventID.OnReadyToPlay, (_, _) => this.CallWithDelay(CheckTaskGuide, StartDelay));
        m_Events.Register(EventID.OnAnimalAngerLeave, (_, args) => ExplainAnger((Node)args[0]));
        m_Events.Register(EventID.OnPickGarbage, (_, _) => GameTimer.After(StartDelay, PointAtBin));
        m_Events.Register(EventID.OnPlayerThrowAway, (_, _) => Player.SetBubble("", false));
        if (IsDue(SpGuide_First))
            ShowReady(false);
    }

    protected override void WhenDestroyed() => m_Events.UnRegisterAll();

    private static Node DogAnchor(AllAnimalPositionType kind, int index = 0) => Shop.Root.GetTransform(AnimalType.DOG, kind, index)!;

    private static void ShowReady(bool show) => Hud?.Ready.Active = show;

    private static void ShowTip(AnimalCtrBase? dog, string key) => dog?.SetTip(TDLanguageTable.Get(key), true);

    private static void HideTip(AnimalCtrBase? dog) => dog?.SetTip("", false);

    private static void ExplainAnger(Node animal)
    {
        if (SpGuide_AnimalAnger.IsDone() || Shop.Scene.GetGlobalSceneState() != GlobalSceneState.Game)
            return;

        SpGuide_AnimalAnger.MarkDone();
        Shop.Scene.LetSceneStateFocusBackToScene();
        CameraMgr.S.SetCameraState(CameraState.Guide, animal);
        Shop.Scene.ChangeMovieState(true, true);
        GameTimer.After(2f, () =>
        {
            if (Shop.Scene.GetGlobalSceneState() != GlobalSceneState.Game)
                return;

            Player.SetBubble(TDLanguageTable.Get("Guide_Angry"), true);
            CameraMgr.S.SetCameraState(CameraState.Follow);
            Shop.Scene.ChangeMovieState(false, false);
        });
        GameTimer.After(6f, () => Player.SetBubble("", false));
    }

    private static void PointAtBin()
    {
        if (SpGuide_PickShit.IsDone())
            return;

        Player.SetArrow(DogAnchor(AllAnimalPositionType.GARBAGE_TRANS));
        Player.SetBubble(TDLanguageTable.Get("Guide_Garbage"), true);
    }

    /// <summary>Looks at the next waiting dog for a moment, with a tip over it.</summary>
    private static IEnumerator<Wait> ShowWaitingDog(string tipKey)
    {
        AnimalCtrBase? dog;
        while ((dog = Shop.Animals.AllocateAnimalWait(AnimalType.DOG)) is null)
            yield return Wait.Seconds(PollSeconds);

        ShowTip(dog, tipKey);
        Shop.SetCameraUnlessOnMap(CameraState.Guide, dog.Node);
        GameTimer.After(3f, () => Shop.SetCameraUnlessOnMap(CameraState.Follow));
        GameTimer.After(4f, () => HideTip(dog));
    }

    private bool IsDue(SpecialGuideType lesson) => !lesson.IsDone() && nowHandleTaskGuideId != (int)lesson;
}
