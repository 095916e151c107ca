using Brivo;

namespace Tovrane.Game;

/// <summary>The waiting lines by animal type.</summary>
public class AnimalLineMgr : TSingleton<AnimalLineMgr>
{
    public readonly Dictionary<AnimalType, AnimalLine> dicAnimalLine = [];

    public void AddAnimalLine(AnimalType type, AnimalLine line)
    {
        if (!dicAnimalLine.TryAdd(type, line))
            Log.e("已有{0}排队", type);
    }

    /// <summary>The foremost free slot; null when the line is full or the type has none.</summary>
    public AnimalWaitTarget? GetWaitPoint(AnimalType type) => dicAnimalLine.GetValueOrDefault(type)?.GetWaitPoint();

    public void AnimalLeave(AnimalType type, AnimalWaitTarget slot) => dicAnimalLine[type].AnimalLeave(slot);

    public bool CheckAnimalIsCanEnterWait(AnimalType type, AnimalWaitTarget slot) => dicAnimalLine[type].CheckAnimalIsCanEnterWait(slot);
}
