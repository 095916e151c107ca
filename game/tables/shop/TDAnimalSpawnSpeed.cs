using Brivo;

namespace Tovrane.Game;

/// <summary>How often one animal type arrives, from some task on.</summary>
public class TDAnimalSpawnSpeed : AbstractTableRow<TDAnimalSpawnSpeed>
{
    [Column] public int iD { get; init; }

    /// <summary>The row applies once the id of the last completed task is at least this.</summary>
    [Column] public int rewardId { get; init; }

    /// <summary>The name of an <see cref="AnimalType"/>.</summary>
    [Column] public string type { get; init; } = "";

    /// <summary>In seconds.</summary>
    [Column] public int spawnInterval { get; init; }
}

/// <summary>The spawn intervals; a later row holds over an earlier one.</summary>
public partial class TDAnimalSpawnSpeedTable() : AbstractTable<TDAnimalSpawnSpeedTable, int, TDAnimalSpawnSpeed>("AnimalSpawnSpeed")
{
    private const float DefaultInterval = 15f;

    /// <summary>The seconds between two arrivals of an animal type, for a player who has come as far as a task.</summary>
    public static float GetSpawnInterval(AnimalType _type, int lastCompletedTask)
    {
        var interval = DefaultInterval;
        foreach (var row in dataList)
        {
            if (row.type == Enum.GetName(_type) && row.rewardId <= lastCompletedTask)
                interval = row.spawnInterval;
        }

        return interval;
    }
}
