/*
 * Checks buying at the staff desk, album, decoration store and farm gate, from the opening of the
 * panel to the price paid. Most tests start with Career.At at a task that suits the purchase,
 * reach the panel by walking, by the go button or directly, and tap its buttons. They then compare
 * the purse and the save, and often end with AssertControlIsBack, which lets flying coins land
 * first. Many purchases are double-clicked, so an exact price also proves that the second click
 * bought nothing.
 */
using System.Globalization;
using Brivo;
using Stage.Platform;
using Tovrane.Game;
using static Tovrane.Game.ShopPoint;
using static Tovrane.Tests.Game.Career;

namespace Tovrane.Tests.Game;

/// <summary>The panels that sell something, each opened from its place in the shop.</summary>
public class CounterPanelTests
{
    /// <summary>A serving task, which no purchase completes.</summary>
    private const int QuietTask = 24;

    /// <summary>
    /// Starting purse of most tests, which then expect this sum less the price of what was bought.
    /// </summary>
    private const int Savings = 50000;

    /// <summary>A task that asks for a breed of the album.</summary>
    private const int BreedTask = 16;

    [Fact]
    public void TheStaffDeskHiresOnceRefusesAShortPurseAndPaysCoinsForAVideo() => Isolated.Run(() =>
    {
        // The purse is one coin short for 102. The price is read inside the callback because the
        // tables are loaded only as the stage boots.
        using var stage = At(QuietTask, prepare: save => save.playerMoney = TDNpcInfoTable.GetData(102)!.unlockPrice - 1);
        var purse = Money;
        var desk = stage.Visit<NpcPanel>(ShopType.Npc, UIID.NpcPanel);
        var (first, second, third) = (Staff(desk, 101), Staff(desk, 102), Staff(desk, 103));
        Assert.Equal((false, "Lv.34"), (third.m_BtnCoin.IsRunning, third.m_TxtLevelLock.Text));

        // Tapped while the purse is still full, so it is the one missing coin that refuses it and
        // not the hire that follows.
        stage.Tap(second.m_BtnCoin);
        stage.DoubleClick(first.m_BtnCoin);
        stage.Seconds(1.2f);
        Assert.Equal([101], Shop.Data.levelDatas[0].npcUnlockList);
        // The price is taken once, and the hired entry moves down to the third place.
        Assert.Equal((purse - first.Row.unlockPrice, 2), (Money, first.Node.SiblingIndex));

        // Read before the video, as the expected reward is twice the current task's money.
        var (before, offered) = (Money, 2 * TaskMgr.S.GetCurTaskMoney());
        stage.WatchVideo(second.m_BtnVideo);
        stage.Tap(desk.m_BtnClose);
        stage.AssertControlIsBack();
        // The video pays coins and does not hire. The purse is compared only now, after the coins
        // have landed.
        Assert.Equal((before + offered, false), (Money, Shop.Data.IsNpcUnlocked(102)));
    });

    /// <summary>
    /// An upgrade pays the price that its entry shows. Until the entry shows the next level's price, a second press buys nothing: it
    /// would pay the price of the level just bought for the next one.
    /// </summary>
    [Fact]
    public void AnUpgradePaysThePriceShownAndAPressBeforeTheNextPriceShowsBuysNothing() => Isolated.Run(() =>
    {
        using var stage = At(QuietTask, Savings);
        var desk = stage.Visit<NpcPanel>(ShopType.Npc, UIID.NpcPanel);
        stage.Tap(desk.m_BtnUpgrade);
        var speed = desk.Entry<NpcUpgradeItem>(entry => entry.Row.iD == 101);
        var saved = Shop.Data.GetNpcLevelUpData(speed.Row);

        // The video raises the level from 1 to 2 without payment, so the loop starts at 2.
        stage.WatchVideo(speed.m_BtnVideo);
        for (var level = 2; level < 5; level++)
        {
            // At level 2 the price is NeedCoinArr[1]. The entry may show it later than the save
            // changes, hence the wait.
            stage.Until(() => speed.m_TxtPrice.Text == $"{speed.Row.NeedCoinArr[level - 1]}");
            var (before, shown) = (Money, int.Parse(speed.m_TxtPrice.Text, CultureInfo.InvariantCulture));
            stage.Tap(speed.m_BtnCoin);
            // This press comes before the new price is shown and must leave level and purse alone.
            stage.Tap(speed.m_BtnCoin);
            Assert.Equal((level + 1, before - shown), (saved.Level, Money));
        }

        stage.Until(() => speed.m_BtnMax.Active);
        // The first price is skipped in the sum because the video covered that level.
        Assert.Equal((5, Savings - speed.Row.NeedCoinArr.Skip(1).Sum()), (saved.Level, Money));
        Assert.Equal((false, false), (speed.m_BtnCoin.IsRunning, speed.m_BtnVideo.IsRunning));
    });

    [Fact]
    public void EachUpgradeOnTheFarmReachesTheWorkingStaff() => Isolated.Run(() =>
    {
        using var stage = At(QuietTask, Savings);
        // The order is that of the entries in the panel, since the events are compared as a
        // sequence.
        EventID[] changes =
            [EventID.NpcWalkSpeedChange, EventID.NpcSpaSpeedChange, EventID.NpcPickHairChange, EventID.NpcPickMoneyChange];
        var heard = new EventRecorder().Listen(changes);
        // Opened directly, because Visit looks only for the dogs' counters.
        UIMgr.S.OpenPanel(UIID.NpcPanel, [new NpcPanelUtil(AnimalType.ALPACA, false, NpcPanelUtil.UpgradeTab, 0)]);

        foreach (var entry in stage.Panel<NpcPanel>(UIID.NpcPanel).Node.GetAllInChildren<NpcUpgradeItem>())
            stage.Tap(entry.m_BtnCoin);

        // One event for each tap: a missing, repeated or misplaced one fails the comparison.
        Assert.Equal(changes.Select(id => $"{id}"), heard.Take());
    });

    [Fact]
    public void TheNursesDeskListsOnlyNursesAndHasNoUpgrades() => Isolated.Run(() =>
    {
        // The start must be a task at which the nurses' counter stands in the shop, as Visit
        // expects to find exactly one.
        using var stage = At(35, Savings);
        var desk = stage.Visit<NpcPanel>(ShopType.HspNpc, UIID.NpcPanel);
        var nurse = Assert.Single(desk.Node.GetAllInChildren<NpcItem>());
        Assert.Equal(("NURSE1", false), (nurse.m_TxtName.Text, desk.m_BtnUpgrade.IsRunning));

        stage.Tap(nurse.m_BtnCoin);
        stage.Tap(desk.m_BtnClose);

        stage.AssertControlIsBack();
        Assert.Equal((Savings - nurse.Row.unlockPrice, true), (Money, Shop.Data.IsNpcUnlocked(104)));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAlbumSellsABreedOnceAndAfterwardsOnlyShowsIt(bool byVideo) => Isolated.Run(() =>
    {
        using var stage = At(QuietTask, Savings);
        var album = stage.Visit<UnlockAnimalPanel>(ShopType.Animal, UIID.UnlockAnimalPanel);
        Assert.All(album.Node.GetAllInChildren<UnlockAnimalItem>(), entry => Assert.NotNull(entry.m_Image.Sprite));
        // This breed is not yet on sale, so its button must not react.
        Assert.False(album.Entry<UnlockAnimalItem>(entry => entry.Row.skinId == 10004).m_ButtonGet.IsRunning);
        var corgi = album.Entry<UnlockAnimalItem>(entry => entry.Row.skinId == 10002);

        stage.Tap(corgi.m_ButtonGet);
        var breed = stage.Panel<UnlockAnimalSelfPanel>(UIID.UnlockAnimalSelfPanel);
        if (byVideo)
            stage.WatchVideo(breed.m_BtnVideo);
        else
            stage.DoubleClick(breed.m_BtnCoin);

        stage.Seconds(1f);
        // The video gives the breed for nothing, while the double click on the coin button takes
        // the price once.
        Assert.Equal((byVideo ? Savings : Savings - corgi.Row.price, true), (Money, Shop.Data.HasAnimalSkin(10002)));
        stage.Tap(corgi.m_BtnOk);
        // The panel is fetched again because it has been opened anew, this time only to show the
        // owned breed.
        breed = stage.Panel<UnlockAnimalSelfPanel>(UIID.UnlockAnimalSelfPanel);
        Assert.False(breed.m_BtnCoin.IsRunning || breed.m_BtnVideo.IsRunning);
        stage.Tap(breed.m_BtnClose);
        // Lets the breed's panel leave, so that the next tap reaches the album beneath it.
        stage.Seconds(0.4f);
        stage.Tap(album.m_BtnClose);
        stage.AssertControlIsBack();
    });

    /// <summary>
    /// The breed that a task asks for closes the album, whose closing may bring an interstitial, and the task's reward card opens under
    /// it. The second tap of a double tap on the ad's close button, or a tap as the ad runs out, lands where the reward card has its own
    /// close button, and must leave the card to be seen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardCardUnderAnAdOutlastsTheTapsMeantForTheAd(bool runsOut) => Isolated.Run(() =>
    {
        using var stage = At(BreedTask, Savings);
        AdsMgr.S.SetInterCd(-1, 0f, -1, -1f);
        var (album, breed) = (stage.Visit<UnlockAnimalPanel>(ShopType.Animal, UIID.UnlockAnimalPanel), Row(BreedTask).needChildType);
        // Entry fails unless exactly one item matches, so the breed has to be listed before it is
        // asked for.
        stage.Until(() => album.Node.GetAllInChildren<UnlockAnimalItem>().Exists(entry => entry.Row.skinId == breed));
        stage.Tap(album.Entry<UnlockAnimalItem>(entry => entry.Row.skinId == breed).m_ButtonGet);
        stage.Tap(stage.Panel<UnlockAnimalSelfPanel>(UIID.UnlockAnimalSelfPanel).m_BtnCoin);
        // Both must be there at once: the reward card is under the ad while the ad is still up.
        stage.Until(() => GameStage.IsOpen(UIID.TaskRewardPanel) && UIMgr.S.uiRoot.Node.Find("AdCard") is not null);

        // The point is kept because the run-out case taps it after the card has gone.
        var adClose = UIMgr.S.uiRoot.Node.Find("AdCard")!.GetInChildren<Button>()!.UiNode.GetScreenRect().Center;
        var reward = stage.Panel<TaskRewardPanel>(UIID.TaskRewardPanel);
        // Guards the set-up: if the two buttons did not overlap, the taps could not reach the
        // reward card and the test would prove nothing.
        Assert.True(reward.m_BtnClose.UiNode.GetScreenRect().Contains(adClose));
        if (runsOut)
        {
            // Waits only for the card to go. The shield may still be there, and this is the moment
            // at which a late tap lands.
            stage.Until(() => !((LocalAdMediation)PlatformServices.Current.Ads).IsShowingCard);
            stage.Tap(adClose);
        }
        else
        {
            stage.DoubleClick(adClose);
        }

        stage.Until(() => !IsAdInTheWay);
        // The card is still open and not on its way out, and the next task has not begun.
        Assert.Equal((true, false, false), (GameStage.IsOpen(UIID.TaskRewardPanel), reward.IsLeaving, TaskMgr.S.isTasking));
        stage.TakeReward();
        Assert.Equal(BreedTask + 1, TaskId);
    });

    [Fact]
    public void AtTheLastTaskTheFarmIsOpenAndTheAlbumSellsTheAlpacasThatEarlierTasksPutOnSale() => Isolated.Run(() =>
    {
        using var stage = At(LastTask, Savings);
        Assert.True(PublicData.S.IsUnlock(AnimalType.ALPACA), "The farm, which an earlier task puts on sale, is closed");

        UIMgr.S.OpenPanel(UIID.UnlockAnimalPanel, [AnimalType.ALPACA]);
        var album = stage.Panel<UnlockAnimalPanel>(UIID.UnlockAnimalPanel);
        // Takes just the alpacas tied to a task; those whose task level is not positive are left
        // out.
        var alpacas = album.Node.GetAllInChildren<UnlockAnimalItem>()
            .Where(entry => entry.Row.animalType == nameof(AnimalType.ALPACA) && TDTaskRewardInfoTable.GetTaskLevel(entry.Row.skinId) > 0)
            .ToList();
        // Needed because the check of all entries would pass on an empty list.
        Assert.NotEmpty(alpacas);
        Assert.All(alpacas, entry => Assert.Equal((true, false), (entry.m_ButtonGet.Node.Active, entry.m_Lock.Active)));

        // The album scrolls to the farm's breeds as it opens; a tap as soon as it stands still finds the last of them.
        var last = alpacas[^1];
        stage.Tap(last.m_ButtonGet);
        var breed = stage.Panel<UnlockAnimalSelfPanel>(UIID.UnlockAnimalSelfPanel);
        stage.DoubleClick(breed.m_BtnCoin);
        // The panel closes by itself after the purchase, so no close button is pressed.
        stage.Until(() => !GameStage.IsOpen(UIID.UnlockAnimalSelfPanel));
        Assert.Equal((true, Savings - last.Row.price), (Shop.Data.HasAnimalSkin(last.Row.skinId), Money));
    });

    [Fact]
    public void TheStoreSellsADecorationOnceLightsItsStarsAndForgetsAPreview() => Isolated.Run(() =>
    {
        using var stage = At(QuietTask, Savings);
        var store = stage.Visit<UnlockBuildSkinPanel>(ShopType.Build, UIID.UnlockBuildSkinPanel);
        Assert.All(store.Node.GetAllInChildren<UnlockBuildSkinItem>(), entry => Assert.NotNull(entry.m_Image.Sprite));
        var tiles = store.Entry<UnlockBuildSkinItem>(entry => entry.Row.skinId == 1002);
        // Counted before the purchase, since the decoration is expected to light exactly one more.
        var starsBefore = LitStars();

        stage.DoubleClick(tiles.m_BtnCoin);
        Assert.Equal((Savings - tiles.Row.price, true, starsBefore + 1), (Money, tiles.btnOk.Active, LitStars()));

        stage.Tap(store.m_BtnExplain);
        var stars = stage.Panel<StarExplainPanel>(UIID.StarExplainPanel);
        // With the first star lit, the explanation colours the line at index 1.
        Assert.Equal(stars.m_Colors[1], stars.m_Content.Child(1).GetInChildren<Label>()!.Color);
        stage.Tap(stars.m_BtnClose);
        stage.Seconds(0.4f);

        stage.Tap(store.Entry<UnlockBuildSkinItem>(entry => entry.Row.skinId == 1005).m_BtnPreview);
        // The preview takes the place of the bought tiles in the shop, but nothing is paid for it.
        Assert.Equal((false, true), (IsShown(1002), IsShown(1005)));
        stage.Tap(store.m_BtnClose);
        stage.AssertControlIsBack();
        // Closing the store ends the preview and brings the owned tiles back.
        Assert.Equal((true, false), (IsShown(1002), IsShown(1005)));
        Assert.True(Hud._setting.IsRunning && Hud.taskUI.task.IsRunning);

        // The second child of a slot is the lit star, so its active state is what counts.
        static int LitStars() => Scenes.FindComponents<StarScript>().Sum(row => row.Node.Children.Count(slot => slot.Child(1).Active));
        // A decoration is recognised by a mesh that lies under a node named after its id.
        static bool IsShown(int id) => Scenes.FindComponents<MeshView>().Any(view => HasAncestor(view.Node, $"{id}"));
        // The node itself counts as well, and the walk ends with false above the root.
        static bool HasAncestor(Node? node, string name) => node is not null && (node.Name == name || HasAncestor(node.Parent, name));
    });

    [Theory]
    [InlineData(8, UIID.NpcPanel)]
    [InlineData(14, UIID.NpcPanel)]
    [InlineData(16, UIID.UnlockAnimalPanel)]
    [InlineData(20, UIID.UnlockBuildSkinPanel)]
    public void TheGoButtonOpensTheCounterAndThePurchaseClosesItForTheReward(int task, UIID counter) => Isolated.Run(() =>
    {
        using var stage = At(task, Savings);
        stage.Go();
        var panel = stage.Panel<AbstractPopup>(counter);

        // What the task asks for is the first thing on sale.
        stage.Tap(panel.Node.GetAllInChildren<Button>().First(button => button.Node.Name is "PriceButton" or "AlbumGet"));
        // The album sells through a second panel, so this counter takes one more tap than the
        // others.
        if (counter == UIID.UnlockAnimalPanel)
            stage.Tap(stage.Panel<UnlockAnimalSelfPanel>(UIID.UnlockAnimalSelfPanel).m_BtnCoin);

        // The counter is not closed by hand: the purchase completes the task, and the reward must
        // come up by itself.
        stage.TakeReward();
        stage.AssertControlIsBack();
        Assert.Equal(task + 1, TaskId);
    });

    /// <summary>
    /// The first case has the money but has not earned the farm, the second has earned it but is
    /// one coin short, and the third meets both.
    /// </summary>
    [Theory]
    [InlineData(QuietTask, Savings, false)]
    [InlineData(49, -1, false)]
    [InlineData(49, Savings, true)]
    public void TheGateSellsTheFarmOnceWhenItIsEarnedAndAffordable(int task, int spare, bool isSold) => Isolated.Run(() =>
    {
        // The farm that an earlier task put on sale stands closed again, for the player to buy.
        using var stage = At(task, prepare: save =>
        {
            save.playerMoney = TDNewSceneInfoTable.GetData(LevelIds.Farm)!.price + spare;
            // This callback runs after the earlier tasks' levels are unlocked, so it has the last
            // word.
            save.levelDatas[LevelIds.IndexOf(LevelIds.Farm)].isSceneUnLock = false;
        });
        var money = Money;
        var gate = Shop.Root.GetTransform(AnimalType.ALPACA, AllAnimalPositionType.MAIN_POINT)!;
        stage.Walk(gate, () => GameStage.IsOpen(UIID.UnlockScenePanel));
        var offer = stage.Panel<UnlockScenePanel>(UIID.UnlockScenePanel);

        stage.DoubleClick(offer.m_BtnUnlock);

        // The purse began at price + spare, so a sale leaves the spare and a refusal leaves it
        // whole.
        Assert.Equal((isSold, isSold ? spare : money), (PublicData.S.IsUnlock(AnimalType.ALPACA), Money));
        // The sale completes the task, so its reward has to be put away before the shop can be
        // used.
        if (isSold)
        {
            stage.TakeReward();
            stage.Seconds(0.4f);
        }

        // After a sale the way back is the HUD's home button. After a refusal the offer is still
        // open and has to be closed.
        stage.Tap(isSold ? Hud.m_BtnBackHome : offer.m_BtnClose);
        stage.AssertControlIsBack();
    });

    /// <summary>
    /// Fails unless the desk lists exactly one entry with this id.
    /// </summary>
    private static NpcItem Staff(NpcPanel desk, int id) => desk.Entry<NpcItem>(entry => entry.Row.iD == id);
}
