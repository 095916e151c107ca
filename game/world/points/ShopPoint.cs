using Brivo;

namespace Tovrane.Game;

/// <summary>A counter that opens a panel. An arrow over its sign "Sprite" shows when there is something to buy here.</summary>
public class ShopPoint : PointBase, ITaskCheck
{
    private const float StandSeconds = 0.8f;
    private const float SkinCheckSeconds = 1f;

    public ShopType shopType;

    private Node? m_ArrowObj;
    private Node m_ObjSp = null!;

    /// <summary>What a counter sells.</summary>
    public enum ShopType
    {
        Bar,
        Npc,
        HspNpc,
        Build,
        Animal,
    }

    public void RegisterTaskCheck() => TaskMgr.S.RegisterTaskCheck(this);

    /// <summary>Shows the arrow when the task is to buy something here that the player can afford.</summary>
    public void CheckTaskTip(TDTaskInfo? taskInfo)
    {
        if (taskInfo is not null)
            SetArrow(taskInfo.ownerType == (int)animalType && Shop.Data.playerMoney >= PriceHere(taskInfo));
    }

    /// <summary>Shows the arrow when any breed, of any animal, is on sale and not yet owned.</summary>
    public void CheckIsHaveAniamlSkinNeedLock()
    {
        var isOnSale = false;
        var rows = TDAnimalSkinInfoTable.dataList;
        for (var i = 0; i < rows.Count && !isOnSale; i++)
            isOnSale = !JudgeSkinUnlock(rows[i].skinId) && TDTaskRewardInfoTable.GetTaskLevel(rows[i].skinId) <= TaskMgr.S.GetLevelNum();

        SetArrow(isOnSale);
    }

    public bool JudgeSkinUnlock(int id) => Shop.Data.HasAnimalSkin(id);

    public void SetArrow(bool isShowArrow)
    {
        if (isShowArrow)
        {
            m_ArrowObj ??= Shop.Scene.areaModule.ShowArrow(m_ObjSp);
            return;
        }

        Shop.Scene.areaModule.HideArrow(m_ArrowObj);
        m_ArrowObj = null;
    }

    protected override void WhenStarted()
    {
        m_LimitTime = StandSeconds;
        m_ObjSp = Node.Find("Sprite")!;
        if (shopType == ShopType.Animal)
            GameTimer.Every(SkinCheckSeconds, CheckIsHaveAniamlSkinNeedLock);

        RegisterTaskCheck();
    }

    protected override void WhenDisabled() => SetArrow(false);

    protected override void WhenTimeDone()
    {
        m_Time = 0f;
        m_IsPlayerIn = false;
        Shop.Scene.LetSceneStateFocusBackToScene();
        HideProgress();
        OpenPanel();
        Shop.Scene.ResetHangState();
    }

    private void OpenPanel()
    {
        switch (shopType)
        {
            case ShopType.Bar:
                UIMgr.S.OpenPanel(UIID.ShopUpgradePanel, [new ShopPanelUtil(animalType, 0)]);
                break;
            case ShopType.Npc or ShopType.HspNpc:
                UIMgr.S.OpenPanel(UIID.NpcPanel, [new NpcPanelUtil(animalType, shopType == ShopType.HspNpc, 0, 0)]);
                break;
            case ShopType.Build:
                UIMgr.S.OpenPanel(UIID.UnlockBuildSkinPanel, [animalType]);
                break;
            case ShopType.Animal:
                UIMgr.S.OpenPanel(UIID.UnlockAnimalPanel, [animalType]);
                break;
        }
    }

    /// <summary>The price of what a task asks for; null when this counter does not sell it.</summary>
    private int? PriceHere(TDTaskInfo task) => (task.needTypeEnum, shopType) switch
    {
        (TaskNeedType.HairNPC, ShopType.Npc) => TDNpcInfoTable.GetData(NpcItem.StaffIdWantedBy(task))?.unlockPrice,
        (TaskNeedType.NPCUpgrade, ShopType.Npc) =>
            TDNpcUpgradeInfoTable.GetData(task.needChildType) is { } row ? NpcUpgradeItem.NextPrice(row) : null,
        (TaskNeedType.BuildSkinUnlock, ShopType.Build) => TDBuildSkinInfoTable.GetData(task.needChildType)?.price,
        (TaskNeedType.AnimalSkinUnlock, ShopType.Animal) => TDAnimalSkinInfoTable.GetData(task.needChildType)?.price,
        _ => null,
    };
}
