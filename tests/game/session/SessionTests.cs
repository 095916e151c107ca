/*
 * Plays short stretches of a booted game and checks features of the shop through panels, tables
 * and Shop.Data. Each test boots its own isolated GameStage, often with the first task already
 * done. Delays are tested by stepping the stage to just before and just after the moment when
 * something should happen.
 */
using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

public class SessionTests
{
    [Fact]
    public void AChestOpensForWhoeverStandsByAndAnIgnoredOneGoesAway() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot(save => save.CompletedTaskIdList.Add(1));
        var pool = PoolMgr.S.boxPool;

        // The second chest lands on a player who has not moved since the first.
        for (var round = 0; round < 2; round++)
        {
            var chest = pool.Spawn(Shop.Player.Node.Position, Quaternion.Identity);
            // The chest is still shut after 1.6 seconds and open after 2.1, so its delay lies in
            // between.
            stage.Seconds(1.6f);
            Assert.False(GameStage.IsOpen(UIID.BoxPanel));
            stage.Seconds(0.5f);
            Assert.True(GameStage.IsOpen(UIID.BoxPanel));
            UIMgr.S.ClosePanelAsUIID(UIID.BoxPanel);
            stage.Seconds(1f);
            Assert.False(GameStage.IsOpen(UIID.BoxPanel));
            pool.Despawn(chest);
        }

        // Three units ahead the player does not reach the chest, so it must last 59.5 seconds and
        // be gone after 60.5.
        pool.Spawn(Shop.Player.Node.Position + Vector3.Forward * 3f, Quaternion.Identity);
        stage.Seconds(59.5f);
        Assert.True(BoxItem.isHaveBox);
        stage.Seconds(1f);
        Assert.False(BoxItem.isHaveBox);
    });

    [Fact]
    public void ALevelThatTheMapTableAddsHasItsUpgradesAtOnce() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        // Without its second level the data looks like a save from before the map table had that
        // level. Even then the lookup answers with level 1.
        Shop.Data.levelDatas.RemoveAt(1);
        var upgrade = TDNpcUpgradeInfoTable.GetData(301)!;
        Assert.Equal(1, Shop.Data.GetNpcLevelUpData(upgrade).Level);

        MapInfoMgr.S.Init();
        // The upgrade is raised through the lookup and read back from levelDatas, which shows that
        // the lookup returns the saved record and no detached copy.
        Shop.Data.GetNpcLevelUpData(upgrade).Level++;

        Assert.Equal(2, Shop.Data.levelDatas[1].NpcUpgradeLvs![0].Level);
    });

    [Fact]
    public void APickSpeedUpgradeWorksWithoutARestart() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot(save => save.CompletedTaskIdList.Add(1));
        var row = TDNpcUpgradeInfoTable.GetData(103)!;
        // The player gets exactly the price of the first step, so having just enough must do.
        Shop.Data.playerMoney = row.NeedCoinArr[0];
        UIMgr.S.OpenPanel(UIID.NpcPanel, [new NpcPanelUtil(AnimalType.DOG, false, NpcPanelUtil.UpgradeTab, 0)]);
        var panel = stage.Panel<NpcPanel>(UIID.NpcPanel);
        panel.Node.GetAllInChildren<NpcUpgradeItem>(true).Single(item => item.Row == row).m_BtnCoin.RaiseClicked();

        // If both values were equal, the next assertion would pass without any upgrade.
        Assert.NotEqual(row.Lv2NumArr[0], row.Lv2NumArr[1]);
        Assert.Equal(row.Lv2NumArr[1], PublicData.S.FoodPickUpSpeed[(int)AnimalType.DOG]);
    });

    [Fact]
    public void TheNetworkPanelDimsWhatLiesBeneathItAndItsButtonQuits() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot(save => save.CompletedTaskIdList.Add(1));
        UIMgr.S.OpenPanel(UIID.CheckNetworkPanel, ["ignored"]);
        var panel = stage.Panel<CheckNetworkPanel>(UIID.CheckNetworkPanel);
        var mask = UIMgr.S.FindPanel(EngineUI.MaskPanel)!;
        // InRange includes its bounds, so +1 and -1 put the mask strictly between the two panels.
        Assert.InRange(mask.maxSortingOrder, UIMgr.S.FindPanel(UIID.GamingPanel)!.maxSortingOrder + 1, panel.maxSortingOrder - 1);
        Assert.False(stage.Host.WantsToQuit);

        stage.Tap(panel.m_BtnSure);

        Assert.True(stage.Host.WantsToQuit);
    });

    /// <summary>
    /// One finished task leaves a next task that is no decoration. With int.MaxValue, Take simply
    /// stops at the end of the table, so no task is left.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void ThePriceKeySaysNothingWhenTheTaskIsNoDecorationOrThereIsNone(int tasksDone) => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot(
            save => save.CompletedTaskIdList.AddRange(TDTaskInfoTable.dataList.Take(tasksDone).Select(task => task.iD)));
        stage.Stroke(Key.F2);
        Assert.Empty(stage.Errors);

        // F1 does log an error here, which shows that strokes arrive and errors are collected; the
        // silence after F2 is therefore a real result.
        stage.Stroke(Key.F1);
        Assert.Single(stage.Errors);
    });
}
