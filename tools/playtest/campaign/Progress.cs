/*
 * Sums the live shop data into three totals, which a leg checks at its start against those of the
 * run before.
 */
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>The parts of a save that only ever grow, by which a loss shows.</summary>
internal readonly record struct Progress(int Tasks, int PaidIntoLocks, int StaffAndSkins)
{
    public static Progress Now()
    {
        // Part payments count: a lock of 100 with 40 left adds 60.
        var levels = Shop.Data.levelDatas;
        return new Progress(
            Shop.Data.CompletedTaskIdList.Count,
            levels.SelectMany(level => level.lockInfos.Concat(level.floorLockInfos)).Sum(info => info.MaxMoney - info.CurMoney),
            levels.Sum(level => level.npcUnlockList.Count + level.AnimalUnLockSkins.Count) + Shop.Data.UnlockBuildSkinIds.Count);
    }

    /// <summary>
    /// Each total must hold by itself, so a gain in one cannot hide a loss in another.
    /// </summary>
    public bool Covers(Progress earlier) =>
        Tasks >= earlier.Tasks && PaidIntoLocks >= earlier.PaidIntoLocks && StaffAndSkins >= earlier.StaffAndSkins;
}
