namespace Tovrane.Game;

/// <summary>The game's keys on the event bus, with the arguments of those that carry any.</summary>
public enum EventID
{
    OnPanelClose = 0,
    OnLanguageTableSwitchFinish = 1,
    OnTaskAdd = 2,

    /// <summary>[show, the command's parameters] at the start of a guide step, [false] at its end.</summary>
    ShowGuideLine = 3,

    AddWord = 4,
    UnLockPicBtn = 5,
    OnGuidePropertyComplete = 6,
    TaskStateChanged = 7,
    OnPickGarbage = 8,

    /// <summary>[the node of the animal that left mad].</summary>
    OnAnimalAngerLeave = 9,

    OnPlayerThrowAway = 10,
    OnPropertyAdd = 11,
    OnCardGet = 12,
    OnCollectionGet = 13,
    OnSceneLoaded = 14,
    OnSlotTrigger = 15,
    OnSlotReward = 16,
    OnSlotRewardBall = 17,
    OnPickablePicked = 18,
    OnObstacleCtrl = 19,
    OnPickableSupply = 20,
    OnBallBonus = 21,
    OnBallSupply = 22,
    OnBallLowCount = 23,
    OnBallSuppplyStartTick = 24,
    OnBallSuppplyStopTick = 25,
    OnBalloonFloatingBonus = 26,
    OnBalloonLevelUp = 27,
    OnBalloonBlast = 28,
    OnBalloonBlastShowVal = 29,
    OnBalloonNewStage = 30,
    OnBalloonStageRefreshed = 31,
    OnBalloonSetup = 32,

    /// <summary>The player has been set up.</summary>
    OnReadyToPlay = 33,

    OnMoneyChange = 34,
    OnCoinKeyChange = 35,

    /// <summary>[staff id].</summary>
    OnSpawnNpc = 36,

    /// <summary>[is on, close the player's trigger]: a scripted moment takes or gives back control.</summary>
    OnChangeMovieState = 37,

    /// <summary>[lock id] or [lock ids, false].</summary>
    OnLockGuideMessage = 38,

    TaskIconChange = 39,

    /// <summary>[show the task], or nothing when every task is done.</summary>
    OnTaskReady = 40,

    OnTaskStart = 41,

    /// <summary>[task row, its reward rows].</summary>
    OnTaskComplete = 42,

    /// <summary>[need type, animal type, child type, amount, mood when an animal was served], or nothing for a plain re-check.</summary>
    OnCheckTaskProgress = 43,

    /// <summary>[task row].</summary>
    OnTaskProgressChange = 44,

    NpcWalkSpeedChange = 45,
    NpcPickMoneyChange = 46,
    NpcPickHairChange = 47,
    NpcSpaSpeedChange = 48,
    FoodPointLimitChange = 49,
    FoodPickUpSpeedChange = 50,
    ExtraMoney = 51,
    CustomerSpeed = 52,

    /// <summary>[<see cref="RewardType"/>].</summary>
    ShowReward = 53,

    /// <summary>[is on].</summary>
    RewardSpeed = 54,

    /// <summary>[is on].</summary>
    RewardVip = 55,

    /// <summary>[home pet index], -1 to clear.</summary>
    OnSelectHomePetObjChange = 56,

    /// <summary>[animal skin id], -1 to clear.</summary>
    OnSelectPetObjChange = 57,

    OnSetPetCat = 58,
    RefreshNpcItem = 59,
    PointBaseInit = 60,
    CatUnLock = 61,
    PickHair = 62,

    /// <summary>["Animal"] or ["Build"].</summary>
    ShopLvUpShow = 63,

    NpcLvUpShow = 64,

    /// <summary>[guide id].</summary>
    OnShopLockGuideMessage = 65,

    CloseTaskPanel = 66,

    /// <summary>[animal type, demand type].</summary>
    TaskGuideUnlock = 67,

    /// <summary>[the map button is shown].</summary>
    OnChangeMapBtnOpenState = 68,

    OnMapCanUnlockGuide = 69,
    NpcPanelJudgeRedPoint = 70,

    /// <summary>[id of the lock that was paid off].</summary>
    OnSpecialUnlock = 71,

    /// <summary>[animal type, skin id].</summary>
    OnAnimalSkinUnlock = 72,

    /// <summary>[0 for a chest, 1 for skates].</summary>
    OnBoxOrSkating = 73,

    ChangeBuildSkin = 74,

    /// <summary>[start position, number of flying coins, amount].</summary>
    MoveMoney = 75,

    /// <summary>[is on].</summary>
    SpeedUpChange = 76,

    /// <summary>[1 or 2]: the button to point at.</summary>
    OnGuideBtnMaskTarget = 77,

    OnVariableState = 78,

    /// <summary>[reward row ids].</summary>
    OnSilenceUnlock = 79,

    /// <summary>[animal type, demand type].</summary>
    OnNpcLimit = 80,

    /// <summary>[animal type, demand type].</summary>
    OnChangeFirstLineAnimal = 81,
}
