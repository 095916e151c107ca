using System.Globalization;
using Brivo;

namespace Tovrane.Game;

// A save that a full disk, an old version or a hand edit changed is mended at load, each mend in one line: what can be read is kept,
// and the rest falls back to what a new game has.
public partial class GameData
{
    private void Repair()
    {
        NotBelowZero(ref playerMoney, nameof(playerMoney));
        NotBelowZero(ref tempPlayerMoney, nameof(tempPlayerMoney));
        NotBelowZero(ref CoinKey, nameof(CoinKey));
        NotBelowZero(ref TaskTempCount, nameof(TaskTempCount));
        NotBelowZero(ref totalPlayTime, nameof(totalPlayTime));
        NotBelowZero(ref lastTaskCompleteTime, nameof(lastTaskCompleteTime));
        if (!long.TryParse(lastPlayTimeString, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            Mended(nameof(lastPlayTimeString), $"\"{lastPlayTimeString}\" is no time; never taken");
            lastPlayTimeString = "0";
        }

        RepairTasks();
        RepairLevels();
        RepairStaff();
    }

    /// <summary>Of a task saved twice the first completion counts; a task that the table does not know is dropped.</summary>
    private void RepairTasks()
    {
        var isKnown = TDTaskInfoTable.count == 0 ? null : TDTaskInfoTable.dataList.Select(task => task.iD).ToHashSet();
        var seen = new HashSet<int>();
        CompletedTaskIdList.RemoveAll(id =>
        {
            if (isKnown?.Contains(id) == false)
                Mended(nameof(CompletedTaskIdList), $"task {id} is unknown; dropped");
            else if (!seen.Add(id))
                Mended(nameof(CompletedTaskIdList), $"task {id} is saved twice; the first kept");
            else
                return false;

            return true;
        });
    }

    /// <summary>
    /// Puts each level's record at the index of its id. Of two records of one level, the one in its own place wins, else the first;
    /// a record of a level that the map does not know is dropped. The game starts on the level saved, or the nearest one below it
    /// that is open.
    /// </summary>
    private void RepairLevels()
    {
        var known = TDMapInfoTable.dataList.Select(row => row.mapId).Append(LevelIds.Shop).Append(LevelIds.Farm).ToHashSet();
        var placed = new SortedDictionary<int, LevelData>();
        for (var index = 0; index < levelDatas.Count; index++)
        {
            var record = levelDatas[index];
            if (!known.Contains(record.level))
                Mended($"levelDatas[{index}]", $"level {record.level} is unknown; dropped");
            else if (!placed.TryGetValue(record.level, out var other))
                placed[record.level] = record;
            else
            {
                Mended($"levelDatas[{index}]", $"level {record.level} is saved twice; one kept");
                if (LevelIds.IndexOf(record.level) == index && LevelIds.IndexOf(other.level) != levelDatas.IndexOf(other))
                    placed[record.level] = record;
            }
        }

        foreach (var id in (ReadOnlySpan<int>)[LevelIds.Shop, LevelIds.Farm])
            placed.TryAdd(id, LevelData.CreateEmpty(id));

        levelDatas = [.. placed.Values];
        var open = Math.Clamp(levelIndex, 0, levelDatas.Count - 1);
        while (open > 0 && !levelDatas[open].isSceneUnLock)
            open--;

        if (open != levelIndex)
        {
            Mended(nameof(levelIndex), $"{levelIndex} names no open level; the game starts on {LevelIds.Shop + open}");
            levelIndex = open;
        }
    }

    /// <summary>Staff whom the table does not know are dropped, and staff saved on another level than their own move there.</summary>
    private void RepairStaff()
    {
        for (var index = 0; index < levelDatas.Count; index++)
        {
            var path = $"levelDatas[{index}].npcUnlockList";
            var staff = levelDatas[index].npcUnlockList;
            var seen = new HashSet<int>();
            staff.RemoveAll(id =>
            {
                var home = GetNpcMapIndex(id);
                if (TDNpcInfoTable.count > 0 && TDNpcInfoTable.Find(id) is null)
                    Mended(path, $"staff {id} is unknown; dropped");
                else if (!seen.Add(id))
                    Mended(path, $"staff {id} is saved twice; the first kept");
                else if (home != index)
                {
                    Mended(path, $"staff {id} works on level {LevelIds.Shop + home}; moved there");
                    levelDatas[home].npcUnlockList.AddNoRepeat(id);
                }
                else
                    return false;

                return true;
            });
        }
    }

    private static void NotBelowZero(ref int value, string name)
    {
        if (value >= 0)
            return;

        Mended(name, $"{value} is below 0; 0 taken");
        value = 0;
    }

    private static void Mended(string path, string how) => RecordReader.Mended($"{nameof(GameData)}.{path}", how);
}
