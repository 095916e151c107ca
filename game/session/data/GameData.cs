using System.Globalization;
using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The player's whole progress, reached as <c>PlayerInfoMgr.data</c>. The public fields are the save's keys, in their order, so
/// they all stand in this file and the class has no public property.
/// </summary>
public partial class GameData : IDataClass
{
    public bool IsSound;
    public bool IsBgm;
    public bool IsShock;
    public List<int> CompletedTaskIdList = [];

    /// <summary>The progress of the current task, when it counts services or coins.</summary>
    public int TaskTempCount;

    /// <summary>Keys, the second currency.</summary>
    public int CoinKey;

    /// <summary>Whole seconds played.</summary>
    public int totalPlayTime;

    public int lastTaskCompleteTime;

    /// <summary>The last moment of play in local milliseconds since 1970; "0" for never.</summary>
    public string lastPlayTimeString = "0";

    public bool vibrateFlag = true;
    public int playerMoney = 10;

    /// <summary>Reward coins that were granted but have not flown into the purse yet.</summary>
    public int tempPlayerMoney;

    public bool IsVipFirst;
    public bool IsSpeedFirst;
    public bool IsBoxFirst;
    public bool IsSkatingFirst;

    /// <summary>The index in <see cref="levelDatas"/> of the level being played.</summary>
    public int levelIndex;

    public List<LevelData> levelDatas = [];
    public List<int> UnlockBuildSkinIds = [];
    public BuildSkinData buildSkinData = null!;

    public GameData() => SetDirtyRecorder(PlayerInfoMgr.dataDirtyRecorder);

    public override void InitWithEmptyData()
    {
        Log.w("InitWithEmptyData");
        IsSound = IsBgm = IsShock = true;
        IsVipFirst = IsSpeedFirst = IsBoxFirst = IsSkatingFirst = true;
        levelIndex = 0;
        InitCustomEmptyData();
    }

    public override void OnDataLoadFinish()
    {
        Repair();
        GameplayMgr.S.totalPlayTime = totalPlayTime;
        InitCustomEmptyData();
        foreach (var record in levelDatas)
            record.OnDataLoadFinish();

        IndexBuildSkins();
        SetDataDirty();
    }

    public void ResetData() => InitWithEmptyData();

    public void AddMoney(int money)
    {
        playerMoney = SaturatedSum(playerMoney, money);
        EventSystem.S.Send(EventID.OnCheckTaskProgress, TaskNeedType.GetMoney, -1, -1, money);
        EventSystem.S.Send(EventID.OnMoneyChange);
        SetDataDirty();
    }

    /// <summary>Takes coins from the purse; false, changing nothing, when there are too few.</summary>
    public bool CostMoney(int delta)
    {
        if (playerMoney < delta)
            return false;

        playerMoney = SaturatedSum(playerMoney, -(long)delta);
        EventSystem.S.Send(EventID.OnMoneyChange);
        SetDataDirty();
        return true;
    }

    public void AddTempMoney(int money)
    {
        tempPlayerMoney = SaturatedSum(tempPlayerMoney, money);
        SetDataDirty();
    }

    public void ReduceTempMoney(int money)
    {
        tempPlayerMoney -= money;
        if (tempPlayerMoney < 0)
            Log.e("tempMoney错误");

        SetDataDirty();
    }

    public void SetSound(bool isSound) => Change(ref IsSound, isSound);

    public void SetBgm(bool isBgm)
    {
        Change(ref IsBgm, isBgm);
        AudioMgr.S.isMusicEnable = isBgm;
    }

    public void SetShack(bool isShack) => Change(ref IsShock, isShack);

    public void SetVibrateState(bool state) => Change(ref vibrateFlag, state);

    public void SetTotalPlayTime(float num) => Change(ref totalPlayTime, (int)num);

    public void SetLastTaskCompleteTime(float num) => Change(ref lastTaskCompleteTime, (int)num);

    /// <summary>Stores a time stamp only when it is later than the stored one, so that a clock set back gains nothing.</summary>
    public void SetLastPlayTime(string time)
    {
        if (long.TryParse(time, CultureInfo.InvariantCulture, out var stamp) && stamp > GetLastPlayStamp())
            Change(ref lastPlayTimeString, time);
    }

    /// <summary>The stored time stamp; 0 when it is no number.</summary>
    public long GetLastPlayStamp() => long.TryParse(lastPlayTimeString, CultureInfo.InvariantCulture, out var stamp) ? stamp : 0;

    public void ResetDailyParams()
    {
        if (CustomExtensions.CheckIsNewDay(Define.SIGN_DAY_KEY) > 0)
            SetDataDirty();
    }

    /// <summary>Uses up the free first go of a boost.</summary>
    public void SetVipSpeedFirst(RewardType rewardType)
    {
        switch (rewardType)
        {
            case RewardType.Vip:
                Change(ref IsVipFirst, false);
                break;
            case RewardType.SpeedUp:
                Change(ref IsSpeedFirst, false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, null);
        }
    }

    /// <summary>Whether any level holds that breed.</summary>
    public bool HasAnimalSkin(int id)
    {
        foreach (var record in levelDatas)
        {
            foreach (var skin in record.AnimalUnLockSkins)
            {
                if (skin.ID == id)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Adds a breed to the level record at an index, unless it is held already.</summary>
    public void AddAnimalSkin(int mapId, AnimalType type, int id)
    {
        if (HasAnimalSkin(id))
            return;

        levelDatas[mapId].AnimalUnLockSkins.Add(new AnimalSkinData { ID = id, animalType = type });
        SetDataDirty();
    }

    /// <summary>Opens a level, by its id, for play.</summary>
    public void UnlockLevel(int id) => Change(ref levelDatas[LevelIds.IndexOf(id)].isSceneUnLock, true);

    public void SetSelectPetCat(int id)
    {
        levelDatas[levelIndex].selectPetIndex = id;
        EventSystem.S.Send(EventID.OnSetPetCat);
        SetDataDirty();
    }

    private static int SaturatedSum(int balance, long amount) => int.CreateSaturating(balance + amount);

    private void Change<T>(ref T field, T value)
    {
        field = value;
        SetDataDirty();
    }

    /// <summary>Fills in whatever a new, old or partial save lacks.</summary>
    private void InitCustomEmptyData()
    {
        IsSkatingFirst = true;
        CompletedTaskIdList ??= [];
        levelDatas ??= [];
        foreach (var id in (ReadOnlySpan<int>)[LevelIds.Shop, LevelIds.Farm])
        {
            if (!levelDatas.Exists(record => record.level == id))
                levelDatas.Insert(LevelIds.IndexOf(id), LevelData.CreateEmpty(id));
        }

        if (levelIndex < 0 || levelIndex >= levelDatas.Count)
            levelIndex = 0;

        FillBuildSkins();
    }
}
