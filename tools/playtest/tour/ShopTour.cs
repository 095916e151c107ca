using Brivo;
using Tovrane.Content;
using Tovrane.Game;
using static Tovrane.Playtest.Shortcuts;

namespace Tovrane.Playtest;

/// <summary>After the first lesson: the panels, the map, and each wing new, fully built and at work.</summary>
internal sealed class ShopTour(Photographer photographer)
{
    /// <summary>A task by which the boosts and the doubled reward are on offer, and some goods are still locked.</summary>
    private const int MidCampaignTask = 20;
    private const int PocketMoney = 2450;
    private const float CameraSeconds = 1.5f;
    private const float WorkdaySeconds = 600f;
    private const float LookSeconds = 0.7f;

    /// <summary>How far a camera may move while the avatar stands still; a settled one does not move at all.</summary>
    private const float StillDrift = 0.01f;

    /// <summary>From the press of an upgrade until its values are at their largest.</summary>
    private const float PulsePeakSeconds = 0.33f;

    /// <summary>How far into the hall the door's views are taken from.</summary>
    private const float InsideDoor = 1.8f;

    private static readonly AnimalType[] s_Wings = [AnimalType.DOG, AnimalType.CAT, AnimalType.ALPACA];

    /// <summary>Where a player stands at a lock's pad: in the middle, near each edge, and just in front of it.</summary>
    private static readonly Vector3[] s_AroundAPad =
        [Vector3.Zero, new(-0.8f, 0f, 0f), new(0.8f, 0f, 0f), new(0f, 0f, 0.8f), new(0f, 0f, -0.8f), new(0f, 0f, -1.8f)];

    private readonly Node m_Spot = new("TourSpot");

    public void Run()
    {
        SkipLessons();

        // A service may be over before a gliding camera gets there.
        CameraMgr.S.followCamera.Damping = 0f;
        ShowWing(AnimalType.DOG, "new");
        Skip(toTask: MidCampaignTask);
        Shop.Data.AddMoney(PocketMoney);
        ShowHud();
        ShowLocks();
        ShowPanels();
        ShowMap("map-new");

        Skip(toTask: int.MaxValue);
        foreach (var wing in s_Wings)
        {
            Enter(wing);
            Build(wing, photographer.Wait);
            if (wing == AnimalType.DOG)
                ShowStations(wing);

            ShowServices(wing);
            ShowWing(wing, "built");
        }

        ShowMap("map-built");
        photographer.Visit(UIID.MailPanel, [TaskMgr.S.GetLevelNum(), null!], "last-letter");
        ShowBreeds();
    }

    /// <summary>Just inside the front door, midway across the wing, where no chest drops.</summary>
    private static Vector3 Door(AnimalType wing) => Wing.All[(int)wing].Origin + RoomPlan.At(0f, InsideDoor);

    private void Skip(int toTask)
    {
        SkipToTask(toTask);

        // One of the locks asks for a review when it goes on sale.
        photographer.Wait(LookSeconds);
        ClosePopups();
    }

    private void ShowHud()
    {
        JumpTo(Shop.Root.allSceneDict[LevelIds.Shop].playerPos.Position);
        EventSystem.S.Send(EventID.ShowReward, RewardType.Vip);
        EventSystem.S.Send(EventID.ShowReward, RewardType.SpeedUp);
        Shop.ShowMapButton(true);
        photographer.Wait(CameraSeconds);
        photographer.ShootAtEverySize("hud");

        EventSystem.S.Send(EventID.OnGuideBtnMaskTarget, GamingPanel.BoostButtonTarget);
        var guide = photographer.ShootPanel<TestGuidePanel>(UIID.TestGuidePanel, "boost-tap-guide");
        photographer.Tap(guide.m_TrsTargetRoot.GetInChildren<Button>()!);
        EventSystem.S.Send(EventID.SpeedUpChange, true);

        var (pointer, thumb) = (Host.Current.Pointer, new Vector2(Screen.Width * 0.5f, Screen.Height * 0.25f));
        pointer.Press(thumb);
        photographer.Wait(0.1f);
        pointer.Move(thumb + new Vector2(40f));
        photographer.Wait(0.4f);
        photographer.Shoot("hud-boosts-and-joystick");
        pointer.Release(thumb);
        EventSystem.S.Send(EventID.SpeedUpChange, false);
    }

    /// <summary>
    /// Stands the avatar with water in hand on every lock of the dogs' wing that shows its level or price, the boosts on offer: the HUD
    /// covers neither these nor the avatar, and the carried count lies over no lock's level or price. The purse is empty meanwhile, so
    /// that nothing is bought. The yard's pad, in the garden, is photographed.
    /// </summary>
    private void ShowLocks()
    {
        var purse = Shop.Data.playerMoney;
        Shop.Data.playerMoney = 0;
        FillHands(AnimalType.DOG);
        var pads = AbstractLockPoint.All
            .Where(pad => pad.animalType == AnimalType.DOG && pad.Node.Find("Canvas") is { IsActiveInScene: true })
            .OrderBy(pad => pad.Node.Position.Z)
            .ToList();
        var (spots, faults) = (0, 0);
        foreach (var pad in pads)
        {
            var name = pad is LockPoint ? pad.Node.Parent!.Name : pad.Node.Name;
            foreach (var step in s_AroundAPad)
            {
                // A boost that ran out rests a while before it is on offer again.
                EventSystem.S.Send(EventID.ShowReward, RewardType.Vip);
                EventSystem.S.Send(EventID.ShowReward, RewardType.SpeedUp);
                JumpTo(pad.Node.Position + step);
                photographer.Wait(CameraSeconds);
                spots++;
                foreach (var fault in HudCover.FindCoveredAtALock(Hud, pad).Concat(FindAvatarCutOffOnceSettled()))
                {
                    faults++;
                    photographer.Report($"{step} from the lock {name}: {fault}");
                }
            }

            if (pad.Node.Parent?.Get<AreaPlay>() is not null)
            {
                JumpTo(pad.Node.Position);
                photographer.Wait(CameraSeconds);
                photographer.Shoot("dog-yard-lock");
            }
        }

        Console.WriteLine($"stood at {spots} spots on and beside {pads.Count} locks: {faults} faults");
        Shop.Data.playerMoney = purse;
    }

    /// <summary>
    /// Stands the avatar with water in hand at every station of a built wing, on its pad and beside it, where the window shows the
    /// avatar whole once the camera has settled, and the camera stays put while the avatar stands still.
    /// </summary>
    private void ShowStations(AnimalType wing)
    {
        var pads = Scenes.FindComponents<PointBase>()
            .Where(point => point.animalType == wing && point is not AbstractLockPoint && point.Node.IsActiveInScene)
            .Select(point => (Name: point.Node.Name, Place: (point.Node.Find("Pad") ?? point.Node).Position))
            .Select(pad => ($"{pad.Name} at {pad.Place}", pad.Place));
        var areas = Scenes.FindComponents<AreaBase>()
            .Where(area => area.m_AnimalType == wing && area.AreaRoot.IsActiveInScene)
            .Select(area => ($"{area.GetType().Name} {area.Node.Name}", Place: StandingPlace(area)));
        var stations = pads.Concat(areas).OrderBy(station => station.Place.Z).ToList();
        var (spots, faults) = (0, 0);
        foreach (var (name, place) in stations)
        {
            foreach (var step in s_AroundAPad)
            {
                // A bin takes what the avatar carries.
                FillHands(wing);
                JumpTo(place + step);
                spots++;
                foreach (var fault in FindAvatarCutOffOnceSettled().Concat(FindCameraDrift()))
                {
                    faults++;
                    photographer.Report($"{step} from {name} of the {wing} wing: {fault}");
                }

                ClosePopups();
            }
        }

        Console.WriteLine($"stood at {spots} spots on and beside {stations.Count} stations of the {wing} wing: {faults} faults");
    }

    /// <summary>Fetches water at a wing's supply, when the avatar holds less than a few items.</summary>
    private void FillHands(AnimalType wing)
    {
        const int Few = 3;
        if (Shop.Player.Stack.Count >= Few)
            return;

        JumpTo(Shop.Root.GetTransform(wing, AllAnimalPositionType.WATER_POINT)!.Position);
        photographer.Until(() => Shop.Player.Stack.Count >= Few, text: "water in hand");
    }

    /// <summary>Where the avatar works at an area, or else where it comes up to the area to put a guest down.</summary>
    private static Vector3 StandingPlace(AreaBase area) => area is AreaOperationBase
        ? area.PlayerStandPoint.Position
        : area.Node.Position + Vector3.Back * area.Get<CapsuleCollider>()!.Radius;

    /// <summary>What the window cuts off of the avatar once the camera has settled, or that it does not settle.</summary>
    private IEnumerable<string> FindAvatarCutOffOnceSettled()
    {
        if (!photographer.TryUntilCameraSettles())
            return ["the camera does not settle"];

        return HudCover.FindAvatarCutOff() is { } cut ? [cut] : [];
    }

    /// <summary>
    /// How far the main camera moves while the avatar stands still, when it moves at all. A counter that opens its panel meanwhile,
    /// or an area that sets the avatar to work, moves the camera for a reason, which is no drift.
    /// </summary>
    private IEnumerable<string> FindCameraDrift()
    {
        var (camera, framing, avatar) = (Camera.Main!.Node, CameraWatch.LiveFraming, Shop.Player.Node.Position);
        var before = camera.Position;
        photographer.Wait(LookSeconds);
        var drift = Vector3.Distance(before, camera.Position);
        var isStill = CameraWatch.LiveFraming == framing && Shop.Player.Node.Position == avatar && !Scenes.FindComponents<AbstractPopup>().Any(popup => popup.Node.IsActiveInScene);
        return drift > StillDrift && isStill ? [$"the camera drifts by {drift} while the avatar stands still"] : [];
    }

    private void ShowPanels()
    {
        UIMgr.S.OpenPanel(UIID.TaskPanel);
        photographer.Wait(LookSeconds);
        photographer.ShootAtEverySize("task");
        ClosePopups();

        var task = TaskMgr.S.AllTdTaskInfos.Last(row => row.iD < MidCampaignTask && row.rewardDesc.Length > 0);
        var rewards = TDTaskRewardInfoTable.dataList.Where(row => row.taskRewardId == task.rewardId).ToList();
        photographer.Visit(UIID.TaskRewardPanel, [task, rewards], "task-reward-with-gift");
        photographer.Visit(UIID.SettingPanel);
        photographer.Visit(UIID.ReviewPanel);
        photographer.Visit(UIID.CheckNetworkPanel);
        photographer.Visit(UIID.NpcPanel, [new NpcPanelUtil(AnimalType.DOG, false, 0, 0)], "staff");
        photographer.Visit(UIID.NpcPanel, [new NpcPanelUtil(AnimalType.DOG, false, NpcPanelUtil.UpgradeTab, 0)], "staff-upgrades");
        ShowUpgradesRising();
        photographer.Visit(UIID.NpcPanel, [new NpcPanelUtil(AnimalType.DOG, true, 0, 0)], "nurses");
        photographer.Visit(UIID.UnlockAnimalPanel, [AnimalType.DOG], "album");
        photographer.Visit(UIID.UnlockAnimalSelfPanel, [TDAnimalSkinInfoTable.dataList[1]], "album-breed");
        photographer.Visit(UIID.UnlockBuildSkinPanel, [AnimalType.DOG], "store");
        photographer.Visit(UIID.StarExplainPanel, name: "store-stars");
        photographer.Visit(UIID.UpgradeMessagePanel, [TDLanguageTable.GetFormat("Shop_UpgradeTip", 2, 10)], "purchase-message");
        photographer.Visit(UIID.SelectPetPanel, name: "home-pet");
        photographer.Visit(UIID.BoxPanel, name: "chest");
        photographer.Visit(UIID.SkatingPanel, name: "skates");
        photographer.Visit(UIID.SuccessSexPanel, [PocketMoney], "litter");
        photographer.Visit(UIID.OfflinePanel, name: "offline-reward");
        photographer.Visit(UIID.UnlockScenePanel, [LevelIds.Farm], "farm-locked");

        GameAds.PlayReward("Tour", () => { });
        photographer.Wait(CameraSeconds);
        photographer.Shoot("ad-card");
        photographer.Until(() => !Time.IsHeld);
    }

    /// <summary>Two of the staff's upgrades as they pulse on rising, to values about as long as any.</summary>
    private void ShowUpgradesRising()
    {
        const int Speed = 101;
        const int Fetching = 103;
        UIMgr.S.OpenPanel(UIID.NpcPanel, [new NpcPanelUtil(AnimalType.DOG, false, NpcPanelUtil.UpgradeTab, 0)]);
        photographer.Until(() => Upgrade(Fetching)?.m_BtnCoin.IsRunning == true);
        photographer.Tap(Upgrade(Fetching)!.m_BtnCoin);
        photographer.Wait(LookSeconds);
        photographer.Tap(Upgrade(Fetching)!.m_BtnCoin);
        photographer.Tap(Upgrade(Speed)!.m_BtnCoin);
        photographer.Wait(PulsePeakSeconds);
        photographer.Shoot("staff-upgrades-rising");
        ClosePopups();
        photographer.Wait(LookSeconds);

        static NpcUpgradeItem? Upgrade(int id) =>
            Scenes.FindComponents<NpcUpgradeItem>().Find(entry => entry.Node.IsActiveInScene && entry.Row.iD == id);
    }

    private void ShowMap(string name)
    {
        Hud.m_BtnMap.Node.Active = true;
        photographer.Tap(Hud.m_BtnMap);
        photographer.Wait(2f * CameraSeconds);
        photographer.ShootAlsoWide(name);
        photographer.Tap(Hud.m_BtnBackHome);
        photographer.Wait(CameraSeconds);
    }

    private void Enter(AnimalType wing)
    {
        if (wing == AnimalType.DOG)
            return;

        if (wing == AnimalType.ALPACA)
            photographer.Visit(UIID.UnlockScenePanel, [LevelIds.Farm], "farm-for-sale");

        OpenWing(wing);
        photographer.Wait(CameraSeconds);
        ShowWing(wing, "new");
    }

    /// <summary>
    /// The hall and the back of a wing, through the player's own camera, in windows of four shapes; none may hide the line or the
    /// task's arrows under the HUD.
    /// </summary>
    private void ShowWing(AnimalType wing, string state)
    {
        foreach (var (place, depth) in new[] { ("hall", 4f), ("back", 17f) })
        {
            LookAt(Door(wing) + Vector3.Forward * depth);
            photographer.ShootAtFourShapes($"{wing}-{state}-{place}", () => HudCover.FindHidden(Hud, m_Spot));
            ClosePopups();
        }
    }

    /// <summary>Lets the staff work until each of the wing's services has been seen under way.</summary>
    private void ShowServices(AnimalType wing)
    {
        JumpTo(Door(wing));
        var unseen = Scenes.FindComponents<AreaBase>()
            .Where(area => area.m_AnimalType == wing)
            .Select(area => $"{area.DemandType}")
            .ToHashSet();

        var animals = Shop.Animals.animalDic[wing];
        AnimalCtrBase? FindCustomer() => animals.Find(animal => unseen.Contains(animal.AnimalFsm.GetFSMState() ?? ""));
        while (unseen.Count > 0 && photographer.TryUntil(() => FindCustomer() is not null, WorkdaySeconds))
        {
            var customer = FindCustomer()!;
            var service = customer.AnimalFsm.GetFSMState()!;
            var place = (customer.AnimalFsm.curArea?.Node ?? customer.Node).Position;
            unseen.Remove(service);
            LookAt(place);
            photographer.Shoot($"{wing}-{service}");
        }

        foreach (var service in unseen)
            photographer.Report($"the staff never got to {wing} {service}");
    }

    private void LookAt(Vector3 point)
    {
        m_Spot.Position = point;
        CameraMgr.S.SetCameraState(CameraState.Follow, m_Spot);
        photographer.Wait(LookSeconds);
    }

    private void ShowBreeds()
    {
        var sheet = new BreedSheet(Hud.UiNode, [.. s_Wings.Select(wing => Breeds.IdsOf(wing).ToList())]);
        photographer.Wait(LookSeconds);
        foreach (var fault in sheet.Faults())
            photographer.Report(fault);

        photographer.Shoot("breeds");
    }
}
