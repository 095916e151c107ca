/*
 * Follows the chain of tasks: what counts as progress, how a met task pays, and how the next one
 * starts. Career.At starts a game at a chosen task, and with isMet the task is already complete,
 * so its reward panel can be answered at once. The tests then compare TaskId and Money with the
 * rows of the task table, so they hold when the table's numbers change. The test of quitting runs
 * two isolated sessions on one data folder.
 */
using Brivo;
using Tovrane.Game;
using static Tovrane.Tests.Game.Career;

namespace Tovrane.Tests.Game;

public class TaskChainTests
{
    private const int MatingHouse = 2001001;
    /// <summary>
    /// Serves both as the key under which the open debt is set and as the m_InterActID by which the
    /// kennel is found in the scene.
    /// </summary>
    private const int ThirdKennel = 1000403;

    /// <summary>
    /// Task 3 takes an angry dog but no cat, task 9 takes a happy dog but no angry one, and task 11
    /// takes a shower but no haircut.
    /// </summary>
    [Theory]
    [InlineData(3, AnimalType.DOG, AnimalServiceType.SHOWER, AnimalMoodType.ANGER, 1)]
    [InlineData(3, AnimalType.CAT, AnimalServiceType.SHOWER, AnimalMoodType.HAPPY, 0)]
    [InlineData(9, AnimalType.DOG, AnimalServiceType.SHOWER, AnimalMoodType.HAPPY, 1)]
    [InlineData(9, AnimalType.DOG, AnimalServiceType.SHOWER, AnimalMoodType.ANGER, 0)]
    [InlineData(11, AnimalType.DOG, AnimalServiceType.SHOWER, AnimalMoodType.ANGER, 1)]
    [InlineData(11, AnimalType.DOG, AnimalServiceType.HAIRCUT, AnimalMoodType.HAPPY, 0)]
    public void AServingTaskCountsOnlyTheGuestsThatItAsksFor(
        int task, AnimalType animal, AnimalServiceType service, AnimalMoodType mood, int counted) => Isolated.Run(() =>
    {
        using var stage = At(task);

        // The event is sent directly, as if one guest had just been served, so no animal has to be
        // led through the shop.
        EventSystem.S.Send(EventID.OnCheckTaskProgress, TaskNeedType.AnimalService, animal, service, 1, mood);

        Assert.Equal($"{counted}/{TaskMgr.S.GetCurTask()!.maxCount}", Hud.taskUI.taskProgressText.Text);
    });

    [Fact]
    public void TheGroupBarUnderTheTaskOpensTheTaskToo() => Isolated.Run(() =>
    {
        using var stage = At(9);
        // The tap lands on the group bar itself and not on the task above it, so the bar has to
        // react on its own.
        var groupBar = Hud.taskUI.TxttaskGroupPrograss.UiNode;

        stage.Tap(groupBar.GetScreenRect().Center);

        Assert.Equal("9", stage.Panel<TaskPanel>(UIID.TaskPanel).m_TxtLevel.Text);
    });

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(19)]
    public void ATaskThatWasMetBeforeTheStartIsRewardedAndTheChainGoesOn(int task) => Isolated.Run(() =>
    {
        using var stage = At(task, isMet: true);
        // Listening begins after the game has started at the met task, so the one event expected
        // below is the start of the next task.
        var heard = new EventRecorder().Listen(EventID.OnTaskStart);

        stage.TakeReward();

        stage.AssertControlIsBack();
        Assert.Equal((task + 1, Reward(task), 1), (TaskId, Money, heard.Count));
    });

    [Fact]
    public void PendingMoneyThatCompletesATaskAtTheStartLeavesTheNewRewardWhole() => Isolated.Run(() =>
    {
        // The pending coins are exactly what task 5 asks for. With a maxCount of 200 and a reward
        // of 50, the purse must end at 250: neither sum may overwrite the other.
        using var stage = At(5, prepare: save => save.tempPlayerMoney = Row(5).maxCount, isMet: true);

        stage.TakeReward();

        stage.AssertControlIsBack();
        Assert.Equal((6, Row(5).maxCount + Reward(5)), (TaskId, Money));
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void AVideoDoublesTheRewardOnce() => Isolated.Run(() =>
    {
        using var stage = At(7, isMet: true);
        var heard = new EventRecorder().Listen(EventID.OnTaskStart);

        stage.WatchVideo(stage.Panel<TaskRewardPanel>(UIID.TaskRewardPanel).m_BtnDouble);

        stage.Seconds(6f);
        // Besides the doubled sum, nothing may be left pending, since a remainder would be paid on
        // top later. A single start event shows that the chain advanced only once.
        Assert.Equal((2 * Reward(7), 0, 1), (Money, Shop.Data.tempPlayerMoney, heard.Count));
    });

    [Theory]
    [InlineData(UIID.TaskRewardPanel)]
    [InlineData(UIID.MailPanel)]
    public void QuittingOnAPopupLosesNeitherTheRewardNorWhatItOpens(UIID popup)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var stage = At(21, dataPath: path);
            // Earning the full count completes task 21 and brings up its reward panel. In the
            // letter's case one more tap moves on from there.
            Shop.Data.AddMoney(Row(21).maxCount);
            var reward = stage.Panel<TaskRewardPanel>(UIID.TaskRewardPanel);
            if (popup == UIID.MailPanel)
                stage.Tap(reward.m_BtnNext);

            Assert.True(GameStage.IsOpen(popup));
            // At the moment of quitting the reward is still pending and not yet in the purse, so
            // the next session has to pay it from the save.
            Assert.Equal(Reward(21), Shop.Data.tempPlayerMoney);
            stage.Host.Quit();
        });
        Isolated.Run(() =>
        {
            using var stage = new GameStage(path).Boot();
            stage.AssertControlIsBack();
            Assert.Equal((22, Row(21).maxCount + Reward(21)), (TaskId, Money));

            var catWing = TaskMgr.S.GetTaskTarget(TaskMgr.S.GetCurTask()!)!;
            // Enough money to pay at the target of task 22. Reaching task 23 proves that what the
            // popup was to open can really be used after the restart.
            Shop.Data.AddMoney(5000);
            stage.Walk(catWing, () => TaskId == 23);
        });
    }

    [Fact]
    public void TheThirdKennelsTaskOpensItsCardAndItsGoButtonShowsThePad() => Isolated.Run(() =>
    {
        // The purse of 300 covers the 260 still owed, so the kennel can be afforded when its task
        // comes up.
        using var stage = At(3, money: 300, save => save.SetOwed(ThirdKennel, 260));
        var kennel = Scenes.FindComponents<AreaBase>().Single(area => area.m_InterActID == ThirdKennel);
        var pad = kennel.ALockPoint!.Node;
        // Sends one happy dog for each guest that task 3 asks for, which completes it and opens
        // the reward panel.
        for (var dog = 0; dog < Row(3).maxCount; dog++)
            EventSystem.S.Send(EventID.OnCheckTaskProgress, TaskNeedType.AnimalService, AnimalType.DOG, AnimalServiceType.SHOWER, 1, AnimalMoodType.HAPPY);
        stage.DoubleClick(stage.Panel<TaskRewardPanel>(UIID.TaskRewardPanel).m_BtnNext);

        stage.Until(() => TaskId == 4 && GameStage.IsOpen(UIID.TaskPanel));
        stage.Tap(stage.Panel<TaskPanel>(UIID.TaskPanel).m_BtnGo);

        Assert.Same(kennel.Node, TaskMgr.S.GetTaskTarget(Row(4)));
        // The camera needs time to travel, so the pad's place on the screen is worked out anew on
        // each check, within a limit of 2.
        stage.Until(() => FramingTests.IsInClearView(Hud, Camera.Main!.WorldToScreen(pad.Position).XY), 2f, "the pad in sight");
        stage.Seconds(2f);
        stage.AssertControlIsBack();
    });

    [Fact]
    public void TheMatingHouseTaskShowsTheMatingHouse() => Isolated.Run(() =>
    {
        using var stage = At(38, prepare: save => save.SetOwed(MatingHouse, 10));

        var target = TaskMgr.S.GetTaskTarget(TaskMgr.S.GetCurTask()!);
        stage.Go();

        Assert.Equal(AnimalDemandType.MATING, target?.GetInParents<AreaBase>()?.DemandType);
        // The joystick is locked while the camera shows the building. A second later control must
        // have returned.
        Assert.True(Hud.Joystick.IsBan);
        stage.Seconds(1f);
        stage.AssertControlIsBack();
    });

    [Fact]
    public void ARewardThatOpensWhileTheChoiceOfCatIsHidingDoesNotFreezeTheGame() => Isolated.Run(() =>
    {
        // The purse holds exactly the 10 owed, so walking to the target pays for the house and
        // moves the chain to task 39.
        using var stage = At(38, money: 10, save => save.SetOwed(MatingHouse, 10));
        stage.Walk(TaskMgr.S.GetTaskTarget(TaskMgr.S.GetCurTask()!)!, () => TaskId == 39);
        var completed = Time.RealNow;
        var choice = stage.Panel<SelectPetPanel>(UIID.SelectPetPanel);
        stage.Tap(choice.m_selectItemList[2]);
        // The moment is chosen so that the choice is still hiding when the reward opens.
        // Confirming earlier or later could let the two miss each other.
        stage.Until(() => Time.RealNow > completed + 1.12f);
        stage.Tap(choice.m_BtnSure1);
        stage.Until(() => GameStage.IsOpen(UIID.TaskRewardPanel));
        // Guards the timing above: if the panels no longer overlap, the test fails here instead of
        // passing without having tried the case.
        Assert.True(choice.IsLeaving && GameStage.IsOpen(UIID.SelectPetPanel));

        stage.TakeReward();

        stage.AssertControlIsBack();
        // The saved index counts from one, so the third item, at position 2 in the list, is stored
        // as 3.
        Assert.Equal(3, Shop.Data.levelDatas[0].selectPetIndex);
    });

    [Fact]
    public void AfterTheLastTaskComesALetterAndTheBarIsGoneAndTheTaskPanelSaysSo() => Isolated.Run(() =>
    {
        using var stage = At(LastTask);
        // Completes the task directly, whatever it asks for, since only what follows the last one
        // matters here.
        TaskMgr.S.CompleteTask(TaskId!.Value);

        Assert.True(stage.TakeReward() is not null, "No letter came after the last task; a letter is keyed one past the task before it");
        // The bar leaves over some frames, so its end is awaited before the task panel is opened
        // by hand.
        stage.Until(() => !Hud.taskUI.task.IsRunning);

        UIMgr.S.OpenPanel(UIID.TaskPanel);
        var panel = stage.Panel<TaskPanel>(UIID.TaskPanel);

        Assert.Equal((true, false), (panel.allComplete.Active, panel.m_ItemContent.Active));
        stage.Tap(panel.m_BtnClose);
        stage.AssertControlIsBack();
    });

    private static int Reward(int task) => Row(task).rewardMoney;
}
