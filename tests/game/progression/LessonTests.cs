/*
 * Plays the tutorial in a staged game by doing only what the screen suggests. Follow is the engine
 * of the tests: on each pass it presses the button that Offered finds in an open popup, or else
 * walks to Destination, until the caller's condition holds. ArrowTarget supplies the goal of the
 * walk and the text of the failure message. Game state is global, so the sessions run inside
 * Isolated.Run, and the test of quitting joins two of them only through a shared data folder.
 */
using Brivo;
using Tovrane.Game;
using static Tovrane.Game.SpecialGuideType;

namespace Tovrane.Tests.Game;

/// <summary>The tutorial, played by somebody who does only what the screen points at.</summary>
public class LessonTests
{
    /// <summary>
    /// Null when there is no arrow or its node is inactive, so a target left on a hidden arrow is
    /// not walked to.
    /// </summary>
    private static Node? ArrowTarget => Shop.Player.m_Arrow is { Node.Active: true } arrow ? arrow.Target : null;

    [Fact]
    public void ANewPlayerIsLedThroughTheFirstLessonToTheSecondTask() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        // While the letter is being read it has popped in, but not yet shown that it may be put away.
        stage.Until(() => UIMgr.S.FindPanel(UIID.MailPanel)?.Get<UiAnimation>()?.State == UiAnimationState.Shown);
        var letter = (MailPanel)UIMgr.S.FindPanel(UIID.MailPanel)!;
        Assert.False(letter.CanClose);
        // The hit test proves that a tap at this spot reaches the back button. The letter staying
        // open below is then due to CanClose and not to a missed tap.
        Assert.Equal(letter.m_BtnBack.Node, Pointer.FindListener<Button>(Pointer.HitTest(letter.m_BtnBack.UiNode.GetScreenRect().Center)));
        stage.Tap(letter.m_BtnBack);
        Assert.False(letter.IsLeaving);
        Assert.False(Career.Hud.m_BtnMap.Node.Active);

        Follow(stage, () => SpGuide_PickShit.IsDone() && Career.TaskId == 2 && TaskMgr.S.isTasking);

        Assert.True(SpGuide_First.IsDone());
        Assert.Equal(1, TestGuideMgr.PressCount(0));
        Follow(stage, () => Career.Hud.m_BtnMap.Node.Active && SpecialGuide.S.m_NeedColseColliders.All(collider => collider.Enabled));
    });

    [Theory]
    [InlineData("TaskFirst1")]
    [InlineData("TaskFirst2")]
    public void TheFirstLessonCanBeFinishedAfterQuittingInTheMiddle(string chapter)
    {
        // The folder is declared outside both sessions, so the second one starts from what the
        // first wrote before it quit.
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var stage = new GameStage(path).Boot();
            Follow(stage, () => Prefs.GetInt(chapter) == 1);
            stage.Host.Quit();
        });
        Isolated.Run(() =>
        {
            // Boot is not called here. Only the tables are awaited, so that the start of the game
            // itself runs in the coarse steps of the loop below.
            using var stage = new GameStage(path);
            stage.UntilBackground(() => TableMgr.S.isPreloadFinished);

            // Even at three frames a second, the lesson's dog comes and no other.
            while (Time.RealNow < 35f)
                stage.Host.Step(1f / 3f);

            Assert.Single(Shop.Animals.animalDic[AnimalType.DOG]);
            Follow(stage, () => SpGuide_First.IsDone());
            // Either the chain has moved on to task 2 or a waiting dog can still be had, so the
            // player is not left without a guest to serve.
            stage.Until(() => Career.TaskId == 2 || Shop.Animals.AllocateAnimalWait(AnimalType.DOG) is not null);
        });
    }

    [Theory]
    [InlineData(3, SpGuide_Mood)]
    [InlineData(6, SpGuide_Vip)]
    [InlineData(11, SpGuide_Shower)]
    [InlineData(13, SpGuide_HairCut)]
    [InlineData(18, SpGuide_Play)]
    [InlineData(32, SpGuide_IllDog)]
    public void EachLaterLessonLeadsToItsEnd(int task, SpecialGuideType lesson) => Isolated.Run(() =>
    {
        // Done lessons are kept as preferences named after the enum member, such as SpGuide_Mood.
        // Deleting that one key makes this lesson due again, which the next assertion confirms.
        using var stage = Career.WithCustomersAt(task, _ => Prefs.Delete($"{lesson}"));
        Assert.False(lesson.IsDone());

        Follow(stage, () => lesson.IsDone());

        stage.Frames();
        Assert.Null(ArrowTarget);
        // Expects false after the VIP lesson, at task 6, and true after the other five, so a
        // lesson that uses up the free VIP by mistake fails here.
        Assert.Equal(lesson != SpGuide_Vip, Shop.Data.IsVipFirst);
    });

    /// <summary>Answers the popups and walks after the arrow.</summary>
    private static void Follow(GameStage stage, Func<bool> isDone)
    {
        // The arm for leaving popups has to stay first, or a popup on its way out would be pressed
        // again. A letter that cannot be closed yet falls through to null, and Follow tries again
        // on a later pass.
        static Button? Offered() => Scenes.FindComponents<AbstractPopup>().Select(popup => popup switch
        {
            { IsLeaving: true } => null,
            MailPanel { CanClose: true } letter => letter.m_BtnBack,
            TestGuidePanel guide => guide.m_TrsTargetRoot.GetInChildren<Button>(),
            TaskPanel task => task.m_BtnGo,
            TaskRewardPanel reward => reward.m_BtnNext,
            AbstractOfferPopup offer => offer.m_BtnThanks,
            _ => null,
        }).FirstOrDefault(button => button is not null);

        // A dog that was picked up in passing has no arrow. It must be put down and, if it holds the only bed, cured.
        static Node? Destination()
        {
            // With a dog in hand the arrow still wins; otherwise the goal is a free area for what
            // the dog wants, or null if there is none, in which case Follow just lets frames pass.
            if (Shop.Player.m_HandAnimalCtr is { } dog)
                return ArrowTarget ?? AreaMgr.S.GetAFreeArea(dog.AnimalActType)?.Node;
            // The detour is made only when the arrow points at an animal that wants carrying while
            // another waits for a cure. In other cases the arrow decides.
            if (ArrowTarget?.Get<AnimalFsmBase>() is not { WantsCarrying: true } || Patient() is not { } patient)
                return ArrowTarget;

            // The cure is fetched first: with none in hand the way leads to the point for that
            // cureType, and once one is held the same test leads to the patient.
            return Shop.Player.HandObjCount($"{patient.cureType}") > 0
                ? patient.Node
                : Shop.Root.GetTransform(AnimalType.DOG, AllAnimalPositionType.CURE_POINT, (int)patient.cureType);
        }

        // Where the tap guide's finger is, which need not be the middle of what it shows.
        static Vector2? PointedAt() => Scenes.FindComponents<TestGuidePanel>().Find(guide => guide is { IsLeaving: false, m_ObjHand.Active: true })
            ?.m_ObjHand.Find("Finger") is UiNode finger ? finger.GetScreenRect().Center : null;

        static AnimalFsmBase? Patient() =>
            Scenes.FindComponents<AnimalFsmBase>().Find(animal => animal is { IsWaiting: true, NowDemandType: AnimalDemandType.CURE });

        // Frames run after each pass, even one that found nothing to do, so time moves on and the
        // deadline of 240 seconds is reached when the lesson hangs.
        for (var deadline = Time.RealNow + 240f; !isDone(); stage.Frames())
        {
            Assert.True(Time.RealNow < deadline, $"The lesson is stuck, pointing at {ArrowTarget?.Name ?? "nothing"}.");
            if (Offered() is { } button)
            {
                stage.Seconds(0.4f);
                stage.DoubleClick(PointedAt() ?? button.UiNode.GetScreenRect().Center);
            }
            else if (Destination() is { } target && !Career.Hud.Joystick.IsBan && !Career.IsShopCovered)
            {
                // The walk ends as soon as the goal changes. Picking up a dog, for example, turns
                // the goal from the dog into a free area, and walking on to the old one would be
                // pointless.
                stage.Walk(target, () => Destination() != target || isDone() || Offered() is not null, $"the way to {target.Name}");
            }
        }
    }
}
