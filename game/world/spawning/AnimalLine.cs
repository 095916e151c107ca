using Brivo;

namespace Tovrane.Game;

/// <summary>One place of a waiting line.</summary>
[Copied]
public class AnimalWaitTarget
{
    public Node target = null!;
    public AnimalCtrBase? animal;

    public void AnimalSet(AnimalCtrBase? holder) => animal = holder;
}

/// <summary>The queue of one animal type. When an animal leaves its slot, those behind it move up.</summary>
public class AnimalLine : Component
{
    private const float PollSeconds = 0.1f;

    public int m_MaxCount = 4;
    public AnimalType m_AnimalType;

    /// <summary>The slots, front first.</summary>
    public List<AnimalWaitTarget> m_AnimalWaits = [];

    /// <summary>The foremost free slot; null when the line is full.</summary>
    public AnimalWaitTarget? GetWaitPoint()
    {
        for (var i = 0; i < m_MaxCount; i++)
        {
            if (m_AnimalWaits[i].animal is null)
                return m_AnimalWaits[i];
        }

        return null;
    }

    public void AnimalLeave(AnimalWaitTarget slot)
    {
        slot.AnimalSet(null);
        RefreshLine();
    }

    public void RefreshLine()
    {
        var filled = 0;
        foreach (var slot in m_AnimalWaits)
        {
            if (slot.animal is not { } animal)
                continue;

            var front = m_AnimalWaits[filled++];
            if (front == slot)
                continue;

            animal.AnimalFsm.AgentMove(front.target.Position);
            animal.AnimalFsm.curWaitTarget = front;
            front.AnimalSet(animal);
            slot.AnimalSet(null);
        }
    }

    public bool CheckAnimalIsCanEnterWait(AnimalWaitTarget slot) => true;

    protected override void WhenCreated()
    {
        AnimalLineMgr.S.AddAnimalLine(m_AnimalType, this);
        EventSystem.S.Register(EventID.OnChangeFirstLineAnimal, OnChangeFirstLineAnimal);
    }

    protected override void WhenDestroyed() => EventSystem.S.UnRegister(EventID.OnChangeFirstLineAnimal, OnChangeFirstLineAnimal);

    private void OnChangeFirstLineAnimal(int key, params object[] args)
    {
        if (args is not [AnimalType type, AnimalDemandType demand, ..])
            Log.e("参数错误");
        else if (type == m_AnimalType)
            StartRoutine(ChangeFirstLineAnimal(demand));
    }

    /// <summary>Makes the animal at the front, or the next to get there, want a certain service.</summary>
    private IEnumerator<Wait> ChangeFirstLineAnimal(AnimalDemandType demand)
    {
        while (m_AnimalWaits[0].animal is null)
            yield return Wait.Seconds(PollSeconds);

        var animal = m_AnimalWaits[0].animal!;
        Shop.Animals.ChangeAnimalType(animal, demand);
        (animal.AnimalFsm as AnimalDogFsm)?.ResetVFX();
    }
}
