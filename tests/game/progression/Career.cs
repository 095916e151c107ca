using Brivo;
using Stage.Platform;
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>The game at one task of the campaign, and what a player does there with the pointer.</summary>
internal static class Career
{
    /// <summary>Stands for the last task of the chain, whichever that is, where a task is asked for.</summary>
    public const int LastTask = int.MaxValue;

    public static GamingPanel Hud => (GamingPanel)UIMgr.S.FindPanel(UIID.GamingPanel)!;
    public static int Money => Shop.Data.playerMoney;
    public static int? TaskId => TaskMgr.S.GetCurTask()?.iD;
    public static bool IsShopCovered => Pointer.HitTest(new Vector2(Screen.Width, Screen.Height) / 2f) is not null;

    /// <summary>An ad's card is shown, or has just gone and the screen still takes every tap.</summary>
    public static bool IsAdInTheWay =>
        ((LocalAdMediation)PlatformServices.Current.Ads).IsShowingCard || UIMgr.S.uiRoot.Node.Find(PlaceholderAdView.ShieldName) is not null;

    public static TDTaskInfo Row(int task) => TDTaskInfoTable.GetData(task)!;

    /// <summary>
    /// A shop without customers, in which every lesson is learnt and all that earlier tasks put on sale is built. Fails unless the
    /// task is met on arrival just when <paramref name="isMet"/> says so: a task that asks to build what an earlier task put on sale is
    /// done at once, and its reward popup then covers the shop.
    /// </summary>
    /// <param name="task">The current task, or <see cref="LastTask"/>.</param>
    /// <param name="money">What the purse holds.</param>
    /// <param name="prepare">Changes the save further.</param>
    /// <param name="dataPath">A data folder that outlives the stage.</param>
    /// <param name="isMet">Whether the task is to be done on arrival, and the stage to begin at its reward.</param>
    public static GameStage At(int task, int money = 0, Action<GameData>? prepare = null, string? dataPath = null, bool isMet = false)
    {
        var stage = WithCustomersAt(task, save =>
        {
            save.playerMoney = money;
            prepare?.Invoke(save);
        }, dataPath);
        ShopFloor.StopCustomers();
        stage.Seconds(1f);
        ShopFloor.StopCustomers();
        task = Resolve(task);
        if (TaskMgr.S.CheckTaskIsCompleteByTaskId(task) != isMet)
        {
            var goal = TaskMgr.S.GetTaskDes(Row(task));
            stage.Dispose();
            Assert.Fail(isMet
                ? $"Task {task}, \"{goal}\", is not done on arrival"
                : $"Task {task}, \"{goal}\", is done on arrival; pass isMet: true to begin at its reward");
        }

        return stage;
    }

    /// <inheritdoc cref="At"/>
    public static GameStage WithCustomersAt(int task, Action<GameData> prepare, string? dataPath = null) =>
        new GameStage(dataPath).Boot(save =>
        {
            task = Resolve(task);
            save.CompletedTaskIdList.AddRange(Enumerable.Range(1, task - 1));
            foreach (var lesson in Enum.GetValues<SpecialGuideType>())
                lesson.MarkDone();

            var earlier = TDTaskRewardInfoTable.dataList.Where(row => row.taskRewardId < task).ToList();
            var onSale = TaskMgr.LockIdsOf(earlier);
            LockGate.Remember(onSale);
            foreach (var id in onSale.Append(PublicData.TaskId))
                save.SetOwed(id, 0);
            foreach (var level in TaskMgr.LevelIdsOf(earlier))
                save.UnlockLevel(level);

            prepare(save);
        });

    /// <summary>The id of a task, once the tables are loaded.</summary>
    private static int Resolve(int task) => task == LastTask ? TDTaskInfoTable.dataList.Max(row => row.iD) : task;

    /// <summary>Sets what is still to be paid for an area or a floor.</summary>
    public static void SetOwed(this GameData save, int lockId, int coins) =>
        save.levelDatas.SelectMany(level => level.lockInfos.Concat(level.floorLockInfos)).First(info => info.LockID == lockId)
            .CurMoney = coins;

    public static void DoubleClick(this GameStage stage, Component control) => stage.DoubleClick(control.UiNode.GetScreenRect().Center);

    public static void DoubleClick(this GameStage stage, Vector2 point)
    {
        stage.Tap(point);
        stage.Seconds(0.1f);
        stage.Tap(point);
    }

    /// <summary>Double-clicks a video button and sits through the card.</summary>
    public static void WatchVideo(this GameStage stage, Button button)
    {
        stage.DoubleClick(button);
        stage.Until(() => Time.IsHeld);
        stage.Until(() => !IsAdInTheWay);
    }

    /// <summary>Walks up to one of the dogs' counters and waits for its panel.</summary>
    public static T Visit<T>(this GameStage stage, ShopPoint.ShopType kind, UIID panel) where T : AbstractPanel
    {
        var counter = Scenes.FindComponents<ShopPoint>().Single(point => point.shopType == kind && point.animalType == AnimalType.DOG);
        stage.Walk(counter.Node, () => GameStage.IsOpen(panel));
        return stage.Panel<T>(panel);
    }

    /// <summary>Opens the task and presses its go button.</summary>
    public static void Go(this GameStage stage)
    {
        stage.Tap(Hud.taskUI.task);
        stage.Tap(stage.Panel<TaskPanel>(UIID.TaskPanel).m_BtnGo);
    }

    /// <summary>Leaves the reward popup by a double click, and puts away the popups that follow it.</summary>
    /// <returns>The text of the letter that came after the reward, if one did.</returns>
    public static string? TakeReward(this GameStage stage)
    {
        string? letter = null;
        var reward = stage.Panel<TaskRewardPanel>(UIID.TaskRewardPanel);
        stage.AwaitAds();
        stage.DoubleClick(reward.m_BtnNext);
        stage.AwaitAds();
        if (GameStage.IsOpen(UIID.MailPanel))
            letter = stage.ReadLetter();

        stage.Until(() => TaskMgr.S.isTasking || TaskId is null);
        stage.AwaitAds();
        if (GameStage.IsOpen(UIID.TaskPanel))
            stage.Tap(stage.Panel<TaskPanel>(UIID.TaskPanel).m_BtnClose);
        if (GameStage.IsOpen(UIID.ReviewPanel))
            stage.Tap(stage.Panel<ReviewPanel>(UIID.ReviewPanel).m_BtnClose);

        return letter;
    }

    /// <returns>The letter's text.</returns>
    public static string ReadLetter(this GameStage stage)
    {
        var letter = stage.Panel<MailPanel>(UIID.MailPanel);
        stage.Until(() => letter.CanClose);
        stage.DoubleClick(letter.m_BtnBack);
        return letter.m_TxtInfo.Text;
    }

    /// <summary>Waits until the coins have landed, then checks that nothing covers the shop and the player can move.</summary>
    public static void AssertControlIsBack(this GameStage stage)
    {
        stage.AwaitAds();
        stage.Seconds(1.5f);
        Assert.Equal([UIID.GamingPanel], Enum.GetValues<UIID>().Where(GameStage.IsOpen));
        Assert.False(IsShopCovered);
        Assert.Equal((1f, false, 0), (Time.Scale, Hud.Joystick.IsBan, Shop.Data.tempPlayerMoney));
    }

    public static T Entry<T>(this AbstractPanel panel, Func<T, bool> match) where T : Component =>
        panel.Node.GetAllInChildren<T>().Single(match);

    private static void AwaitAds(this GameStage stage)
    {
        stage.Seconds(0.5f);
        stage.Until(() => !IsAdInTheWay);
    }
}
