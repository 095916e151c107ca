using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

public class LockTests
{
    private const int Clinic = 1001501;

    /// <summary>
    /// The task bar's badge shows the task's number, and the locks that the task opens write that number as their level on a plate of the
    /// badge's colour.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(21)]
    public void TheLevelsOfTheLocksThatTheTaskOpensTakeTheStyleOfItsBadge(int task) => Isolated.Run(() =>
    {
        using var stage = Career.At(task);
        stage.Frames(2);
        var badge = Career.Hud.taskUI.TxttaskLevel;
        var taskColor = badge.Node.Parent!.GetAllInChildren<Picture>()[^1].Color;

        var locks = Scenes.FindComponents<AbstractLockPoint>().Where(point => point.m_TxtLv is not null).ToList();
        var opened = locks.Where(point => point.IsOpenedByCurrentTask).ToList();
        var others = locks.Where(point => !point.IsOpenedByCurrentTask);

        Assert.Equal($"{task}", badge.Text);
        Assert.NotEmpty(opened);
        Assert.All(opened, point => Assert.Equal((taskColor, $"Lv.{task}"), (point.LevelShade, point.m_TxtLv!.Text)));
        Assert.All(others, point => Assert.NotEqual(taskColor, point.LevelShade));
        Assert.All(locks, point => Assert.Equal(badge.Color, point.m_TxtLv!.Color));
    });

    [Fact]
    public void AKeyFloorTakesOneKeyForEachThatIsDue() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(prepare: save =>
        {
            var info = save.GetFloorLockInfo(Clinic, 0)!;
            (info.needItemType, info.CurMoney, save.CoinKey) = (NeedItemType.Key, 3, 2);
        });
        var pad = Assert.Single(Scenes.FindComponents<FloorAreaLock>());
        floor.Walk(pad.Node, () => Shop.Data.CoinKey == 0);
        floor.Stage.Seconds(1f);
        Assert.Equal((1, false), (pad.Info!.CurMoney, pad.IsUnLock));

        Shop.Data.CoinKey = 5;
        StepOffAndOn(pad);
        floor.Stage.Seconds(2f);
        Assert.Equal((0, true, 4), (pad.Info.CurMoney, pad.IsUnLock, Shop.Data.CoinKey));
        Assert.Empty(PoolMgr.S.moneyPool.Spawned);
    });

    [Fact]
    public void SteppingOffALockEndsThePaymentAndTheNextStartsFromTheSmallestStep() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(prepare: save => (save.GetFloorLockInfo(Clinic, 0)!.CurMoney, save.playerMoney) = (3000, 3000));
        var pad = Assert.Single(Scenes.FindComponents<FloorAreaLock>());
        floor.Walk(pad.Node, () => Shop.Data.playerMoney < 2800);
        var purse = Shop.Data.playerMoney;
        StepOffAndOn(pad);
        floor.Stage.Seconds(0.4f);
        Assert.Equal(purse, Shop.Data.playerMoney);

        floor.Stage.Until(() => Shop.Data.playerMoney < purse);
        Assert.Equal(Math.Ceiling(pad.Info!.MaxMoney / 30.0), purse - Shop.Data.playerMoney);
    });

    [Fact]
    public void ALockWithoutARewardRowMayBePaidOnlyWhenThePreferenceSaysSo() => Isolated.Run(() =>
    {
        const int unlisted = 9000001;
        using var floor = new ShopFloor();
        Assert.False(SetUp().IsOpen);
        LockGate.Remember(unlisted);
        Assert.True(SetUp().IsOpen);

        static LockGate SetUp() => new(new Node($"{unlisted}"), null, asksForReviewAfterVisit: false);
    });

    /// <summary>An avatar that stands on the drawn edge or corner of a pad is on it. The pad stands against a wall on its right.</summary>
    [Fact]
    public void APadTakesPaymentFromAnAvatarOnItsDrawnEdgeAndCorners() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(prepare: save => (save.GetFloorLockInfo(Clinic, 0)!.CurMoney, save.playerMoney) = (3000, 3000));
        var pad = Assert.Single(Scenes.FindComponents<FloorAreaLock>());
        var half = ((UiNode)pad.Node.Find("Canvas")!).Size.X * Canvas.WorldUnitsPerUnit / 2f;
        (float X, float Z)[] spots = [(-1f, 0f), (0f, -1f), (0f, 1f), (-1f, -1f), (-1f, 1f)];
        foreach (var (x, z) in spots)
        {
            Shop.Player.Node.Position = pad.Node.Position + Vector3.Back * 4f;
            floor.Stage.Seconds(0.3f);
            var purse = Shop.Data.playerMoney;
            Shop.Player.Node.Position = pad.Node.Position + new Vector3(x, 0f, z) * half;
            floor.Stage.Until(() => Shop.Data.playerMoney < purse, 2f, $"a payment at ({x}, {z})");
        }
    });

    /// <summary>
    /// The camera draws an avatar's body over the floor just behind its feet, so one that stops half a unit short of a pad's near edge is
    /// seen on it and pays; one as far beside the pad does not.
    /// </summary>
    [Fact]
    public void APadTakesPaymentFromAnAvatarJustShortOfItsNearEdgeButNotOfItsSide() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(prepare: save => (save.GetFloorLockInfo(Clinic, 0)!.CurMoney, save.playerMoney) = (3000, 3000));
        var pad = Assert.Single(Scenes.FindComponents<FloorAreaLock>());
        var apart = ((UiNode)pad.Node.Find("Canvas")!).Size.X * Canvas.WorldUnitsPerUnit / 2f + 0.5f;
        foreach (var (way, pays) in (ReadOnlySpan<(Vector3, bool)>)[(Vector3.Back, true), (Vector3.Left, false)])
        {
            Shop.Player.Node.Position = pad.Node.Position + Vector3.Back * 4f;
            floor.Stage.Seconds(0.3f);
            var purse = Shop.Data.playerMoney;
            Shop.Player.Node.Position = pad.Node.Position + way * apart;
            floor.Stage.Seconds(2f);
            Assert.True(pays == Shop.Data.playerMoney < purse, $"{way}: {purse - Shop.Data.playerMoney} paid");
        }
    });

    [Fact]
    public void MoneyThatComesWhileThePlayerStandsOnAFloorIsPaidOnlyOnANewEntry() => Isolated.Run(() =>
    {
        using var floor = new ShopFloor(prepare: save => (save.GetFloorLockInfo(Clinic, 0)!.CurMoney, save.playerMoney) = (3000, 0));
        var pad = Assert.Single(Scenes.FindComponents<FloorAreaLock>());
        Shop.Player.Node.Position = pad.Node.Position + Vector3.Back * 4f;
        floor.Stage.Seconds(0.3f);
        Shop.Player.Node.Position = pad.Node.Position;
        floor.Stage.Seconds(1f);
        Shop.Data.AddMoney(3000);
        floor.Stage.Seconds(1f);
        Assert.Equal((3000, 3000), (pad.Info!.CurMoney, Shop.Data.playerMoney));

        StepOffAndOn(pad);
        floor.Stage.Until(() => Shop.Data.playerMoney < 3000, 2f, "a payment");
    });

    /// <summary>
    /// Leaving a pad gives the map button back; leaving one that is still due also ends the stand, which hides the ring and gives the
    /// button back once more. A paid-off pad that is left gives it back once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingAPadThatIsStillDueGivesTheMapButtonBackTwice(bool isFloor) => Isolated.Run(() =>
    {
        const int shower = 1000601;
        using var floor = new ShopFloor(prepare: save =>
        {
            if (isFloor)
                save.GetFloorLockInfo(Clinic, 0)!.CurMoney = 3000;
            else
                save.GetLockInfo(shower)!.CurMoney = 3000;

            save.playerMoney = 10000;
        });
        AbstractLockPoint pad = isFloor
            ? Assert.Single(Scenes.FindComponents<FloorAreaLock>())
            : Scenes.FindComponents<LockPoint>().Single(pad => pad.Info.LockID == shower);
        var player = Shop.Player;
        List<string> heard = [];
        EventSystem.S.Register(EventID.OnChangeMapBtnOpenState, (_, args) => heard.Add($"{args[0]} ring {player.m_ProgressGo.Active}"));
        var aside = pad.Node.Position + Vector3.Back * 4f;
        player.Node.Position = aside;
        floor.Stage.Seconds(0.3f);
        player.Node.Position = pad.Node.Position;
        floor.Stage.Seconds(0.2f);
        Assert.StartsWith("False", Assert.Single(heard));
        Assert.True(player.m_ProgressGo.Active);

        heard.Clear();
        player.Node.Position = aside;
        floor.Stage.Seconds(0.3f);
        Assert.Equal(["True ring True", "True ring False"], heard);

        player.Node.Position = pad.Node.Position;
        floor.Stage.Until(() => pad.IsUnLock);
        floor.Stage.Seconds(1f);
        heard.Clear();
        // The pad's trigger is gone once the area or the floor opens, so the avatar is taken off it as the trigger would.
        pad.OnTriggerExit(player.Get<Collider>()!);
        Assert.Equal("True ring False", Assert.Single(heard));
    });

    private static void StepOffAndOn(PointBase pad)
    {
        var avatar = Shop.Player.Get<Collider>()!;
        pad.OnTriggerExit(avatar);
        pad.OnTriggerEnter(avatar);
    }
}
